/*
 * Compares the settings texts of seven languages with the English table, reading the JSON files
 * straight from the repository's content folder. FindLocales locates that folder once, and Table
 * turns a file into a dictionary.
 */
using System.Text.Json;

namespace Skein.Tests.Screens.Settings;

public sealed class SettingsTextsTests
{
    private static readonly string Locales = FindLocales();

    [Theory]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    [InlineData("ar")]
    public void EveryLanguageHasEverySettingsTextAndNoneIsGivenTwice(string code)
    {
        var english = Table(Path.Combine(Locales, "settings", "en.json"));
        var table = Table(Path.Combine(Locales, "settings", code + ".json"));
        // Sorted first, so the order within a file does not matter; a missing key and a surplus
        // one both fail.
        Assert.Equal(english.Keys.Order(), table.Keys.Order());
        Assert.All(table, t => Assert.False(string.IsNullOrWhiteSpace(t.Value), t.Key));
        // Where the English text has a placeholder, the translation must keep it, or the inserted
        // value would not show.
        Assert.All(table.Where(t => english[t.Key].Contains("{0}")), t => Assert.Contains("{0}", t.Value));

        // A key that another table already holds would be dropped from this one without a sound.
        foreach (var other in Directory.GetFiles(Locales, code + ".json", SearchOption.AllDirectories).Where(f => !f.Contains(Path.Combine("settings", code))))
        {
            Assert.Empty(Table(other).Keys.Intersect(table.Keys));
        }
    }

    private static string FindLocales()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output folder until a folder holds the solution file; past the
        // root, dir is null and the method throws.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Skein.slnx")))
        {
            dir = dir.Parent;
        }

        return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("no repository above the tests"), "content", "locales");
    }

    private static Dictionary<string, string> Table(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
}
