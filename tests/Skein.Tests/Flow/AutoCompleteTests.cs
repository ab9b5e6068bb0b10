using Skein.Packs;

namespace Skein.Tests.Flow;

/// <summary>The last colour drawing itself once every other colour is solved.</summary>
[Collection("Progression")]
public sealed class AutoCompleteTests
{
    // Colour 2 (cells 5, 6, 10) is the one left when the hints have drawn colours 0 and 1.
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    [Fact]
    public void TheLastColourStartsAQuarterSecondLaterDrawsACellEvery55MsAndTheEndScreenFollows750MsAfterTheWin()
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        var grid = bed.Manager.CurrentGrid!;
        bed.Manager.hintEvent.Invoke();
        bed.Manager.hintEvent.Invoke();

        // Seconds from the second hint at which each cell of colour 2 was drawn, and the end screen came.
        var drawn = new Dictionary<int, float>();
        var frame = bed.Host.FrameSeconds;
        float? endScreen = null;
        for (var f = 1; f <= 90 && endScreen is null; f++)
        {
            bed.Host.Step();
            foreach (var id in (int[])[5, 6, 10])
            {
                if (!drawn.ContainsKey(id) && grid.GetCell(id).GetColorId() == 2)
                {
                    drawn[id] = f * frame;
                }
            }

            if (bed.State is "WinState" or "NewRank")
            {
                endScreen = f * frame;
            }
        }

        Assert.Equal([5, 6, 10], drawn.OrderBy(d => d.Value).Select(d => d.Key));
        var tolerance = (1.01f * frame) + 0.001f;
        Assert.InRange(drawn[5], 0.25f - 0.001f, 0.25f + tolerance);
        Assert.InRange(drawn[6] - drawn[5], 0.055f - tolerance, 0.055f + tolerance);
        Assert.InRange(drawn[10] - drawn[6], 0.055f - tolerance, 0.055f + tolerance);
        Assert.NotNull(endScreen);
        Assert.InRange(endScreen!.Value - drawn[10], 0.75f - 0.001f, 0.75f + tolerance);

        var end = bed.Events("level_end").Single().Parameters;
        Assert.Equal(("won", "True", 2L), ((string?)end["result"], (string?)end["autocompletion_used"], (long)end["hints_used"]!));
    }

    [Fact]
    public void ALongLastColourKeepsToItsCellIntervalWithoutFallingBehind()
    {
        // Colour 0 is two cells; colour 1 snakes through the other fourteen, ending on cell 14.
        using var bed = new FlowBed("""{"ftue_part1_variant": 0}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, "9,4,,;12,13;0,1,2,3,7,6,5,4,8,9,10,11,15,14"));
        var grid = bed.Manager.CurrentGrid!;
        bed.Manager.hintEvent.Invoke();

        var frame = bed.Host.FrameSeconds;
        float? first = null;
        var frames = 0;
        while (grid.GetCell(14).GetColorId() != 1 && frames++ < 120)
        {
            bed.Host.Step();
            if (first is null && grid.GetCell(0).GetColorId() == 1)
            {
                first = frames * frame;
            }
        }

        // Cell k is due (k - 1) x 0.055 s after the first; each may wait for the next frame, but the delays do not add up.
        Assert.NotNull(first);
        Assert.InRange((frames * frame) - first!.Value, (13 * 0.055f) - 0.001f, (13 * 0.055f) + frame + 0.001f);
    }

    [Fact]
    public void WithTheManualTriggerTheLastColourWaitsForTheButtonAndStartsTheFrameAfterItsPress()
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "autocompletion_manual_trigger": true}""").WaitStarted();
        Assert.True(bed.Play(PackTypes.Regular, Board));
        var grid = bed.Manager.CurrentGrid!;
        bed.Manager.hintEvent.Invoke();
        bed.Manager.hintEvent.Invoke();
        bed.Player.Step(2);
        Assert.Equal(-1, grid.GetCell(5).GetColorId());
        Assert.True(bed.Game.IsLevelActive.Value);

        bed.Manager.autoCompleteEvent.Invoke();
        bed.Host.Step(2);
        Assert.Equal(2, grid.GetCell(5).GetColorId());
        bed.Player.Step(1.2f);
        Assert.Equal("won", (string?)bed.Events("level_end").Single().Parameters["result"]);
    }
}
