using Skein.Board.Effects;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>The popup announcing that the jigsaw event is open to the player, with a hand tapping its way in.</summary>
public sealed class UI_JigsawUnlocked : UIBehaviour
{
    public required TapHandEffect tutorialHand { get; init; }

    public override void OnOpened()
    {
        base.OnOpened();
        ShowTutorialHand();
        CustomAnalyticsShortcuts.LogEvent("jigsaw_unlocked_popup");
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
    }
}
