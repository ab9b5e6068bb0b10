using Skein.Tests.Screens;

namespace Skein.Tests.Events;

/// <summary>The jigsaw event as a player meets it: from the menu's icon through a picture, its rewards and the next one.</summary>
[Collection("Progression")]
public sealed class JigsawEventTests
{
    [Fact]
    public void APlayerUncoversAPictureCollectsEachPartsRewardAndMeetsTheNextPicture()
    {
        using var bed = new JigsawBed();
        var player = bed.Flow.Player;
        bed.Flow.Shoot("jigsaw-menu-0");
        player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.5f);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        bed.Flow.Shoot("jigsaw-screen-0");

        bed.PlayAndWin("1_01");
        Assert.Contains("1_01", bed.Jigsaw.piecesCompleted.Value);
        bed.Flow.Host.StepSeconds(1.5f);
        bed.Flow.Shoot("jigsaw-screen-uncovered-0");

        // The second piece finishes part 1: its reward opens over the picture, and Collect leads back to it.
        var hints = bed.Flow.Game.Progression.Hints.Value;
        bed.PlayAndWin("1_02");
        player.WaitUntil(() => bed.Flow.State == "Reward", 5, "the part's reward");
        bed.Flow.Host.StepSeconds(4.5f);
        player.Tap(LevelEndBed.Collect);
        bed.Flow.Host.Step(2);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        Assert.Equal(hints + 2, bed.Flow.Game.Progression.Hints.Value);

        // A restart in the middle keeps the uncovered part and pays nothing again.
        bed.Flow.Relaunch(TimeSpan.FromMinutes(5));
        player.Step(1);
        player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(1f);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        Assert.Equal(hints + 2, bed.Flow.Game.Progression.Hints.Value);
        Assert.Equal(["1_01", "1_02"], bed.Jigsaw.piecesCompleted.Value);

        bed.PlayAndWin("2_01");
        bed.PlayAndWin("2_02");
        player.WaitUntil(() => bed.Flow.State == "Reward", 5, "the last part's reward");
        bed.Flow.Host.StepSeconds(4.5f);
        player.Tap(LevelEndBed.Collect);
        player.WaitUntil(() => bed.Flow.State == "JigsawHallOfFame", 5, "the postcards of the finished picture");
        Assert.Equal(hints + 5, bed.Flow.Game.Progression.Hints.Value);
        bed.Flow.Host.StepSeconds(0.5f);
        bed.Flow.Shoot("jigsaw-postcards-0");

        // The picture is done: the next one follows its cooldown.
        player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Flow.Host.StepSeconds(1.5f);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        Assert.True(player.Find(JigsawBed.Screen + "/Content/Body/Waiting").ActiveInHierarchy);
        bed.Flow.Shoot("jigsaw-waiting-0");
        bed.Flow.Host.Clock.Advance(TimeSpan.FromHours(1));
        bed.Flow.Host.StepSeconds(1.5f);
        Assert.Equal("orchard", bed.Jigsaw.currentEvent.currentEventData!.id);
        Assert.True(player.Find(bed.Piece("1_01")).ActiveInHierarchy);
    }
}
