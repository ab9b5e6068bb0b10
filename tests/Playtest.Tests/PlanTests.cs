/*
 * Runs PlanCommand.Run for three levels into a temporary data folder and reads the plan it writes
 * as plain text. The sync lines must name one screen change and then a start and a win for each
 * level. The input lines between a start and the next sync are then checked as complete drags
 * inside the 540 by 960 window.
 */
using System.Globalization;
using Playtest.Faults;

namespace Playtest.Tests;

/// <summary>The plan a real window replays: the levels it wins, in order, each by presses inside the window.</summary>
[Collection("Game")]
public class PlanTests
{
    [Fact]
    public void AFirstLaunchIsPlannedAsTheTutorialAndTheNextLevelsEachWonByDragsInsideTheWindow()
    {
        var data = Directory.CreateTempSubdirectory("skein-plan-").FullName;
        try
        {
            var output = new StringWriter();
            Assert.Equal(0, PlanCommand.Run(data, 540, 960, levels: 3, output));
            var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.DoesNotContain(lines, static l => l.StartsWith('#'));
            Assert.Equal(
                ["screen_change", "level_start", "won", "level_start", "won", "level_start", "won"],
                lines.Where(static l => l.StartsWith("sync ", StringComparison.Ordinal)).Select(static l => l[5..]));

            // Every level's segment is whole drags: each press is released, at moments that never go back.
            var segments = string.Join('\n', lines).Split("sync level_start\n")[1..];
            foreach (var segment in segments)
            {
                // An input line reads as time, kind, x and y. Taking lines until the next sync
                // leaves out whatever input follows the win.
                var input = segment.Split('\n').TakeWhile(static l => !l.StartsWith("sync", StringComparison.Ordinal)).Select(static l => l.Split(' ')).ToList();
                Assert.Equal("down", input.First(static p => p[1] != "move")[1]);
                Assert.Equal("up", input[^1][1]);
                Assert.Equal(input.Count(static p => p[1] == "down"), input.Count(static p => p[1] == "up"));
                var times = input.Select(static p => double.Parse(p[0], CultureInfo.InvariantCulture)).ToList();
                // Sorting must change nothing, so equal times may follow one another but no time
                // may be smaller than the one before.
                Assert.Equal(times.Order(), times);
                Assert.All(input, static p => Assert.InRange(int.Parse(p[2], CultureInfo.InvariantCulture), 0, 540));
                Assert.All(input, static p => Assert.InRange(int.Parse(p[3], CultureInfo.InvariantCulture), 0, 960));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
