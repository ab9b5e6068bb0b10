using Zarnel.Core;

namespace Zarnel.UI;

/// <summary>One button of a generic popup: its text key and what it does.</summary>
public sealed record PopupButton(string TextKey, Action OnClick);

/// <summary>Asks the generic popup to open with a title, a text key and its buttons.</summary>
public sealed class PopupOpenEvent : ZarnelAsset
{
    private readonly List<Action<string, string, IReadOnlyList<PopupButton>>> listeners = [];

    public void Subscribe(Action<string, string, IReadOnlyList<PopupButton>> listener) => listeners.Add(listener);

    public void Unsubscribe(Action<string, string, IReadOnlyList<PopupButton>> listener) => listeners.Remove(listener);

    public void Invoke(string title, string textKey, IReadOnlyList<PopupButton> buttons)
    {
        foreach (var l in listeners.ToArray())
        {
            l(title, textKey, buttons);
        }
    }
}
