using Skein.Authored;
using Skein.Headless;
using Zarnel.Subsystems;

namespace Skein.Tests;

/// <summary>The game's own composition root over the repository's content.</summary>
[Collection("Progression")]
public sealed class CompositionTests
{
    [Fact]
    public void TheGameStartsOverTheShippedContentWithoutRefusingAnyOfIt()
    {
        using var host = HeadlessHost.Start(GameComposition.Compose);
        host.StepSeconds(1);
        // The log file is appended from a background writer; wait until what was logged so far is on disk.
        Assert.True((Zarnel.Core.Log.Output as Zarnel.Core.LogFile)?.Flush(TimeSpan.FromSeconds(5)), "the log reaches the disk");

        var log = File.ReadAllLines(Path.Combine(host.Context.DataDirectory, ZarnelRuntime.LogFileName));
        Assert.Contains(log, l => l.StartsWith("Skein ", StringComparison.Ordinal));
        Assert.DoesNotContain(log, l => l.Contains("is ignored", StringComparison.Ordinal) || l.Contains("refused", StringComparison.Ordinal));
    }
}
