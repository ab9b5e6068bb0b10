using Skein.Board.Effects;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.MainMenu;

/// <summary>The popup of the second tutorial's first step: it points the player at the other ways to play, then the menu shows them.</summary>
public sealed class UI_FtuePart2 : UIBehaviour
{
    public required TapHandEffect tutorialHand { get; init; }

    public override void OnOpened()
    {
        base.OnOpened();
        ShowTutorialHand();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        tutorialHand.Object.SetActive(false);
    }

    public void ShowTutorialHand()
    {
        tutorialHand.Object.SetActive(true);
        tutorialHand.ShowEffect(tutorialHand.Object.WorldPosition, null, -1, 2, 0.5f);
        CustomAnalyticsShortcuts.LogEvent("ftue_part2", "step", 1L);
    }
}
