using System.Numerics;
using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// The opening and closing of a popup made by <see cref="Kit.Popup"/>: the dimmed backdrop fades while
/// the card grows in with a small overshoot, and both fade away on close. A card taller than the window
/// is shown smaller, so nothing of it is ever cut off.
/// </summary>
public sealed class PopupFrame : Component
{
    public required SceneObject Card { get; init; }

    public float OpenDuration { get; init; } = 0.3f;

    public float CloseDuration { get; init; } = 0.18f;

    /// <summary>The card's scale at the start of opening.</summary>
    public float StartScale { get; init; } = 0.86f;

    /// <summary>Room kept free above and below the card.</summary>
    public float Margin { get; init; } = 60;

    /// <summary>The card's scale when fully open: 1, or less when the card is taller than the room it has.</summary>
    public float RestScale
    {
        get
        {
            var room = Object.Size.Y - (2 * Margin);
            var height = Card.Size.Y;
            return height > room && height > 0 && room > 0 ? room / height : 1;
        }
    }

    private CanvasGroup Group => Object.GetOrAddComponent<CanvasGroup>();

    /// <summary>Starts the opening; returns the tween that ends with it.</summary>
    public Tween Open()
    {
        Card.KillTweens(false);
        var rest = RestScale;
        Card.LocalScale = new Vector2(StartScale * rest);
        Group.Alpha = 0;
        Card.ScaleTo(rest, OpenDuration, Ease.OutBack).SetUnscaled();
        return Group.FadeTo(1, OpenDuration * 0.6f, Ease.Linear).SetUnscaled();
    }

    /// <summary>Starts the closing and calls <paramref name="done"/> once the popup is out of sight.</summary>
    public Tween Close(Action? done = null)
    {
        Card.ScaleTo(0.94f * RestScale, CloseDuration, Ease.InQuad).SetUnscaled();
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
        Card.LocalScale = new Vector2(RestScale);
        // A fade of no length replaces one still running, which setting the alpha would not stop.
        Group.FadeTo(1, 0);
    }

    protected override double IdleSeconds => double.PositiveInfinity;

    // The card's height follows its items and the window can change shape at any time.
    protected override void LateUpdate()
    {
        var rest = RestScale;
        if (!Card.IsTweening() && Math.Abs(Card.LocalScale.X - rest) > 0.001f && Group.Alpha > 0)
        {
            Card.LocalScale = new Vector2(rest);
        }
    }
}
