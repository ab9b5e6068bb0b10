using Skein.Tests.Screens;

namespace Skein.Tests.Events;

/// <summary>The jigsaw event as a player meets it: from the menu's icon through a picture, its rewards and the next one.</summary>
[Collection("Progression")]
public sealed class JigsawEventTests
{
    [Fact]
    public void AWonPieceCountsOnTheJigsawsOwnCounterAndWarnsOfNothing()
    {
        using var bed = new JigsawBed();
        var progress = bed.Flow.Game.Progression.Progress;
        var (regular, jigsaw) = (progress.regularProgress.Value, progress.jigsawProgress.Value);

        bed.Flow.Player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.5f);
        bed.PlayAndWin("1_01");
        bed.Flow.Host.StepSeconds(1.5f);

        Assert.Equal((regular, jigsaw + 1), (progress.regularProgress.Value, progress.jigsawProgress.Value));
        Assert.DoesNotContain(bed.Flow.LogLines(), static l => l.Contains("] Warning:", StringComparison.Ordinal));
    }

    // The level-complete screen leaves a way to go on with its packs for the collectibles event; once a piece has
    // been played since, those packs are gone, and finding keys starts a regular level, not a jigsaw one.
    [Fact]
    public void FindingKeysAfterAPieceStartsARegularLevelNotTheNextOfTheJigsaws()
    {
        using var bed = new JigsawBed();
        var player = bed.Flow.Player;
        var win = player.Find(LevelEndBed.Win).GetComponent<Skein.Screens.LevelComplete.UI_Win>()!;
        win.jigsawTutorialCompleted!.Value = true;
        player.Tap("MainMenu/Content/Body/Modes/Play");
        bed.WinBoard();
        player.WaitUntil(() => win.ButtonsShown, 20, "the level-complete buttons");
        Assert.True(bed.Flow.Game.Packs.IsContinueActionAvailable);
        player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Flow.Host.StepSeconds(1);

        player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.5f);
        bed.PlayAndWin("1_01");
        bed.Flow.Game.Events!.Collectibles.FindKeys();
        bed.Flow.Host.Step(2);

        Assert.Equal("Gameplay", bed.Flow.State);
        Assert.Equal(Skein.Packs.PackTypes.Regular, bed.Flow.Manager.RawLevelData!.PackType);
    }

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

    [Fact]
    public void AStillJigsawScreenAllocatesAndPaintsNothingUntilItsTimeTurns()
    {
        using var bed = new JigsawBed();
        var host = bed.Flow.Host;
        bed.Flow.Player.Tap(JigsawBed.Icon);
        host.StepSeconds(3);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        host.Repaint();

        // The time left shows days and hours, so nothing on the screen changes for the next seconds. Frames that
        // start with work handed over from another thread (a save, the connectivity watch) are stepped, not counted.
        long allocated = 0;
        var (painted, counted) = (0, 0);
        for (var i = 0; i < 4 * host.Options.FrameRate; i++)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(host.FrameSeconds));
            var handedOver = Zarnel.Core.Dispatcher.Instance!.HasQueuedWork || !host.Engine.MainThread.IsEmpty;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var paint = host.App.Frame(host.FrameSeconds);
            if (!handedOver)
            {
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                painted += paint ? 1 : 0;
                counted++;
            }

            if (paint)
            {
                host.Repaint();
            }
        }

        Assert.True(counted > 3 * host.Options.FrameRate, $"only {counted} frames were still");
        Assert.Equal((0L, 0), (allocated, painted));

        // Once the hour turns, the time is written again.
        var label = bed.Flow.Player.Find(JigsawBed.Screen + "/Content/Body/Running/Time/Clock").GetComponentInChildren<Skein.Engine.Label>()!;
        var shown = label.Text;
        host.Clock.Advance(TimeSpan.FromHours(1));
        host.StepSeconds(1.5f);
        Assert.NotEqual(shown, label.Text);
    }

    [Theory]
    [InlineData("Open", "JigsawPuzzle")]
    [InlineData("Header/Close", "WinState")]
    public void TheWinThatReachesTheJigsawsLevelAnnouncesItOnce(string button, string leadsTo)
    {
        using var bed = new JigsawBed(level: 14);
        var player = bed.Flow.Player;
        player.Tap("MainMenu/Content/Body/Modes/Play");
        bed.WinBoard();
        player.WaitUntil(() => bed.Flow.State == "JigsawUnlocked", 20, "the jigsaw's news after the win");
        bed.Flow.Host.StepSeconds(1);
        bed.Flow.Shoot("jigsaw-unlocked-0");
        Assert.Single(bed.Flow.Events("jigsaw_unlocked_popup"));
        Assert.Equal("True", bed.Flow.Preference("PlayerData_JigsawTutorialCompleted"));

        // The news leads into the event, or closes back onto the level-complete screen, whose buttons then show.
        player.Tap("JigsawNewsLayer/JigsawUnlocked/Content/" + button);
        player.WaitUntil(() => bed.Flow.State == leadsTo, 5, leadsTo + " after the news");
        var win = player.Find("LevelEnd/Win").GetComponent<Skein.Screens.LevelComplete.UI_Win>()!;
        if (leadsTo == "WinState")
        {
            player.WaitUntil(() => win.ButtonsShown, 5, "the level-complete buttons after the news");
        }

        // Once said, it stays said: the next win, after a restart, leads to the level-complete buttons.
        bed.Flow.Relaunch(TimeSpan.FromMinutes(1));
        player.Tap("MainMenu/Content/Body/Modes/Play");
        bed.WinBoard();
        win = player.Find("LevelEnd/Win").GetComponent<Skein.Screens.LevelComplete.UI_Win>()!;
        player.WaitUntil(() => win.ButtonsShown, 20, "the level-complete buttons");
        Assert.Single(bed.Flow.Events("jigsaw_unlocked_popup"));
    }
}
