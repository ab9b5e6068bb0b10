/*
 * Plays daily puzzles from a pack list given in the remote config and, in one test, with a second
 * level text beside the normal one. The board's paths are compared with the line parsed from the
 * text that should have been read. ContentWithOverride builds a temporary content folder for this;
 * the test that asks for it passes it to FlowBed and deletes it afterwards.
 */
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

public sealed partial class PuzzlesTests
{
    [Fact]
    public void WithTheOverrideSwitchOnTheDayPlaysTheOverridePackList()
    {
        using var bed = MenuBed.Open("""
            {"ftue_part1_variant": 0, "daily_levels_override_enabled": true,
             "daily_packs_override": {"packs": [{"id": "holiday", "levels": [10, 11, 12]}]}}
            """);
        var page = OpenDaily(bed);
        Assert.Equal(3, page.puzzles.Count);

        bed.Player.Tap(Tile("Daily", 2));
        bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
        Assert.Equal("holiday", bed.Manager.RawLevelData!.DailyPack);
        var line = bed.Game.Progression.OverrideText.Parser.ParseLevel(11);
        Assert.Equal(line.Paths.Select(p => p.PathValues), bed.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAnOverrideTextShippedTheLinesAreReadFromTheTextOfTheListPlayed(bool overrideList)
    {
        // The override text holds the normal text's lines in reverse, so the two give different levels for one line number.
        var content = ContentWithOverride(static lines => lines.Reverse());
        // The bed is declared inside the try block, so it is disposed before the finally block
        // deletes the folder it was started on.
        try
        {
            // The fragment begins with a comma because it continues a JSON object left open below,
            // whose closing brace is added after it. The override switch is on in both cases; only
            // the list comes and goes.
            var list = overrideList ? """, "daily_packs_override": {"packs": [{"id": "holiday", "levels": [10, 11, 12]}]}""" : "";
            using var bed = new FlowBed("""{"ftue_part1_variant": 0, "daily_levels_override_enabled": true""" + list + "}", content: content).WaitStarted();
            bed.Player.Step(1);
            OpenDaily(bed);

            bed.Player.Tap(Tile("Daily", 2));
            bed.Player.WaitUntil(() => bed.Game.Manager is { IsLevelBuilt: true }, 10, "the puzzle's board");
            var progression = bed.Game.Progression;
            // Without a list the day's usual pack is played, and its line must come from the
            // normal text even though the switch is on and an override text exists.
            var expected = overrideList ? progression.OverrideText.Parser.ParseLevel(11) : progression.LevelText.Parser.ParseLevel(progression.Daily.CurrentPack.levels[1]);
            Assert.Equal(expected.Paths.Select(p => p.PathValues), bed.Manager.CurrentGrid!.Level.Paths.Select(p => p.PathValues));
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    /// <summary>A content folder over the repository's, with an override level text made from the level text's lines.</summary>
    private static string ContentWithOverride(Func<string[], IEnumerable<string>> overrideLines)
    {
        var repository = RepositoryContent();
        var content = Directory.CreateTempSubdirectory("skein-override-").FullName;
        foreach (var folder in new[] { "config", "locales" })
        {
            // These two folders are only read, so links do; a recursive delete removes the links
            // and leaves their targets. The levels folder is a real one, because its files are
            // written here.
            Directory.CreateSymbolicLink(Path.Combine(content, folder), Path.Combine(repository, folder));
        }

        var levels = Directory.CreateDirectory(Path.Combine(content, "levels")).FullName;
        var lines = File.ReadAllLines(Path.Combine(repository, "levels", "levels.txt"));
        File.WriteAllLines(Path.Combine(levels, "levels.txt"), lines);
        File.WriteAllLines(Path.Combine(levels, "levels_override.txt"), overrideLines(lines));
        return content;
    }

    /// <summary>
    /// Climbs from the test output to the first folder that holds Skein.slnx. Past the root of the
    /// drive Parent is null, which ends the loop and makes the last line throw.
    /// </summary>
    private static string RepositoryContent()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Skein.slnx")))
        {
            dir = dir.Parent;
        }

        return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("no repository above the tests"), "content");
    }
}
