using System.Text;
using LevelForge.Generation;

namespace LevelForge.Commands;

/// <summary>Writes each mode's line or pack list as a file named after its remote parameter: line lists as a JSON
/// array of line numbers, pack lists as an object whose "packs" each have an "id" and their "levels".</summary>
public static class ConfigWriter
{
    public static void Write(string directory, Dictionary<string, List<(string Id, bool Premium, List<int> Levels)>> lists)
    {
        Directory.CreateDirectory(directory);
        foreach (var (name, packs) in lists)
        {
            var text = name.EndsWith("_levels", StringComparison.Ordinal)
                ? "[" + string.Join(",", packs.SelectMany(p => p.Levels)) + "]\n"
                : PackList(packs.Select(p => (p.Id, p.Levels)));
            File.WriteAllText(Path.Combine(directory, name + ".json"), text);
        }
        foreach (var d in ContentPlan.Difficulties)
        {
            // Time trial has no premium packs; its list is written so that every mode reads the same pair of lists.
            File.WriteAllText(Path.Combine(directory, $"time_trial_{d}_premium_packs.json"), PackList([]));
        }
    }

    private static string PackList(IEnumerable<(string Id, List<int> Levels)> packs)
    {
        var b = new StringBuilder("{\n  \"packs\": [");
        var first = true;
        foreach (var (id, levels) in packs)
        {
            b.Append(first ? "\n" : ",\n");
            b.Append($"    {{ \"id\": \"{id}\", \"levels\": [{string.Join(",", levels)}] }}");
            first = false;
        }
        b.Append(first ? "]\n}\n" : "\n  ]\n}\n");
        return b.ToString();
    }
}
