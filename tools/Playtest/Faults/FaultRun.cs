using System.Text.Json;
using System.Text.Json.Nodes;
using Playtest.Campaign;

namespace Playtest.Faults;

/// <summary>
/// Starts the real game on a returning player's save with one bad value in place, and wins a level that reads it: the
/// level the game opens, or one of the mode the name belongs to, reached from the menu. Null when all went well, else
/// what went wrong.
/// </summary>
public static class FaultRun
{
    public static string? Run(FaultCase fault, BaseSave save, Action<IReadOnlyList<string>>? warnings = null)
    {
        var folder = Directory.CreateTempSubdirectory("skein-fault-").FullName;
        try
        {
            var prefs = new Dictionary<string, string>(save.Preferences, StringComparer.Ordinal);
            var remote = new JsonObject { ["ftue_part1_variant"] = 0 };
            if (fault.Place == FaultPlace.Stored)
            {
                prefs[fault.Name] = fault.Value;
            }
            else
            {
                remote[fault.Name] = JsonNode.Parse(fault.Value);
            }

            File.WriteAllText(Path.Combine(folder, "preferences.json"), JsonSerializer.Serialize(prefs));
            File.WriteAllText(Path.Combine(folder, "remote-config.json"), remote.ToJsonString());
            return Play(fault, folder, prefs, warnings);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string? Play(FaultCase fault, string folder, Dictionary<string, string> prefs, Action<IReadOnlyList<string>>? warnings)
    {
        GameTable table;
        try
        {
            table = new GameTable(firstRunTutorial: true, 540, 960, dataFrom: folder);
        }
        catch (Exception e)
        {
            return $"the game did not start: {e.GetType().Name}: {e.Message}";
        }

        using (table)
        {
            var failure = WinALevel(table, fault.Name);
            if (table.Exceptions is { Count: > 0 } thrown)
            {
                return $"{thrown.Count} exceptions logged, the first: {thrown[0]}";
            }

            if (failure is not null)
            {
                return failure;
            }

            // The rest of the save must outlive the bad value: every other key is written back.
            table.Host.Dispose();
            warnings?.Invoke(Warnings(table));
            var after = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(table.DataFolder, "preferences.json")))!;
            var lost = prefs.Keys.Where(k => k != fault.Name && !after.ContainsKey(k)).ToList();
            return lost.Count > 0 ? $"the save lost {string.Join(", ", lost)}" : null;
        }
    }

    // What the game warned of, in its log file and on the engine's log.
    private static List<string> Warnings(GameTable table)
    {
        var file = Path.Combine(table.DataFolder, "skein.log");
        var lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        return [.. lines.Where(static l => l.Contains("] Warning:", StringComparison.Ordinal) || l.Contains("] Error:", StringComparison.Ordinal))
            .Select(static l => l[(l.IndexOf(' ', StringComparison.Ordinal) + 1)..])
            .Concat(table.Host.Log.Where(static l => l.Level >= Skein.Engine.LogLevel.Warning).Select(static l => $"[{l.Channel}] {l.Message}"))];
    }

    // A level the name bears on, reached from the menu; or the level the game opens by itself, such as a tutorial a bad
    // value brings back.
    private static string? WinALevel(GameTable table, string name)
    {
        var won = table.Events("level_end").Count(static e => (string?)e["result"] == "won");
        var route = table.IsPlaying ? "the level opened at the start" : FaultRoutes.For(name);
        try
        {
            if (table.IsPlaying)
            {
                new Tour.TourGuide(table).WinLevel();
            }
            else
            {
                FaultRoutes.Win(table, route);
            }
        }
        catch (Skein.Headless.HeadlessFailure e)
        {
            return $"{route}: {e.Message}";
        }

        return table.Await(() => table.Events("level_end").Count(static e => (string?)e["result"] == "won") > won, 5)
            ? null : $"{route}: the board was won but no level_end with result won was reported";
    }
}
