using System.Text.Json;
using Playtest.Campaign;

namespace Playtest.Faults;

/// <summary>
/// A returning player's save, made by playing the first-run tutorial and a few regular levels, with the names it
/// is tried under: every stored key the game keeps and every remote parameter it is shipped with.
/// </summary>
public sealed class BaseSave
{
    private BaseSave(Dictionary<string, string> preferences, SortedDictionary<string, string> stored, SortedDictionary<string, string> remote)
    {
        Preferences = preferences;
        StoredKeys = stored;
        RemoteParameters = remote;
    }

    /// <summary>The save file's entries, storage key to text.</summary>
    public IReadOnlyDictionary<string, string> Preferences { get; }

    /// <summary>Every key a data group keeps, with the text the save holds for it (its default's when it has none).</summary>
    public IReadOnlyDictionary<string, string> StoredKeys { get; }

    /// <summary>Every shipped remote parameter with its shipped text.</summary>
    public IReadOnlyDictionary<string, string> RemoteParameters { get; }

    public static BaseSave Make(int levels)
    {
        using var table = new GameTable(firstRunTutorial: true, 540, 960);
        if (Campaigns.Regular(table, levels).FirstOrDefault(static o => !o.Won) is { } notWon)
        {
            throw new InvalidOperationException($"the base save could not be played: {notWon}");
        }

        var services = table.Game.Services;
        var remote = new SortedDictionary<string, string>(services.RemoteConfig.Values.ToDictionary(), StringComparer.Ordinal);
        var variables = services.Storage.config!.gameData.SelectMany(static g => g.dataVariables).ToList();
        table.Host.Dispose();
        var prefs = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(table.DataFolder, "preferences.json")))!;
        var stored = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var v in variables)
        {
            stored[v.Key] = prefs.GetValueOrDefault(v.Key) ?? v.Serialized;
        }

        return new BaseSave(prefs, stored, remote);
    }
}
