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
    }
}
