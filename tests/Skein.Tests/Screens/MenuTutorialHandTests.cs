using Skein.Screens.MainMenu;

namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class MenuTutorialHandTests
{
    // One tap of the hand (its start delay, the tap in and the fade out, 2.05 s) and a moment into the next.
    private const float TapSeconds = 2.15f;

    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public void TheHandWalksOverTheModesSteppingOverAHiddenOneUntilTheMenuOpensAgain(string language)
    {
        using var bed = MenuBed.Open("""{"ftue_part1_variant": 0, "time_trial_enabled": false}""", $$"""{"ZN_Language": "{{language}}"}""");
        var menu = bed.Player.Find("Game/MainMenu").GetComponent<UI_Main>()!;
        var hand = menu.tutorialHand.Object;
        // The card under the fingertip (the hand's pivot); one world unit is 192 canvas units.
        string Tapped()
        {
            var tip = hand.WorldPosition * 192;
            var under = menu.tutorialHandTargets.Where(t => Math.Abs(tip.X - (t.WorldPosition.X * 192)) < t.Size.X / 2 && Math.Abs(tip.Y - (t.WorldPosition.Y * 192)) < t.Size.Y / 2);
            var card = Assert.Single(under);
            // It taps the side of the card away from its texts, which start on the reading side.
            Assert.Equal(language == "Arabic", tip.X < card.WorldPosition.X * 192);
            return card.Name;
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
