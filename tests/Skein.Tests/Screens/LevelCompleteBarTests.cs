/*
 * Checks that the level-complete bar first shows the progress from before the win and then moves
 * on to include it.
 */
using Skein.Board.Effects;
using Skein.Packs;
using Skein.Ui;

namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class LevelCompleteBarTests
{
    [Fact]
    public void TheTrackBarOpensAtTheLevelsBeforeAndGlidesOneStepForTheWin()
    {
        using var bed = new LevelEndBed();
        bed.Flow.Game.Progression.Progress.beginnerProgress.Value = 3;
        bed.Start(PackTypes.Beginner, PackDifficulty.Beginner, levels: 30, levelNb: 3);
        bed.WinByDrags();
        var track = bed.Flow.Player.Find(LevelEndBed.Win + "/Content/Card/ProgressBarRoot/Bar");
        var bar = track.GetComponent<FilledProgressBar>();
        Assert.NotNull(bar);
        // Read before the end sequence runs on: level 3 has just been won, so 2 of 30 (0.067) came
        // before it, and the glide ends on 3 of 30 (0.1).
        Assert.Equal(2 / 30f, bar.FillAmount, 3);
        bed.WaitForButtons();
        bed.Flow.Host.StepSeconds(0.4f);
        Assert.Equal(3 / 30f, bar.FillAmount, 3);
        Assert.Equal(3 / 30f, track.GetComponent<ProgressFill>()!.Value, 3);
    }
}
