/*
 * Opens the menu with the preferences of a player at level 20 and checks, through the hand, the
 * tutorial text, the logged events and the saved flags, which tutorial each opening shows. Reopen
 * leaves for the free-mode screen and comes back, because the choice is made as the menu opens. A
 * separate test hands background objects straight to the menu and checks which one its root still
 * holds.
 */
using Skein.Engine;
using Skein.Screens.MainMenu;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>The hand the menu walks as it opens: the second tutorial's menu step, or the collectibles event's modes tutorial, each once.</summary>
[Collection("Progression")]
public sealed class MenuTutorialStepsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheEventIsIntroducedTheMenuWalksTheHandForTheSecondTutorialThenForTheModesEachOnce(bool introduced)
    {
        // A player past the collectibles event's unlock level, so that the event runs, and past the second tutorial's popup.
        using var bed = MenuBed.Open(preferences: $$"""
            {"PlayerData_RegularProgress": "20", "PlayerData_CurrentLevel": "20", "PlayerData_FtuePart2Completed": "True",
             "Collectibles_MainTutorialFinished": "{{introduced}}"}
            """);
        var menu = bed.Player.Find("Game/MainMenu").Require<UI_Main>();
        var hand = menu.tutorialHand.Object;
        var events = bed.Game.Events!.Collectibles;
        Assert.True(events.IsEventEnabled && events.IsEventUnlocked);
        Assert.Equal(introduced, hand.ActiveSelf && menu.tutorialText.ActiveSelf);
        // The step parameter is read as a long, hence the 2L; without the introduction no event
        // may have been logged at all.
        Assert.Equal(introduced ? [2L] : [], bed.Events("ftue_part2").Select(e => (long)e.Parameters["step"]!));
        Assert.Equal(introduced, bed.Preference("PlayerData_FtuePart2MenuShown") == "True");

        // The event's introduction asks for the modes tutorial, which the next opening shows.
        events.ShowInGameTutorial = true;
        Reopen(bed);
        Assert.Equal(introduced, hand.ActiveSelf && menu.tutorialText.ActiveSelf);
        Assert.Equal(introduced ? 1 : 0, bed.Events("collectibles_ftue").Count(e => e.Parameters.Count == 0));
        // The opening that shows the tutorial uses the request up. Without the introduction the
        // flag set above is still true here, so the tutorial stays pending.
        Assert.Equal(!introduced, events.ShowInGameTutorial);

        Reopen(bed);
        Assert.False(hand.ActiveSelf);
        // This third opening must add nothing: every collectibles_ftue event is counted now, with
        // or without parameters, and the total stays at the one from the opening before.
        Assert.Equal(introduced ? 1 : 0, bed.Events("collectibles_ftue").Count);
        Assert.Equal(introduced ? 1 : 0, bed.Events("ftue_part2").Count);
    }

    [Fact]
    public void AnEventBackgroundReplacesThePreviousOneAndStaysWhenShownAgain()
    {
        using var bed = MenuBed.Open(preferences: """{"PlayerData_RegularProgress": "20", "PlayerData_CurrentLevel": "20"}""");
        var menu = bed.Player.Find("Game/MainMenu").Require<UI_Main>();
        var root = menu.mainBackgroundRoot;
        var garden = new SceneObject("Garden");
        var workshop = new SceneObject("Workshop");

        menu.OnMainBackgroundChange(garden);
        // The same object comes in a second time: it has to remain the root's one child and must
        // not be destroyed as its own predecessor.
        menu.OnMainBackgroundChange(garden);
        bed.Player.Step(0.1f);
        Assert.Equal([garden], root.Children);
        Assert.False(garden.IsDestroyed);

        menu.OnMainBackgroundChange(workshop);
        // Null takes nothing away: the workshop stays, while the garden was destroyed by the
        // different object that followed it.
        menu.OnMainBackgroundChange(null);
        bed.Player.Step(0.1f);
        Assert.Equal([workshop], root.Children);
        Assert.True(garden.IsDestroyed);
    }

    private static void Reopen(FlowBed bed)
    {
        bed.Game.States.FreeMode.Activate();
        bed.Player.Step(0.5f);
        bed.Game.States.MainMenu.Activate();
        bed.Player.Step(0.5f);
    }
}
