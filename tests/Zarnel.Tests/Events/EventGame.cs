/*
 * Plays the part of the game that hosts the collectibles and jigsaw events, so that both can be
 * driven without real gameplay. Compose builds the saved variables, then the services, then the
 * events, and replaces the earlier set when it runs again, so a reference read before that belongs
 * to the earlier run. Calls, LogLines, Continuation and GameSide belong to this object and outlive
 * such a rebuild. The events reach back through the gameplay and reward interfaces, and those
 * callbacks leave their trace in Calls, in the hints or in the collectibles event.
 */
using Skein.Engine;
using Zarnel.Collectibles;
using Zarnel.Core;
using Zarnel.Inventory;
using Zarnel.JigsawPuzzle;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Zarnel.Tests.Events;

/// <summary>A small game around the two events: its level, keys and hints saved, and its side of the gameplay calls recorded.</summary>
public sealed class EventGame : ICollectiblesGameplay, IJigsawGameplay, IJigsawReward
{
    /// <summary>
    /// Read once in the constructor, so repeated compositions look up the same values.
    /// </summary>
    private readonly Dictionary<string, string> shipped;

    public EventGame(string contentDirectory) => shipped = RemoteConfigSources.ReadFile(Path.Combine(contentDirectory, "config", "events.json"));

    /// <summary>
    /// Null until Compose has run, as are the other properties marked null!.
    /// </summary>
    public ZarnelServices Services { get; private set; } = null!;

    public ZarnelEventServices Events { get; private set; } = null!;

    public IntVariable Level { get; private set; } = null!;

    public Resource_SoftCurrency Keys { get; private set; } = null!;

    public Resource_SoftCurrency Hints { get; private set; } = null!;

    /// <summary>
    /// Appended to in call order and not cleared by Compose, so the last entry is the newest call
    /// across runs.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>Every log line of every run, as it is written.</summary>
    public List<string> LogLines { get; } = [];

    public bool Continuation { get; set; }

    /// <summary>False wires the events as a game without event modes yet: no gameplay adapters, no reward popup.</summary>
    public bool GameSide { get; set; } = true;

    /// <summary>
    /// Looked up through Events on each access, so it follows the latest Compose while a saved copy
    /// does not.
    /// </summary>
    public JigsawSystem Jigsaw => Events.Jigsaw;

    public CollectiblesSystem Collectibles => Events.Collectibles;

    /// <summary>
    /// The order matters: the services take the player data, the events take the services, and the
    /// events' saved variables join the player's list before Start, so they are already part of the
    /// data when the services begin.
    /// </summary>
    public void Compose(GameEngine engine)
    {
        var runtime = ZarnelEngineBridge.Attach(engine, "Skein");
        Zarnel.Core.Log.Output = new LogTee(Zarnel.Core.Log.Output, LogLines);
        // Starts at 1, below the jigsaw's unlock level of 15, so no jigsaw event runs until the
        // level is raised.
        Level = new IntVariable { key = "PlayerData_CurrentLevel", name = "PlayerData_CurrentLevel", _defaultValue = 1 };
        Keys = new Resource_SoftCurrency { key = "PlayerData_CollectibleKeys", name = "keys" };
        Hints = new Resource_SoftCurrency { key = "PlayerData_Hints", name = "hints" };
        var player = new ZarnelGameData { name = "Player", dataVariables = [Level, Keys, Hints], _saveOnChange = true, saveEvents = [runtime.OnPause, runtime.OnQuit] };
        Services = ZarnelServices.Create(runtime, "Skein", new ZarnelServiceOptions { GameData = [player] });
        // Shipped answers from events.json first. A missing key such as jigsaw_easy_levels, with
        // that prefix and suffix, gets the list [7,8,9], and another missing key gets an empty
        // string.
        Events = ZarnelEventServices.Create(new ZarnelEventWiring
        {
            Services = Services,
            Keys = Keys,
            JigsawRewardResource = Hints,
            PlayerLevel = Level,
            CollectiblesGameplay = GameSide ? this : null,
            JigsawGameplay = GameSide ? _ => this : null,
            JigsawReward = GameSide ? this : null,
            MainMenuState = State("Menu"),
            CollectiblesMainPopup = State("Collectibles"),
            CollectiblesAreasPopup = State("Areas"),
            JigsawPopup = State("Jigsaw"),
            JigsawHallOfFame = State("HallOfFame"),
            JigsawRewardState = State("JigsawReward"),
            Shipped = key => shipped.GetValueOrDefault(key) ?? (key.StartsWith("jigsaw_", StringComparison.Ordinal) && key.EndsWith("_levels", StringComparison.Ordinal) ? "[7,8,9]" : ""),
        });
        player.dataVariables.AddRange(Events.SavedVariables);
        Services.Start();
    }

    /// <summary>
    /// Reads Services.UI, so it may be called only after Services has been assigned.
    /// </summary>
    private UIState State(string name) => new() { name = name, _system = Services.UI };

    public void StartLevel() => Calls.Add("collectibles level");

    public bool IsContinuationAvailable() => Continuation;

    public void ClearContinuationData() => Continuation = false;

    /// <summary>
    /// Records just the level and the piece, as in "jigsaw level 7 1_01"; the difficulty and the
    /// two return states are dropped.
    /// </summary>
    public void StartLevel(int levelIndex, EPieceType difficulty, UIStateBase stateToReturnAfterWon, UIStateBase stateToReturnAfterQuit, string pieceId) =>
        Calls.Add("jigsaw level " + levelIndex + " " + pieceId);

    public void AskForCollectiblesTokens() => Facade.Instance!.Execute(CollectiblesCommands.AskForTokens, null, false);

    public void AddTokensForDoubledReward(int amount) => Collectibles.currentEvent.AddTokens(amount, "jigsaw_double_reward");

    public void TryToShowInterstitial() => Calls.Add("interstitial");

    /// <summary>
    /// Really pays the hints besides recording the call, so an amount of 2 for part 1 gives "reward
    /// 1 2" and raises Hints by 2.
    /// </summary>
    public void AddReward(JigsawReward reward, int partNumber, UIStateBase stateToReturn)
    {
        Calls.Add("reward " + partNumber + " " + reward.amount);
        Hints.Award(reward.amount, "jigsaw");
    }
}

/// <summary>Passes log lines on and keeps a copy.</summary>
internal sealed class LogTee(ILogOutput? inner, List<string> lines) : ILogOutput
{
    /// <summary>
    /// The list is locked because EventHost.Logged searches it under the same lock. The inner
    /// output is called after the lock is released, so a slow one does not hold up readers.
    /// </summary>
    public void Write(string line)
    {
        lock (lines)
        {
            lines.Add(line);
        }

        inner?.Write(line);
    }

    public void ReportCrash(string text) => inner?.ReportCrash(text);
}
