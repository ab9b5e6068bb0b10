/*
 * Plays a popup's showing and hiding through its frame, keeping the running tween on the screen;
 * SendAway waits until the closing fade completes.
 */
using Zarnel.UI;

namespace Skein.Ui;

/// <summary>The screen transition of the kit's popups: it plays the <see cref="PopupFrame"/> of the screen's object.</summary>
public sealed class PopupTransition : TransitionBase
{
    public PopupTransition() => duration = 0.3f;

    public override void Activate(UIBehaviour screen)
    {
        Home(screen);
        // The tween kept is the fade, by default 0.3 × 0.6 = 0.18 s, so it ends while the card is
        // still growing.
        screen.transitionTween = FrameOf(screen).Open();
    }

    public override void Deactivate(UIBehaviour screen) =>
        screen.transitionTween = FrameOf(screen).Close(() => SendAway(screen));

    public override void InstantShow(UIBehaviour screen)
    {
        Home(screen);
        FrameOf(screen).ShowNow();
    }

    /// <summary>
    /// Leaves the card's scale and alpha alone, since Open and ShowNow both set them again.
    /// </summary>
    public override void InstantHide(UIBehaviour screen) => SendAway(screen);

    private static PopupFrame FrameOf(UIBehaviour screen) =>
        screen.Object.GetComponent<PopupFrame>() ?? throw new InvalidOperationException($"{screen.Object.Path} is not a kit popup");
}
