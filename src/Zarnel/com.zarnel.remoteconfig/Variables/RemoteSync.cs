using Zarnel.Core;

namespace Zarnel.RemoteConfig;

/// <summary>The mechanism every configurable variable shares: sync when loaded and on each fetch completion.</summary>
internal static class RemoteSync
{
    public static void Bind(Action baseLoad, BoolEvent? onFetch, Action<bool> sync)
    {
        baseLoad();
        sync(true);
        onFetch?.Subscribe(sync);
    }

    /// <summary>An empty remote text returns the variable to its default without a callback; any other is assigned.</summary>
    public static void Apply(string key, Action setDefault, Action<string> assign)
    {
        var text = RemoteConfigSystem.Current?.GetString(key) ?? "";
        if (text.Length == 0)
        {
            setDefault();
        }
        else
        {
            assign(text);
        }
    }
}
