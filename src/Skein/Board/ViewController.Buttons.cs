/*
 * Drives the HUD's buttons for a level: which art they show, whether they take presses, and the
 * small animations that draw attention to them. SetUI puts the buttons in their starting state,
 * and the narrower setters then change one button at a time as play goes on. Undo, restart and
 * hint each have an active and an inactive plate with its icon, swapped through ShowArt, while
 * taking presses is a separate flag. The auto-complete button is shown and hidden as a whole and
 * dims during a drag.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Packs;

namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>Button states at level start.</summary>
    public void SetUI(bool tutorialActive, int hints, bool isRestartButtonActive)
    {
        hud.settingsButton.Interactable = true;
        hud.backButton.Interactable = !tutorialActive;
        hud.backButton.Object.SetActive(!tutorialActive);
        hud.undoButton.Interactable = !tutorialActive;
        hud.restartButton.Interactable = !tutorialActive;
        hud.hintButton.Interactable = !tutorialActive;
        hud.backButtonImage.Alpha = tutorialActive ? 0.5f : 1;
        // Starts with the inactive undo art, the same look SetUndoButton(0) gives.
        ShowArt(hud.undoButtonImage, hud.undoButtonIcon, false);
        ShowArt(hud.undoButtonInactiveImage, hud.undoButtonInactiveIcon, true);
        // Chooses the art only: with 0 hints outside the tutorial the button looks inactive yet
        // still takes presses, while in the tutorial even 3 hints show the inactive art.
        var hintOn = !tutorialActive && hints > 0;
        ShowArt(hud.hintButtonImage, hud.hintButtonIcon, hintOn);
        ShowArt(hud.hintButtonInactiveImage, hud.hintButtonInactiveIcon, !hintOn);
        SetRestartButton(isRestartButtonActive);
        BounceHintButton(0.4f);
    }

    public void SetRestartButton(bool isActive)
    {
        ShowArt(hud.restartButtonImage, hud.restartButtonIcon, isActive);
        ShowArt(hud.restartButtonInactiveImage, hud.restartButtonInactiveIcon, !isActive);
    }

    public void SetUndoButton(int undos)
    {
        ShowArt(hud.undoButtonImage, hud.undoButtonIcon, undos > 0);
        ShowArt(hud.undoButtonInactiveImage, hud.undoButtonInactiveIcon, undos == 0);
    }

    public void SetHintButton(int hints)
    {
        ShowArt(hud.hintButtonImage, hud.hintButtonIcon, hints > 0);
        ShowArt(hud.hintButtonInactiveImage, hud.hintButtonInactiveIcon, hints == 0);
    }

    public void EnableHintButton() => hud.hintButton.Interactable = true;

    public void DisableHintButton() => hud.hintButton.Interactable = false;

    /// <summary>Settings and back buttons stop taking presses.</summary>
    public void DisableUIButtons()
    {
        // SetUI turns these back on at the next level start, the back button only outside the
        // tutorial.
        hud.settingsButton.Interactable = false;
        hud.backButton.Interactable = false;
    }

    /// <summary>The hint button's art hops twice and lands where it started.</summary>
    public void BounceHintButton(float delay)
    {
        var art = hud.hintButtonImage.Object;
        // Finishes a hop still under way before the height is read; read mid-hop, a raised
        // position would become the new resting height and the art would creep upward.
        art.KillTweens(complete: true);
        var y = art.AnchoredPosition.Y;
        // Four yoyo legs of 0.25 s make two hops in one second: from y = 0 the art goes 25, 0, 25,
        // 0. An odd number of legs would leave it raised.
        art.Value(y, y + 25, 0.25f, v => art.AnchoredPosition = art.AnchoredPosition with { Y = v }, Ease.InOutQuad)
            .SetLoops(4, LoopType.Yoyo)
            .SetDelay(delay);
    }

    /// <summary>Shows the bobbing hint arrow, once, and hops the hint button.</summary>
    public void ShowButtonsArrows()
    {
        var arrow = hud.hintArrow.Object;
        if (arrow.ActiveSelf)
        {
            return;
        }
        arrow.KillTweens();
        // Scaled to zero before it is activated, so the arrow never flashes at full size.
        arrow.LocalScale = Vector2.Zero;
        arrow.ScaleTo(1, 0.5f);
        arrow.SetActive(true);
        BounceHintButton(0);
    }

    public void HideButtonsArrows()
    {
        foreach (var arrow in (ReadOnlySpan<SceneObject>)[hud.undoArrow.Object, hud.restartArrow.Object, hud.hintArrow.Object])
        {
            if (!arrow.ActiveSelf)
            {
                continue;
            }
            var a = arrow;
            // Deactivated only once the shrink completes, so the shrinking can be seen.
            a.ScaleTo(0, 0.2f).OnComplete(() => a.SetActive(false));
        }
    }

    /// <summary>Pops the auto-complete button in; nothing when it is already shown.</summary>
    public void ShowAutoCompleteButton()
    {
        var group = hud.autoCompleteButton;
        if (group.Object.ActiveSelf)
        {
            return;
        }
        var across = PackType == PackTypes.TimeTrial ? autoCompleteBesideCountdown : 0;
        // X is written on every showing, so an offset left from a time trial does not carry over
        // into another pack type.
        group.Object.AnchoredPosition = group.Object.AnchoredPosition with { X = across };
        group.Object.LocalScale = Vector2.Zero;
        group.Object.SetActive(true);
        // Undoes what HideAutoCompleteButton or a drag's dimming left on the group.
        group.Alpha = 1;
        group.Interactable = true;
        group.Object.ScaleTo(1, 0.5f, Ease.InOutSine);
    }

    public void HideAutoCompleteButton()
    {
        var group = hud.autoCompleteButton;
        if (!group.Object.ActiveSelf)
        {
            return;
        }
        group.Interactable = false;
        group.Alpha = 0;
        group.Object.SetActive(false);
    }

    public void FadeAutoCompleteButton(bool fadeIn)
    {
        hud.autoCompleteButton.Alpha = fadeIn ? 1 : 0.5f;
        hud.autoCompleteButton.Interactable = fadeIn;
    }

    /// <summary>A drag began: the auto-complete button dims until it ends.</summary>
    public void OnDragBegin(int cellId)
    {
        // A hidden button is left alone, so its alpha stays 0 and it stays unpressable.
        if (hud.autoCompleteButton.Object.ActiveSelf)
        {
            FadeAutoCompleteButton(false);
        }
    }

    public void OnDragEnd()
    {
        if (hud.autoCompleteButton.Object.ActiveSelf)
        {
            FadeAutoCompleteButton(true);
        }
    }

    private static void ShowArt(Image plate, Image icon, bool shown)
    {
        plate.Object.SetActive(shown);
        icon.Object.SetActive(shown);
    }
}
