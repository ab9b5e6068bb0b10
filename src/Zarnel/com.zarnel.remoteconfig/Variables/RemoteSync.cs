using Zarnel.Core;

namespace Zarnel.RemoteConfig;

/// <summary>The mechanism every configurable variable shares: sync when loaded and on each fetch completion.</summary>
internal static class RemoteSync
{
    private static readonly ZarnelLogger Logger = new("RemoteConfig");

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

    /// <summary>
    /// As <see cref="Apply(string, Action, Action{string})"/>, but a text that is no <paramref name="kind"/> is logged
    /// with the parameter's name and the variable keeps to its default, which is the shipped value.
    /// </summary>
    public static void Apply(string key, Action setDefault, Action<string> assign, Func<string, bool> valid, string kind, Func<string> defaultText)
    {
        var text = RemoteConfigSystem.Current?.GetString(key) ?? "";
        if (text.Length > 0 && !valid(text))
        {
            Logger.Error("The remote parameter " + key + " holds \"" + (text.Length <= 80 ? text : text[..80] + "...") + "\", which is not " + kind +
                "; the default " + defaultText() + " is used.");
            setDefault();
            return;
        }

        Apply(key, setDefault, assign);
    }
}
