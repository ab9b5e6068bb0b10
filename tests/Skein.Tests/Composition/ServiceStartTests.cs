using System.Text.Json;
using Skein.Authored;
using Skein.Headless;
using Zarnel.Ads;
using Zarnel.Storage;

namespace Skein.Tests.Composition;

// The framework's dispatcher, facade and log are static per run, so this takes turns with the other framework tests.
[Collection("Progression")]
public sealed class ServiceStartTests : IDisposable
{
    private const string CollectiblesDeadline = "Collectibles_EventDeadline";
    private const string JigsawDeadline = "Jigsaw_CurrentEventDeadline";

    private readonly string data = Directory.CreateTempSubdirectory("skein-start-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void TheAdvertAndEventServicesStartQuietlyOfflineAndKeepTheirValuesOverARestart()
    {
        // A player past both events' unlock levels, with advert counters from an earlier run.
        File.WriteAllText(Path.Combine(data, "preferences.json"), $$"""
            {"usePreferenceStore": "true", "PlayerData_CurrentLevel": "20",
             "{{AdsKeys.HighCpmImpressionsShown}}": "2", "{{AdsKeys.LastProgressLevel}}": "7"}
            """);
        Dictionary<string, string> first;
        using (var host = HeadlessHost.Start(GameComposition.Compose, new HeadlessOptions { DataDirectory = data }))
        {
            host.StepSeconds(12);
            // Preferences reach the disk from a background writer, which may not have had a turn yet.
            new TestPlayer(host).WaitForBackground(() => Preferences() is var p && p.ContainsKey(CollectiblesDeadline) && p.ContainsKey(JigsawDeadline),
                10, "the event deadlines to be written");
            first = Preferences();

            // An hour on, a fresh start would give each event a later deadline; a kept one stays put.
            host.Clock.Advance(TimeSpan.FromHours(1));
            host.Restart();
            host.StepSeconds(12);
            Assert.Empty(host.Network.Requests);
        }

        // The log of the second run, which started on the first one's saved data.
        var log = File.ReadAllLines(Path.Combine(data, "skein.log"));
        Assert.All(["AdsSystem", "CollectiblesSystem", "JigsawSystem"], name =>
            Assert.Contains(log, l => l.Contains("[Systems] Info: " + name + " initialized in", StringComparison.Ordinal)));
        Assert.DoesNotContain(log, static l => l.Contains("] Warning:", StringComparison.Ordinal) || l.Contains("] Error:", StringComparison.Ordinal)
            || l.Contains("is ignored", StringComparison.Ordinal) || l.Contains("refused", StringComparison.Ordinal));

        var last = Preferences();
        Assert.All([CollectiblesDeadline, JigsawDeadline], key =>
        {
            Assert.NotEqual("0", first[key]);
            Assert.Equal(first[key], last[key]);
        });
        Assert.Equal(("2", "7"), (last[AdsKeys.HighCpmImpressionsShown], last[AdsKeys.LastProgressLevel]));
    }

    /// <summary>
    /// The preferences on disk. A save moves the old file aside before renaming the new one into place, so for a
    /// moment only the previous copy is there; that is what a start would load, and so what is read then.
    /// </summary>
    private Dictionary<string, string> Preferences()
    {
        try
        {
            return Read(PreferenceFile.FileName);
        }
        catch (FileNotFoundException)
        {
            return Read(PreferenceFile.PreviousName);
        }
    }

    private Dictionary<string, string> Read(string name) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(data, name)))!;
}
