using System.Text.Json.Nodes;
using Skein.Authored;
using Skein.Engine;
using Skein.Flow;
using Skein.Game;
using Skein.Headless;
using Zarnel.Analytics;

namespace Playtest.Campaign;

/// <summary>
/// The real game on the headless host, over a data folder of its own: the composition root, its services and
/// scenes, played through the real input queue. Exceptions the game logs are collected, not thrown.
/// </summary>
public sealed partial class GameTable : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("skein-playtest-").FullName;

    /// <param name="firstRunTutorial">Whether the game opens its first-run tutorial, as on a player's first launch.</param>
    /// <param name="preferences">Saved values the player already has, as the members of a JSON object ("\"key\": \"value\"").</param>
    /// <param name="settings">The installation's settings file, a JSON object.</param>
    /// <param name="dataFrom">A data folder whose JSON files (the saved data and settings) are copied in first, so that the game resumes that installation.</param>
    /// <param name="startTime">The clock's first moment, when it is not the headless host's fixed one.</param>
    /// <param name="paintEveryFrame">Whether every frame that changed something is painted, as a window paints it.</param>
    public GameTable(bool firstRunTutorial, int width = 1080, int height = 1920, string? preferences = null, string? settings = null,
        string? dataFrom = null, DateTimeOffset? startTime = null, bool paintEveryFrame = false)
    {
        foreach (var file in dataFrom is null ? [] : Directory.GetFiles(dataFrom, "*.json"))
        {
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        }

        if (settings is not null)
        {
            File.WriteAllText(Path.Combine(data, Zarnel.Settings.SettingsFile.FileName), settings);
        }

        if (!firstRunTutorial)
        {
            File.WriteAllText(Path.Combine(data, "remote-config.json"), "{\"ftue_part1_variant\": 0}");
        }

        if (preferences is not null)
        {
            File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"usePreferenceStore\": \"true\", " + preferences + "}");
        }

        var options = new HeadlessOptions { DataDirectory = data, Width = width, Height = height, PaintEveryFrame = paintEveryFrame };
        Host = new HeadlessHost(new EngineApp(GameComposition.Compose), startTime is { } t ? options with { StartTime = t } : options)
        {
            FailOnLoggedException = false,
        };
        Player = new TestPlayer(Host);
        Player.WaitUntil(() => Game.IsStarted, 60, "the game's start");
    }

    public HeadlessHost Host { get; }

    /// <summary>The game's data folder, where an installation keeps its settings file.</summary>
    public string DataFolder => data;

    public TestPlayer Player { get; }

    public GameHandle Game => Host.Engine.Resources.Require<GameHandle>(GameHandle.ResourceName);

    public GameManager Manager => Game.Manager ?? throw new InvalidOperationException("the game scene is not built");

    /// <summary>Exceptions the game logged so far, one line each.</summary>
    public IReadOnlyList<string> Exceptions =>
        [.. Host.LoggedExceptions.Select(static e => $"[{e.Channel}] {e.Message}: {e.Exception!.GetType().Name}: {e.Exception.Message}")];

    /// <summary>Whether a level is built and being played.</summary>
    public bool IsPlaying => Game.Manager is { IsLevelBuilt: true } && Game.IsLevelActive.Value;

    /// <summary>The analytics events named <paramref name="name"/> written so far, oldest first.</summary>
    public List<JsonObject> Events(string name)
    {
        Game.Services.Environment.Events.Flush(TimeSpan.FromSeconds(5));
        var path = Path.Combine(data, EventLog.FileName);
        return !File.Exists(path) ? [] : [.. File.ReadAllLines(path)
            .Select(static l => JsonNode.Parse(l)!.AsObject())
            .Where(e => (string?)e["channel"] == EventLog.Channels.Analytics && (string?)e["name"] == name)
            .Select(static e => e["parameters"]!.AsObject())];
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, for at most <paramref name="seconds"/> of game time.</summary>
    public bool Await(Func<bool> condition, float seconds)
    {
        for (var frames = (int)(seconds * Host.Options.FrameRate); frames > 0 && !condition(); frames--)
        {
            Host.Step();
        }

        return condition();
    }

    /// <summary>The board of the level just asked for, once it is built and laid out; null when none comes.</summary>
    public Grid? WaitForBoard()
    {
        if (!Await(() => IsPlaying, 10))
        {
            return null;
        }

        Host.Step();
        return Manager.CurrentGrid;
    }

    /// <summary>Leaves a level that could not be won by the back action, so that the next one can start.</summary>
    public void Abandon()
    {
        if (Game.Manager is { IsLevelBuilt: true } manager)
        {
            manager.BackButtonAction();
            Await(() => !manager.IsLevelBuilt, 5);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
            // A log file still held by a writer that is closing; the system's temporary folder is cleaned anyway.
        }
    }
}
