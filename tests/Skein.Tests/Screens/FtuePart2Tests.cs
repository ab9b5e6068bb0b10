/*
 * Takes the FtuePart2 popup from its opening, through a tap on its button, to the main menu in one
 * run. It then checks what the popup leaves behind: a stored completion flag, and a hand and text
 * on the menu that are gone after a visit to another mode.
 */
namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class FtuePart2Tests
{
    [Fact]
    public void ThePopupTapsItsButtonWhichLeadsToTheMenuAndIsRemembered()
    {
        using var bed = MenuBed.Open();
        bed.Game.States.Gameplay.Activate();
        bed.Game.States.FtuePart2.Activate();
        bed.Player.Step(1);
        Assert.True(bed.Player.Find("FtuePart2/Content/ShowModes/TutorialHand").ActiveInHierarchy);
        Assert.Equal(1L, (long)bed.Events("ftue_part2").Single().Parameters["step"]!);

        bed.Shoot("ftue-part2");
        bed.Player.Tap("FtuePart2/Content/ShowModes");
        bed.Player.Step(0.5f);
        Assert.Equal("MainMenu", bed.State);
        Assert.Equal("True", bed.Preference("PlayerData_FtuePart2Completed"));

        // Before the collectibles event is introduced the menu has no step of its own, yet the modes are shown, once.
        var menu = bed.Player.Find("Game/MainMenu").Require<Skein.Screens.MainMenu.UI_Main>();
        Assert.True(menu.tutorialHand.Object.ActiveSelf && menu.tutorialText.ActiveSelf);
        bed.Game.States.FreeMode.Activate();
        bed.Player.Step(0.5f);
        bed.Game.States.MainMenu.Activate();
        bed.Player.Step(0.5f);
        Assert.False(menu.tutorialHand.Object.ActiveSelf);
        // Step 1 came from the popup itself; the menu showed its hand without sending a step 2.
        Assert.DoesNotContain(bed.Events("ftue_part2"), e => (long)e.Parameters["step"]! == 2);
    }
}
