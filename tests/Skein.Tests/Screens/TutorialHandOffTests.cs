/*
 * Plays level 6 to a win in a LevelEndBed and checks where the flow goes next. It reaches
 * FtuePart2 when the remote flag is on, the completed preference is not yet True and the unlock
 * level equals the level just won; each of the other rows breaks one of these conditions and
 * expects the ordinary buttons.
 */
using Skein.Packs;

namespace Skein.Tests.Screens;

/// <summary>The level-complete screen hands over to the second tutorial's popup once, after the win of its level.</summary>
[Collection("Progression")]
public sealed class TutorialHandOffTests
{
    [Theory]
    [InlineData(true, false, 6, true)]
    [InlineData(false, false, 6, false)]
    [InlineData(true, true, 6, false)]
    [InlineData(true, false, 7, false)]
    public void TheUnlockLevelsWinOpensTheSecondTutorialInsteadOfTheButtons(bool enabled, bool shownBefore, int unlock, bool handsOver)
    {
        var remote = $"\"ftue_part2_enabled\": {(enabled ? "true" : "false")}, \"ftue_part2_unlock_level\": {unlock}";
        // The bool is written out as True or False, capital first, the same text the preference
        // assertions compare with.
        using var bed = new LevelEndBed(remote, $$"""{"PlayerData_RegularProgress": "6", "PlayerData_FtuePart2Completed": "{{shownBefore}}"}""");
        bed.Start(PackTypes.Regular, levels: 8, levelNb: 6);
        bed.WinByDrags();
        var flow = bed.Flow;
        if (!handsOver)
        {
            bed.WaitForButtons();
            Assert.Equal("WinState", flow.State);
            Assert.Equal(shownBefore.ToString(), flow.Preference("PlayerData_FtuePart2Completed"));
            return;
        }

        flow.Player.WaitUntil(() => flow.State == "FtuePart2", 10, "the second tutorial's popup");
        flow.Player.Step(3);
        Assert.False(bed.Screen.ButtonsShown);
        Assert.Equal("True", flow.Preference("PlayerData_FtuePart2Completed"));
        flow.Player.Tap("Game/TutorialLayer/FtuePart2/Content/ShowModes");
        flow.Player.Step(0.5f);
        Assert.Equal("MainMenu", flow.State);
    }
}
