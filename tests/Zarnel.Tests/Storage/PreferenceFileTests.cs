/*
 * Checks that PreferenceFile.Write and PreferenceFileLoader.Load together keep a complete set of
 * entries through interrupted writes and damaged files. Write reports its steps to an optional
 * hook, and throwing from the hook stops it there. Load must then return one whole set, old or
 * new. A second Write keeps the earlier contents as a previous good copy, which Load falls back on
 * when the current file cannot be read.
 */
using Zarnel.Storage;
using Zarnel.Tests.Support;

namespace Zarnel.Tests.Storage;

public class PreferenceFileTests : FrameworkTest
{
    /// <summary>
    /// Old and New differ in both shared values and in their count, so a mixture of the two cannot
    /// pass for either.
    /// </summary>
    private static readonly Dictionary<string, string> Old = new() { ["level"] = "12", ["name"] = "old" };
    private static readonly Dictionary<string, string> New = new() { ["level"] = "13", ["name"] = "new", ["extra"] = "x" };

    /// <summary>A kill at any step of a write is simulated by throwing there: nothing after it happens.</summary>
    private sealed class Killed : Exception;

    [Theory]
    [InlineData(WriteStep.CreateTemporary)]
    [InlineData(WriteStep.WriteTemporary)]
    [InlineData(WriteStep.FlushTemporary)]
    [InlineData(WriteStep.KeepPrevious)]
    [InlineData(WriteStep.Replace)]
    public void AWriteCutShortAtAnyStepLeavesTheOldOrTheNewContents(WriteStep killAt)
    {
        using var dir = new TempDir();
        PreferenceFile.Write(dir.Path, Old);
        Assert.Throws<Killed>(() => PreferenceFile.Write(dir.Path, New, step =>
        {
            if (step == killAt)
            {
                throw new Killed();
            }
        }));

        var loaded = PreferenceFileLoader.Load(dir.Path, Clock.GetUtcNow());
        // Which set survives depends on how far the write got, so both are accepted; anything
        // partial or mixed fails and is printed.
        Assert.True(Same(loaded, Old) || Same(loaded, New), string.Join(",", loaded));

        // The next write after the restart completes normally.
        PreferenceFile.Write(dir.Path, New);
        Assert.True(Same(PreferenceFileLoader.Load(dir.Path, Clock.GetUtcNow()), New));
    }

    [Fact]
    public void AWriteCutShortOnAFirstRunLeavesAnEmptyStore()
    {
        using var dir = new TempDir();
        // The hook throws at the first step it is told of, and no earlier write left a copy to
        // fall back on, so Load must return no entries rather than fail.
        Assert.Throws<Killed>(() => PreferenceFile.Write(dir.Path, New, s => throw new Killed()));
        Assert.Empty(PreferenceFileLoader.Load(dir.Path, Clock.GetUtcNow()));
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndThePreviousGoodCopyLoaded()
    {
        using var dir = new TempDir();
        // Two writes are needed: the second turns Old into the previous good copy that Load
        // returns below.
        PreferenceFile.Write(dir.Path, Old);
        PreferenceFile.Write(dir.Path, New);
        File.WriteAllText(dir.File(PreferenceFile.FileName), "{\"level\": \"13\", \"na");

        var loaded = PreferenceFileLoader.Load(dir.Path, Clock.GetUtcNow());

        Assert.True(Same(loaded, Old));
        // The name has a varying part, hence the pattern. The damaged text must be kept unchanged,
        // so its contents can still be examined.
        var aside = Directory.GetFiles(dir.Path, "preferences.damaged-*.json");
        Assert.Single(aside);
        Assert.Equal("{\"level\": \"13\", \"na", File.ReadAllText(aside[0]));
        Assert.True(Logged.Has("preferences.json is damaged"));
        Assert.True(Logged.Has("set aside as " + Path.GetFileName(aside[0])));
        Assert.True(Logged.Has("Loaded the previous good copy"));
    }

    /// <summary>
    /// Valid JSON is not enough: [1, 2] parses, yet it holds no keys and must lead to the previous
    /// copy just as unparsable text does.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("")]
    [InlineData("\u0000\u0000\u0000")]
    public void FilesThatAreNotAnObjectCountAsDamaged(string contents)
    {
        using var dir = new TempDir();
        PreferenceFile.Write(dir.Path, Old);
        PreferenceFile.Write(dir.Path, Old);
        File.WriteAllText(dir.File(PreferenceFile.FileName), contents);
        Assert.True(Same(PreferenceFileLoader.Load(dir.Path, Clock.GetUtcNow()), Old));
    }

    [Fact]
    public void TextsRoundTripWhateverTheyHold()
    {
        using var dir = new TempDir();
        // Covers characters JSON must escape, text outside ASCII, an emoji that takes two UTF-16
        // units, and a value with no characters, which must come back as an entry and not be
        // dropped.
        var odd = new Dictionary<string, string> { ["q"] = "\"quoted\"\n\\ ünï ☃ 😀", ["empty"] = "" };
        PreferenceFile.Write(dir.Path, odd);
        Assert.True(Same(PreferenceFileLoader.Load(dir.Path, Clock.GetUtcNow()), odd));
    }

    /// <summary>
    /// Equal counts plus a match for each entry of a in b make the two equal both ways, whatever
    /// their order.
    /// </summary>
    private static bool Same(Dictionary<string, string> a, Dictionary<string, string> b) =>
        a.Count == b.Count && a.All(e => b.TryGetValue(e.Key, out var v) && v == e.Value);
}
