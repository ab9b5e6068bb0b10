using Skein.Engine;
using Skein.Ui;

namespace Skein.Tests.Events;

/// <summary>What the jigsaw tells a player about what cannot be played yet: the icon below its level, a piece of a later part.</summary>
[Collection("Progression")]
public sealed class JigsawLockedFeedbackTests
{
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void TheMenusIconCarriesAPadlockUntilTheEventsLevel(int level, bool locked)
    {
        using var bed = new JigsawBed(level: level);
        bed.Flow.Host.StepSeconds(1.2f);
        Assert.Equal(locked, bed.Flow.Host.Engine.Find(JigsawBed.Icon + "/Padlock")!.ActiveInHierarchy);
    }

    // The locked icon's notice goes with the menu: moving on at once leaves the next screen uncovered.
    [Theory]
    [InlineData("MainMenu/Content/Body/Modes/FreePlay", "FreeMode")]
    [InlineData("MainMenu/Content/Body/TitleBar/Settings", "Settings")]
    public void TheLockedIconsNoticeGoesWhenThePlayerMovesOn(string button, string state)
    {
        using var bed = new JigsawBed(level: 14);
        var player = bed.Flow.Player;
        bed.Flow.Host.StepSeconds(1.2f);
        player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.4f);
        var toast = player.Find("EventPopups/Toasts").GetComponent<Toast>()!;
        Assert.True(toast.IsShowing);

        player.Tap(button);
        bed.Flow.Host.StepSeconds(0.4f);
        Assert.Equal(state, bed.Flow.State);
        Assert.False(toast.IsShowing);

        // A notice shown afresh on the screen it belongs to stays its full time.
        bed.Flow.Game.States.MainMenu.Activate();
        bed.Flow.Host.StepSeconds(1);
        player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(2);
        Assert.True(toast.IsShowing);
    }

    [Fact]
    public void APieceOfALaterPartShakesAndSaysWhichPartComesFirst()
    {
        using var bed = new JigsawBed();
        var player = bed.Flow.Player;
        player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.5f);

        player.Tap(bed.Piece("2_01"));
        bed.Flow.Host.StepSeconds(0.5f);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        var toast = player.Find("EventPopups/Toasts").GetComponent<Toast>()!;
        Assert.True(toast.IsShowing);
        Assert.Equal("Finish part 1 first", toast.Text.Object.GetComponent<Label>()!.Text);
        Assert.False(bed.Flow.Game.IsLevelActive.Value);
    }
}
