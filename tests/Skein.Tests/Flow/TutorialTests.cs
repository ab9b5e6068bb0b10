namespace Skein.Tests.Flow;

/// <summary>The first-run tutorial level, played by pointer drags.</summary>
[Collection("Progression")]
public sealed class TutorialTests
{
    // The shipped first variant, a 4 x 4 board: step 1 is colour 2 (5, 6, 10), step 2 colour 0, the last colour 1.
    private static readonly int[] Short = [5, 6, 10];
    private static readonly int[] Bend = [0, 4, 8, 12, 13, 9];

    [Fact]
    public void TheTutorialIsPlayedStepByStepAndWonAndTheNextLaunchOpensTheMenu()
    {
        using var bed = new FlowBed().WaitStarted();
        bed.Draw(Short);
        bed.Draw(Bend);

        // The last step is shown, and the last colour then completes itself as in any level.
        Assert.True(bed.Manager.IsTutorialActive);
        bed.Player.WaitUntil(() => !bed.Game.IsLevelActive.Value, 3, "the win");
        Assert.True(bed.Manager.CurrentGrid!.CheckIfPathCompleted(1));
        bed.Player.WaitUntil(() => !bed.Manager.IsLevelBuilt, 3, "the finish");
        Assert.Equal([1L, 2L, 4L, 5L], bed.Events("ftue_part1").Select(e => (long)e.Parameters["step"]!));
        var end = bed.Events("level_end").Single().Parameters;
        Assert.Equal(("won", "Tutorial", "True"), ((string?)end["result"], (string?)end["mode"], (string?)end["autocompletion_used"]));
        Assert.Equal(2, bed.Game.Progression.Progress.regularProgress.Value);

        bed.Relaunch(TimeSpan.FromMinutes(5));
        Assert.Equal("MainMenu", bed.State);
        Assert.False(bed.Game.IsLevelActive.Value);
    }

    [Fact]
    public void ARestartOrALaunchBeforeTheTutorialIsWonShowsItFromItsFirstStepAgain()
    {
        using var bed = new FlowBed().WaitStarted();
        bed.Draw(Short);
        bed.Manager.restartEvent.Invoke();
        Assert.True(bed.Manager.CurrentGrid!.IsGridEmpty());
        Assert.Equal([1L, 2L, 1L], bed.Events("ftue_part1").Select(e => (long)e.Parameters["step"]!));

        bed.Relaunch(TimeSpan.FromMinutes(5));
        Assert.True(bed.Manager.IsTutorialActive);
        Assert.Equal("Tutorial", (string?)bed.Events("level_start")[^1].Parameters["mode"]);
        Assert.Equal(1L, (long)bed.Events("ftue_part1")[^1].Parameters["step"]!);
    }

    [Fact]
    public void BreakingACompletedColourGoesBackToItsStep()
    {
        using var bed = new FlowBed().WaitStarted();
        bed.Draw(Short);

        // Colour 1 from its dot at 1 cuts through colour 2 at cell 6 while step 2 is shown.
        bed.Draw(1, 2, 6);
        Assert.Equal([1L, 2L, 3L, 1L], bed.Events("ftue_part1").Select(e => (long)e.Parameters["step"]!));
        Assert.True(bed.Manager.IsTutorialActive);
    }
}
