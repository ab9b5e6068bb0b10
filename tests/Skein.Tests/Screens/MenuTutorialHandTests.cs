using System.Numerics;
using Skein.Screens.MainMenu;

namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class MenuTutorialHandTests
{
    // One tap of the hand (its start delay, the tap in and the fade out, 2.05 s) and a moment into the next.
    private const float TapSeconds = 2.15f;

    [Fact]
    public void TheHandWalksOverTheModesSteppingOverAHiddenOneUntilTheMenuOpensAgain()
    {
        using var bed = MenuBed.Open("""{"ftue_part1_variant": 0, "time_trial_enabled": false}""");
        var menu = bed.Player.Find("Game/MainMenu").GetComponent<UI_Main>()!;
        var hand = menu.tutorialHand.Object;
        string Tapped()
        {
            var nearest = menu.tutorialHandTargets.MinBy(t => Vector2.Distance(t.WorldPosition + new Vector2(0.7f, -0.5f), hand.WorldPosition))!;
            return nearest.Name;
        }

        menu.StartModesTutorial();
        var visits = new List<string> { Tapped() };
        for (var i = 0; i < 4; i++)
        {
            bed.Player.Step(TapSeconds);
            visits.Add(Tapped());
        }

        Assert.Equal(["Play", "FreePlay", "Puzzles", "Play", "FreePlay"], visits);
        Assert.True(menu.tutorialText.ActiveSelf);

        bed.Game.States.FreeMode.Activate();
        bed.Player.Step(0.5f);
        bed.Game.States.MainMenu.Activate();
        bed.Player.Step(TapSeconds);
        Assert.False(hand.ActiveSelf);
        Assert.False(menu.tutorialText.ActiveSelf);
    }
}
