using System.Numerics;
using Skein.Engine;
using Zarnel.Core;

namespace Skein.Screens.MainMenu;

/// <summary>The menu's pulse on the progression button and its walking tutorial hand.</summary>
public sealed partial class UI_Main
{
    // The fingertip lands on the card, a little past its middle on the side away from its texts and a little
    // below, so that the hand hanging from it covers neither this card's words nor much of the next card.
    private static readonly Vector2 HandOffset = new(0.7f, -0.15f);

    public void ShowProgressionTutorialIfNeeded()
    {
        if (progressionTutorial.Value)
        {
            return;
        }

        progressionTutorialButtonEffect.Object.SetActive(true);
        if (!progressionTutorialButtonEffect.IsActive())
        {
            progressionTutorialButtonEffect.ShowEffect(-1, 1, 1);
        }
    }

    /// <summary>The progression button's press: the pulse has done its job.</summary>
    public void TutorialAction()
    {
        if (progressionTutorial.Value)
        {
            return;
        }

        progressionTutorial.Value = true;
        progressionTutorialButtonEffect.Object.SetActive(false);
    }

    public void ResetFtue2Tutorial()
    {
        if (!tutorialHand.Object.ActiveSelf)
        {
            return;
        }

        tutorialHand.Object.KillTweens();
        tutorialHand.Object.SetActive(false);
        tutorialText.SetActive(false);
    }

    public bool ShowTutorialFtue2IfNeeded()
    {
        if (!ftuePart2_1.Value || ftuePart2_2.Value)
        {
            return false;
        }

        ftuePart2_2.Value = true;
        ShowTutorialText();
        ShowTutorialHand(0);
        CustomAnalyticsShortcuts.LogEvent("ftue_part2", "step", 2L);
        return true;
    }

    /// <summary>The collectibles event's modes tutorial, once, when the event's introduction asked for it.</summary>
    public bool ShowModesTutorialIfNeeded()
    {
        if (collectibleSystem is not { ShowInGameTutorial: true } events)
        {
            return false;
        }

        events.ShowInGameTutorial = false;
        ShowTutorialText();
        ShowTutorialHand(0);
        CustomAnalyticsShortcuts.LogEvent("collectibles_ftue");
        return true;
    }

    public void StartModesTutorial()
    {
        ShowTutorialText();
        ShowTutorialHand(0);
    }

    public void ShowTutorialText()
    {
        tutorialText.LocalScale = Vector2.Zero;
        tutorialText.SetActive(true);
        tutorialText.ScaleTo(1, 0.5f).SetDelay(0.5f);
    }

    /// <summary>Taps the target at <paramref name="index"/>, then the next one, round and round until reset.</summary>
    public void ShowTutorialHand(int index)
    {
        tutorialHand.Object.SetActive(true);
        var n = tutorialHandTargets.Length;
        if (n == 0)
        {
            return;
        }

        // One switched-off target is stepped over per tap.
        if (!tutorialHandTargets[index % n].ActiveSelf)
        {
            index++;
        }

        var target = tutorialHandTargets[index % n];
        if (target.GetComponent<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = false;
        }

        var offset = localizationSystem.IsRightToLeft ? HandOffset with { X = -HandOffset.X } : HandOffset;
        tutorialHand.ShowEffect(target.WorldPosition + offset, () => ShowTutorialHand(index + 1), 0, 0.55f, 0);
    }
}
