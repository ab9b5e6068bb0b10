using System.Text.Json;
using Skein.Parser;

namespace Playtest.Campaign;

/// <summary>Where a campaign's levels come from: the regular sequence, or every line of a level text.</summary>
public static class LevelSources
{
    /// <summary>The first <paramref name="count"/> regular levels, in the order the player meets them.</summary>
    public static IReadOnlyList<CampaignLevel> Regular(string contentDirectory, int count)
    {
        var config = Path.Combine(contentDirectory, "config", "regular_levels.json");
        using var json = JsonDocument.Parse(File.ReadAllText(config));
        var lines = json.RootElement.GetProperty("regular_levels").EnumerateArray().Select(e => e.GetInt32()).Take(count);
        var parser = new PackParser(File.ReadAllText(Path.Combine(contentDirectory, "levels", "levels.txt")));
        return [.. lines.Select((line, i) => new CampaignLevel($"regular {i + 1} (line {line})", parser.ParseLevel(line), IsTest: false))];
    }

    /// <summary>
    /// Every non-empty line of <paramref name="file"/> as a test level. A line that does not parse is named in
    /// <paramref name="refused"/> and left out.
    /// </summary>
    public static IReadOnlyList<CampaignLevel> TestLevels(string file, List<string> refused)
    {
        var parser = new PackParser(File.ReadAllText(file));
        var levels = new List<CampaignLevel>();
        for (var line = 1; line <= parser.CountLevels(); line++)
        {
            if (string.IsNullOrWhiteSpace(parser.GetLine(line)))
            {
                continue;
            }

            try
            {
                levels.Add(new CampaignLevel($"{Path.GetFileName(file)} line {line}", parser.ParseLevel(line), IsTest: true));
            }
            catch (LevelParseException e)
            {
                refused.Add(e.Message);
            }
        }

        return levels;
    }

    /// <summary>The repository's content folder, found from the tool's own location or the working folder.</summary>
    public static string FindContentDirectory()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Skein.slnx")))
                {
                    return Path.Combine(dir.FullName, "content");
                }
            }
        }

        throw new DirectoryNotFoundException("the game's content folder was not found above the tool or the working folder");
    }
}
