using System.Text.Json.Nodes;
using Skein.Authored;
using Skein.Board;
using Skein.Engine;
using Skein.Flow;
using Skein.Headless;
using Skein.Packs;
using Skein.Parser;
using Zarnel.Analytics;
using Zarnel.Subsystems;

namespace Skein.Tests.Flow;

/// <summary>The whole game on the headless host, over its own data folder, with the reports it wrote.</summary>
internal sealed class FlowBed : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("skein-flow-").FullName;

    /// <param name="remoteConfig">Parameters laid over the shipped configuration, as a player's remote-config.json.</param>
    /// <param name="preferences">Saved values the player already has.</param>
    /// <param name="settings">The installation's settings.json, as a person writes it.</param>
    /// <param name="content">A content folder in place of the repository's.</param>
    /// <param name="checkPaints">Whether every frame is painted, as a window paints it, and checked against the whole tree painted again.</param>
    public FlowBed(string? remoteConfig = null, string? preferences = null, DateTimeOffset? start = null, string? settings = null, string? content = null,
        bool checkPaints = false)
    {
        if (settings is not null)
        {
            File.WriteAllText(Path.Combine(data, "settings.json"), settings);
        }

        if (remoteConfig is not null)
        {
            File.WriteAllText(Path.Combine(data, "remote-config.json"), remoteConfig);
        }

        if (preferences is not null)
        {
            File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"usePreferenceStore\": \"true\", " + preferences.Trim().TrimStart('{'));
        }

        Host = HeadlessHost.Start(GameComposition.Compose, new HeadlessOptions
        {
            DataDirectory = data,
            Width = 540,
            Height = 960,
            StartTime = start ?? new HeadlessOptions().StartTime,
            ContentDirectory = content,
            PaintEveryFrame = checkPaints,
            CheckKeptPictures = checkPaints,
        });
        Player = new TestPlayer(Host);
    }

    public HeadlessHost Host { get; }

    public TestPlayer Player { get; }

    public GameHandle Game => Host.Engine.Resources.Require<GameHandle>(GameHandle.ResourceName);

    public GameManager Manager => Game.Manager ?? throw new InvalidOperationException("the game scene is not built");

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(data, recursive: true);
    }

    /// <summary>Runs the game until its start has opened the menu or the tutorial.</summary>
    public FlowBed WaitStarted()
    {
        Player.WaitUntil(() => Game.IsStarted, 30, "the game's start");
        return this;
    }

    /// <summary>Fills the registry with one pack of the single level <paramref name="line"/> and starts it, as a menu would.</summary>
    public bool Play(PackTypes type, string line, PackDifficulty difficulty = PackDifficulty.None)
    {
        Fill(type, line, difficulty);
        var started = Game.StartFromPacks(1);
        Host.Step();
        return started;
    }

    public void Fill(PackTypes type, string line, PackDifficulty difficulty = PackDifficulty.None)
    {
        Game.Packs.ClearPacks();
        Game.Packs.SetPackType(type, difficulty);
        Game.Packs.AddPack(new Pack(new PackParser(line), [1], 0));
    }

    /// <summary>The lines of the game's log file.</summary>
    public string[] LogLines()
    {
        // The log file is appended from a background writer; wait until what was logged so far is on disk.
        (Zarnel.Core.Log.Output as Zarnel.Core.LogFile)?.Flush(TimeSpan.FromSeconds(5));
        using var file = new FileStream(Path.Combine(data, ZarnelRuntime.LogFileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd().Split('\n');
    }

    /// <summary>The board cell of <paramref name="id"/> in the running level.</summary>
    public SceneObject Cell(int id)
    {
        var cells = new List<CellComponent>();
        Host.Engine.Find(GameComposition.GameSceneName)!.GetComponentsInChildren(cells);
        return cells.Single(c => c.Id == id && c.Object.ActiveInHierarchy).Object;
    }

    /// <summary>Drags through the cells, pressing on the first and releasing on the last, as a player would.</summary>
    public void Draw(params int[] ids) => Player.DragThrough([.. ids.Select(Cell)]);

    public string? State => Game.Services.UI.CurrentState?.name;

    /// <summary>Quits and launches again on the same data folder, after <paramref name="later"/> on the clock.</summary>
    public FlowBed Relaunch(TimeSpan later)
    {
        Host.Clock.Advance(later);
        Host.Restart();
        return WaitStarted();
    }

    /// <summary>The analytics events written so far, oldest first, of every launch on this data folder.</summary>
    public List<(string Name, JsonObject Parameters)> Events(string? name = null) => Reports(EventLog.Channels.Analytics, name);

    /// <summary>The reports of <paramref name="channel"/> written so far, oldest first.</summary>
    public List<(string Name, JsonObject Parameters)> Reports(string channel, string? name = null)
    {
        // Reports made during a frame go out on the dispatcher's next update.
        Host.Step();
        Game.Services.Environment.Events.Flush(TimeSpan.FromSeconds(5));
        var path = Path.Combine(data, EventLog.FileName);
        return !File.Exists(path) ? [] : [.. File.ReadAllLines(path)
            .Select(static l => JsonNode.Parse(l)!.AsObject())
            .Where(e => (string?)e["channel"] == channel)
            .Select(static e => ((string)e["name"]!, e["parameters"]!.AsObject()))
            .Where(e => name is null || e.Item1 == name)];
    }

    /// <summary>A saved value as the preference store holds it, once the variables' changes have gone out.</summary>
    public string Preference(string key)
    {
        Host.StepSeconds(0.5f);
        return Game.Services.Environment.Store.GetString(key) ?? "";
    }
}
