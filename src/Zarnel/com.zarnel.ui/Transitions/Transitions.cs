/*
 * Implements the ways a screen can appear and disappear: fading, toggling, sliding and scaling.
 * Activate and Deactivate start the animation and keep any tween in the screen's transitionTween,
 * where ActivateContent and DeactivateContent can kill it before starting the next. The instant
 * variants set the end position without a tween; a screen that starts closed is placed by
 * InstantHide. Hiding mostly means moving the screen far away, except for the slide, which parks
 * it just past its own edge.
 */
using System.Numerics;
using Skein.Engine;

namespace Zarnel.UI;

/// <summary>Fades the screen's canvas group in and out.</summary>
public sealed class FadeTransition : TransitionBase
{
    public override void Activate(UIBehaviour screen)
    {
        // A hidden screen lies at Away, so it must come home first or the fade would run out of
        // sight.
        Home(screen);
        screen.transitionTween = screen.Group.FadeTo(1, duration, Ease.Linear);
    }

    /// <summary>
    /// Sent away after the fade has finished; moving it earlier would cut the fade short.
    /// </summary>
    public override void Deactivate(UIBehaviour screen) =>
        screen.transitionTween = screen.Group.FadeTo(0, duration, Ease.Linear).OnComplete(() => SendAway(screen));

    public override void InstantShow(UIBehaviour screen)
    {
        Home(screen);
        screen.Group.Alpha = 1;
    }

    public override void InstantHide(UIBehaviour screen)
    {
        SendAway(screen);
        screen.Group.Alpha = 1;
    }
}

/// <summary>Shows at once; hides after the duration, so a closing screen stays until the next one covers it.</summary>
public sealed class InstantToggleTransition : TransitionBase
{
    public override void Activate(UIBehaviour screen) => Home(screen);

    /// <summary>
    /// The delay is stored like a tween, so reopening within the duration kills it; otherwise the
    /// reopened screen would still be sent away.
    /// </summary>
    public override void Deactivate(UIBehaviour screen) =>
        screen.transitionTween = screen.Object.Delay(duration, () => SendAway(screen));

    public override void InstantShow(UIBehaviour screen) => Home(screen);

    public override void InstantHide(UIBehaviour screen) => SendAway(screen);
}

/// <summary>The side a moving screen leaves by.</summary>
public enum MoveDirection
{
    Top = 0,
    Right = 1,
    Bottom = 2,
    Left = 3,
}

/// <summary>Slides the screen in from and out to one side.</summary>
public sealed class MoveTransition : TransitionBase
{
    public MoveDirection direction { get; init; }

    /// <summary>
    /// Slides from wherever the screen stands, so a close that was interrupted halfway turns back
    /// from that point without a jump.
    /// </summary>
    public override void Activate(UIBehaviour screen) =>
        screen.transitionTween = screen.Object.MoveTo(Vector2.Zero, duration, Ease.Linear);

    /// <summary>
    /// The slide ends at the hidden position itself, so no SendAway has to follow.
    /// </summary>
    public override void Deactivate(UIBehaviour screen) =>
        screen.transitionTween = screen.Object.MoveTo(InactivePoint(screen), duration, Ease.Linear);

    public override void InstantShow(UIBehaviour screen) => Home(screen);

    public override void InstantHide(UIBehaviour screen) => screen.Object.LocalPosition = InactivePoint(screen);

    /// <summary>Just beyond the screen's own rectangle on its side.</summary>
    public Vector2 InactivePoint(UIBehaviour screen)
    {
        // The 100 is added beyond the full size. A screen of 400 by 300 waits at (0, 400) for Top
        // and at (-500, 0) for Left; a value outside the enum throws.
        var size = screen.Object.Size;
        return direction switch
        {
            MoveDirection.Top => new(0, size.Y + 100),
            MoveDirection.Right => new(size.X + 100, 0),
            MoveDirection.Bottom => new(0, -(size.Y + 100)),
            MoveDirection.Left => new(-(size.X + 100), 0),
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "No such side."),
        };
    }
}

/// <summary>Scales the content up with an overshoot, and back down.</summary>
public sealed class ScaleTransition : TransitionBase
{
    public override void Activate(UIBehaviour screen)
    {
        // Position belongs to the screen's object and scale to its content object, which are the
        // same object when there is no separate content.
        Home(screen);
        screen.transitionTween = screen.ContentObject.ScaleTo(Vector2.One, duration, Ease.OutBack);
    }

    public override void Deactivate(UIBehaviour screen) =>
        screen.transitionTween = screen.ContentObject.ScaleTo(Vector2.Zero, duration, Ease.InBack).OnComplete(() => SendAway(screen));

    public override void InstantShow(UIBehaviour screen)
    {
        Home(screen);
        screen.ContentObject.LocalScale = Vector2.One;
    }

    public override void InstantHide(UIBehaviour screen)
    {
        SendAway(screen);
        // Zero scale lets the next Activate grow the content from nothing.
        screen.ContentObject.LocalScale = Vector2.Zero;
    }
}
