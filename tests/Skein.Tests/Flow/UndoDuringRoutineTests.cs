using Skein.Packs;

namespace Skein.Tests.Flow;

/// <summary>While the game draws a path by itself, the undo button is ignored from its first pause to its last cell.</summary>
[Collection("Progression")]
public sealed class UndoDuringRoutineTests
{
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void AnUndoDuringTheAutomaticCompletionIsIgnoredAndTheLevelIsWon(float after)
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        bed.Draw(5, 6, 10);
        bed.Draw(0, 4, 8, 12, 13, 9);

        // The drags left two snapshots; the last colour's completion has begun its quarter-second pause.
        bed.Player.Step(after);
        bed.Manager.undoEvent.Invoke();
        bed.Player.WaitUntil(() => !bed.Manager.IsLevelBuilt, 3, "the finish");

        var end = bed.Events("level_end").Single().Parameters;
        Assert.Equal(("won", 0L), ((string?)end["result"], (long)end["undo_used"]!));
    }

    [Fact]
    public void AnUndoDuringAnAnimatedHintIsIgnored()
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "hint_with_animation_enabled": true, "auto_complete_last_flow_enabled": false}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        bed.Draw(5, 6, 10);

        // Pressed before the hint's first cell: the routine is waiting out its first frame.
        bed.Manager.hintEvent.Invoke();
        bed.Manager.undoEvent.Invoke();
        bed.Player.Step(1);

        // The hint drew colour 0 whole and colour 2 is still there; with the automatic completion switched off,
        // the one colour the hint left open stays open.
        var grid = bed.Manager.CurrentGrid!;
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(grid.CheckIfPathCompleted));
        bed.Manager.BackButtonAction();
        Assert.Equal(0L, (long)bed.Events("level_end").Single().Parameters["undo_used"]!);
    }
}
