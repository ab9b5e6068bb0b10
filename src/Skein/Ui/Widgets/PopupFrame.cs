using System.Numerics;
using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// The opening and closing of a popup made by <see cref="Kit.Popup"/>: the dimmed backdrop fades while
/// the card grows in with a small overshoot, and both fade away on close.
/// </summary>
public sealed class PopupFrame : Component
{
    public required SceneObject Card { get; init; }

    public float OpenDuration { get; init; } = 0.3f;

    public float CloseDuration { get; init; } = 0.18f;

    /// <summary>The card's scale at the start of opening.</summary>
    public float StartScale { get; init; } = 0.86f;

    private CanvasGroup Group => Object.GetOrAddComponent<CanvasGroup>();

    /// <summary>Starts the opening; returns the tween that ends with it.</summary>
    public Tween Open()
    {
        Card.KillTweens(false);
        Card.LocalScale = new Vector2(StartScale);
        Group.Alpha = 0;
        Card.ScaleTo(1, OpenDuration, Ease.OutBack).SetUnscaled();
        return Group.FadeTo(1, OpenDuration * 0.6f, Ease.Linear).SetUnscaled();
    }

    /// <summary>Starts the closing and calls <paramref name="done"/> once the popup is out of sight.</summary>
    public Tween Close(Action? done = null)
    {
        Card.ScaleTo(0.94f, CloseDuration, Ease.InQuad).SetUnscaled();
        var fade = Group.FadeTo(0, CloseDuration, Ease.Linear).SetUnscaled();
        if (done is not null)
        {
            fade.OnComplete(done);
        }
        return fade;
    }

    /// <summary>Shows the popup fully open at once.</summary>
    public void ShowNow()
    {
        Card.KillTweens(false);
        Card.LocalScale = Vector2.One;
        // A fade of no length replaces one still running, which setting the alpha would not stop.
        Group.FadeTo(1, 0);
    }
}
