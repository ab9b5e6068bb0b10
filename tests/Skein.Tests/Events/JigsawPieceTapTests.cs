/*
 * Opens a picture with nothing won yet, taps a piece of its second part, and checks that a toast
 * names part 1 while no level starts.
 */
using Skein.Engine;
using Skein.Ui;

namespace Skein.Tests.Events;

/// <summary>What a tap on a piece that cannot be played yet tells the player.</summary>
[Collection("Progression")]
public sealed class JigsawPieceTapTests
{
    [Fact]
    public void APieceOfALaterPartShakesAndSaysWhichPartComesFirst()
    {
        using var bed = new JigsawBed();
        var player = bed.Flow.Player;
        player.Tap(JigsawBed.Icon);
        bed.Flow.Host.StepSeconds(0.5f);

        // The bed's first picture has two parts of two pieces, so 2_01 waits behind 1_01 and 1_02.
        player.Tap(bed.Piece("2_01"));
        bed.Flow.Host.StepSeconds(0.5f);
        Assert.Equal("JigsawPuzzle", bed.Flow.State);
        var toast = player.Find("EventPopups/Toasts").GetComponent<Toast>()!;
        Assert.True(toast.IsShowing);
        Assert.Equal("Finish part 1 first", toast.Text.Object.GetComponent<Label>()!.Text);
        Assert.False(bed.Flow.Game.IsLevelActive.Value);
    }
}
