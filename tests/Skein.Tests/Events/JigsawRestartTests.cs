/*
 * Plays the whole game through JigsawBed, interrupts it or feeds it a bad record at a chosen
 * moment, and reads the jigsaw's state back. Relaunch moves the clock, restarts on the same data
 * folder and waits for the start, so what is checked after it has come through saved data. State
 * is therefore reached through the bed again after a restart, not through objects taken before it.
 */
namespace Skein.Tests.Events;

/// <summary>The jigsaw against quits at awkward moments, clocks that jump and records that break: nothing lost, nothing paid twice, no screen stuck.</summary>
[Collection("Progression")]
public sealed class JigsawRestartTests
{
    [Fact]
    public void AQuitBetweenTheWinAndThePictureStillUncoversThePieceOnce()
    {
        using var bed = new JigsawBed();
        var wins = bed.Flow.Game.Progression.Progress.jigsawProgress;
        bed.Flow.Player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.5f);
        var before = wins.Value;
        bed.Flow.Player.Tap(bed.Piece("1_01"));
        // WinBoard returns once the paths are drawn, without waiting for the jigsaw screen as
        // PlayAndWin does, which leaves room to quit between the counted win and the picture.
        bed.WinBoard();
        bed.Flow.Player.WaitUntil(() => wins.Value > before, 5, "the win to be counted");

        // The game goes down before the jigsaw screen has shown the win.
        bed.Flow.Relaunch(TimeSpan.FromSeconds(1));
        bed.Flow.Player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(1.5f);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        Assert.Equal(["1_01"], bed.Jigsaw.piecesCompleted.Value);
        Assert.Equal("", bed.Jigsaw.PlayingPiece);

        // Another start finds nothing more to uncover.
        bed.Flow.Relaunch(TimeSpan.FromSeconds(1));
        Assert.Equal(["1_01"], bed.Jigsaw.piecesCompleted.Value);
    }

    [Fact]
    public void AQuitWhileAPartsRewardIsOpenPaysItOnceAtTheNextStart()
    {
        using var bed = new JigsawBed();
        // Read afresh each time: a restart builds the game, and its variables, anew.
        int Hints() => bed.Flow.Game.Progression.Hints.Value;
        bed.Flow.Player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.5f);
        var before = Hints();
        bed.PlayAndWin("1_01");
        // This is the second of part 1's two pieces, so its win completes the part and opens the
        // reward.
        bed.Flow.Player.Tap(bed.Piece("1_02"));
        bed.WinBoard();
        bed.Flow.Player.WaitUntil(() => bed.Flow.State == "Reward", 10, "the part's reward");

        bed.Flow.Relaunch(TimeSpan.FromSeconds(1));
        bed.Flow.Host.StepSeconds(2);
        // Collect was not tapped and the jigsaw is not open yet, so the 2 hints of part 1 were
        // paid by the start itself.
        Assert.Equal(before + 2, Hints());
        bed.Flow.Player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(2);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        // Opening the picture adds nothing to the 2 hints, and part 1 is on record as presented.
        Assert.Equal(before + 2, Hints());
        Assert.Contains(1, bed.Jigsaw.currentEvent.presentedParts.Value);
    }

    [Fact]
    public void ADeadlineThatPassesDuringAPiecesLevelLeadsBackToAPictureThatWaitsForTheNext()
    {
        using var bed = new JigsawBed();
        bed.Flow.Player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.5f);
        bed.Flow.Player.Tap(bed.Piece("1_01"));
        bed.Flow.Host.Step(2);
        // The picture lasts 48 hours, so this passes its end while the level is open; with a
        // cooldown of one hour, the next picture is not due yet.
        bed.Flow.Host.Clock.Advance(TimeSpan.FromHours(48.5));
        bed.WinBoard();
        bed.Flow.Player.WaitUntil(() => bed.Flow.State == "JigsawPuzzle", 15, "the jigsaw screen after the win");
        bed.Flow.Host.StepSeconds(1.5f);

        // The picture's time was up: the win uncovers nothing and the screen waits for the next picture.
        Assert.True(bed.Flow.Player.Find(JigsawBed.Screen + "/Content/Body/Waiting").ActiveInHierarchy);
        Assert.Empty(bed.Jigsaw.piecesCompleted.Value);
        bed.Flow.Player.Tap(JigsawBed.Screen + "/Content/TopBar/Start/Back");
        bed.Flow.Player.WaitUntil(() => bed.Flow.State == "MainMenu", 5, "the menu");
    }

    [Fact]
    public void AClockSetBackNeverStretchesTheTimeLeftBeyondTheEventsLength()
    {
        using var bed = new JigsawBed();
        // The event must be running under the later clock first, or the step back would have no
        // time left to stretch.
        bed.Flow.Host.StepSeconds(1.5f);
        Assert.True(bed.Jigsaw.IsEventRunning);

        // With a 48-hour event, measuring to the old end from five days earlier would give about
        // 120 + 48 = 168 hours left.
        bed.Flow.Host.Clock.SetUtcNow(bed.Flow.Host.Clock.GetUtcNow() - TimeSpan.FromDays(5));
        bed.Flow.Relaunch(TimeSpan.Zero);
        bed.Flow.Player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(1.5f);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        // The hour below 48 leaves room for the seconds the test itself steps through.
        Assert.InRange(bed.Jigsaw.TimeLeft, TimeSpan.FromHours(47), TimeSpan.FromHours(48));
        Assert.True(bed.Flow.Player.Find(bed.Piece("1_01")).ActiveInHierarchy);
    }

    /// <summary>
    /// The rows break the record in three ways: a picture without parts, text in place of the list,
    /// and a cycle that points at index 7.
    /// </summary>
    [Theory]
    [InlineData("\"jigsaw_events\": [{\"id\": \"harbour\", \"durationInHours\": 48, \"parts\": []}]", "jigsaw_events")]
    [InlineData("\"jigsaw_events\": \"not a list\"", "jigsaw_events")]
    [InlineData("\"jigsaw_config\": {\"unlockLevel\": 15, \"cooldownDurationInHours\": 1, \"eventsCycle\": [7]}", "jigsaw_config")]
    public void ABadRemoteRecordIsLoggedAndTheShippedPictureIsPlayed(string remote, string parameter)
    {
        using var bed = new JigsawBed(remote: remote);
        bed.Flow.Player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(1.5f);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        Assert.Equal("harbour", bed.Jigsaw.currentEvent.currentEventData!.id);
        // The id alone proves little, since the bed's small picture is also called harbour; 24
        // pieces against its 2 + 2 shows that the shipped one is played.
        Assert.Equal(24, bed.Jigsaw.currentEvent.currentEventData.PieceCount);
        Assert.Contains(bed.Flow.LogLines(), l => l.Contains(" Error: ", StringComparison.Ordinal) && l.Contains(parameter, StringComparison.Ordinal));
    }
}
