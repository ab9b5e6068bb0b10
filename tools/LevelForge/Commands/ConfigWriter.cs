using System.Text;
using LevelForge.Generation;

namespace LevelForge.Commands;

/// <summary>Writes each mode's line or pack list as a file of remote parameters holding that one parameter: a line
/// list as a JSON array of line numbers, a pack list as an object whose "packs" each have an "id" and their "levels".</summary>
/// <remarks>Every file in the config folder is an object of parameter names to values, the one shape the remote
/// configuration reads; a file is named after its parameter only so that designers find it.</remarks>
public static class ConfigWriter
{
    public static void Write(string directory, Dictionary<string, List<(string Id, bool Premium, List<int> Levels)>> lists)
    {
        Directory.CreateDirectory(directory);
        foreach (var (name, packs) in lists)
        {
            var text = name.EndsWith("_levels", StringComparison.Ordinal)
                ? LineList(name, packs.SelectMany(p => p.Levels))
                : PackList(name, packs.Select(p => (p.Id, p.Levels)));
            File.WriteAllText(Path.Combine(directory, name + ".json"), text);
        }
        foreach (var d in ContentPlan.Difficulties)
        {
            // Time trial has no premium packs; its list is written so that every mode reads the same pair of lists.
            var name = $"time_trial_{d}_premium_packs";
            File.WriteAllText(Path.Combine(directory, name + ".json"), PackList(name, []));
        }
    }

    /// <summary>The file text of one line list: the parameter with its numbers on one line.</summary>
    public static string LineList(string parameter, IEnumerable<int> lines) =>
        $"{{\n  \"{parameter}\": [{string.Join(",", lines)}]\n}}\n";

    /// <summary>The file text of one pack list: the parameter with one pack to a line.</summary>
    public static string PackList(string parameter, IEnumerable<(string Id, List<int> Levels)> packs)
    {
        var b = new StringBuilder($"{{\n  \"{parameter}\": {{ \"packs\": [");
        var first = true;
        foreach (var (id, levels) in packs)
        {
            b.Append(first ? "\n" : ",\n");
            b.Append($"    {{ \"id\": \"{id}\", \"levels\": [{string.Join(",", levels)}] }}");
            first = false;
        }
        b.Append(first ? "] }\n}\n" : "\n  ] }\n}\n");
        return b.ToString();
    }
}
