using System.Globalization;
using System.Text;
using System.Text.Json;
using Playtest.Campaign;
using Skein.Authored;
using Skein.Packs;
using Skein.Parser;

namespace Playtest.Bench;

/// <summary>
/// A long-time player's save against a new player's: the same levels played and won in both, every frame timed,
/// from the first drag to the board's teardown.
/// </summary>
public static class LongSaveBench
{
    public const int Wins = 9000;
    public const int ConnectedDots = 80_000;

    /// <summary>The frames of one player's levels, and the full garbage collections that fell within them.</summary>
    public sealed record Player(FrameTimes Frames, int FullCollections);

    /// <summary>The frames of the same <paramref name="levels"/> levels for a new player, then for a long-time one.</summary>
    public static (Player New, Player Long, IReadOnlyList<string> Failures) Run(int levels, string contentDirectory, int width, int height)
    {
        var parser = new PackParser(File.ReadAllText(Path.Combine(contentDirectory, "levels", "levels.txt")));
        var lines = Enumerable.Range(0, levels).Select(i => 1 + (int)((long)(i + 1) * 104_729 % parser.CountLevels())).ToArray();
        var failures = new List<string>();
        var fresh = Play(null, parser, lines, width, height, failures);
        var veteran = Play(LongTimeSave(), parser, lines, width, height, failures);
        return (fresh, veteran, failures);
    }

    /// <summary>The saved values of a player with <see cref="Wins"/> regular wins and <see cref="ConnectedDots"/> distinct dot pairs joined.</summary>
    public static string LongTimeSave()
    {
        var keys = new StringBuilder(ConnectedDots * 16);
        for (var i = 0; i < ConnectedDots; i++)
        {
            // As the game writes them: mode, level, then the two dots' cells, lower first.
            var level = 1 + (i / 9);
            var low = i % 9 * 3;
            keys.Append(CultureInfo.InvariantCulture, $"{(int)PackTypes.Regular}:{level}:{low}:{low + 2},");
        }

        return string.Join(", ",
            Member(StorageKeys.RegularProgress, (Wins + 1).ToString(CultureInfo.InvariantCulture)),
            Member(StorageKeys.DotsConnectedMap, keys.ToString()));
    }

    private static string Member(string key, string value) => JsonSerializer.Serialize(key) + ": " + JsonSerializer.Serialize(value);

    private static Player Play(string? preferences, PackParser parser, int[] lines, int width, int height, List<string> failures)
    {
        using var table = new GameTable(firstRunTutorial: false, width, height, preferences, paintEveryFrame: true);
        var frames = new FrameTimes(1 << 16);
        var timing = false;
        var fullCollections = 0;
        var collectionsBefore = GC.CollectionCount(2);
        table.Host.FrameTimed = t =>
        {
            var collections = GC.CollectionCount(2);
            if (timing)
            {
                frames.Add(t.TotalMs);
                fullCollections += collections - collectionsBefore;
            }

            collectionsBefore = collections;
        };
        var who = preferences is null ? "new player" : "long-time player";
        foreach (var line in lines)
        {
            var packs = table.Game.Packs;
            packs.ClearPacks();
            packs.SetPackType(PackTypes.Debug, PackDifficulty.None);
            packs.AddPack(new Pack(parser, [line], 0));
            if (!table.Game.StartFromPacks(1) || table.WaitForBoard() is not { } grid)
            {
                failures.Add($"{who}, line {line}: its board was not built");
                continue;
            }

            timing = true;
            if (table.WinBuiltLevel(grid) is { } failure)
            {
                failures.Add($"{who}, line {line}: {failure}");
                table.Abandon();
            }

            table.Await(() => table.Manager is { IsLevelBuilt: false }, 5);
            timing = false;
        }

        failures.AddRange(table.Exceptions.Select(e => $"{who}: {e}"));
        return new Player(frames, fullCollections);
    }
}
