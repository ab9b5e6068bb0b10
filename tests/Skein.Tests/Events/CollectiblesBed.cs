using Skein.Tests.Flow;
using Skein.Tests.Screens;
using Zarnel.Collectibles;

namespace Skein.Tests.Events;

/// <summary>A returning player one level short of the collectibles event, with ways to win levels and to buy its items.</summary>
internal sealed class CollectiblesBed : IDisposable
{
    public const string Screen = "CollectiblesLayer/Collectibles/Content";
    public const string Icon = "MainMenu/Content/Body/Hero/CollectiblesIcon/Disc";
    public const string Chip = "LevelEnd/Win/Content/CollectiblesKeys/Chip";
    public const string Play = "MainMenu/Content/Body/Modes/Play";
    public const string IntroOk = "CollectiblesIntro/Content/Ok";
    public const string NoKeysButton = "NotEnoughKeys/Content/Play";

    // Twenty keys a win once the introduction is done; no second tutorial or rating prompt on the way.
    public const string Remote = "\"collectibles_average_session_time\": 1000, \"ftue_part2_enabled\": false";

    private static readonly Dictionary<string, string> Collectable = new()
    {
        ["Reward"] = LevelEndBed.Collect,
        ["NewRank"] = "Game/RankUpLayer/RankUp/Content/Buttons/Collect",
    };

    /// <param name="preferences">More saved values, as a list of JSON members.</param>
    public CollectiblesBed(int level = 5, string remote = Remote, int width = 540, int height = 960, string preferences = "")
    {
        Flow = MenuBed.Open("{\"ftue_part1_variant\": 0" + (remote.Length > 0 ? ", " + remote : "") + "}",
            $$"""{"PlayerData_CurrentLevel": "{{level}}", "PlayerData_RegularProgress": "{{level}}"{{(preferences.Length > 0 ? ", " + preferences : "")}}}""", width, height);
    }

    public FlowBed Flow { get; }

    public CollectiblesSystem Collectibles => Flow.Game.Events!.Collectibles;

    public int Keys => Collectibles.currentEvent.tokens.Value;

    public void Dispose() => Flow.Dispose();

    public static string Item(int number) => Screen + "/Body/Running/Items/Item" + number;

    /// <summary>Wins the level on the board by dragging its paths, through any reward or rank-up on the way, to the level-complete screen's keys.</summary>
    public void WinToKeys()
    {
        Assert.Equal("Gameplay", Flow.State);
        var grid = Flow.Manager.CurrentGrid!;
        foreach (var path in grid.Level.Paths)
        {
            if (grid.CheckAutoCompleteCondition() || !Flow.Game.IsLevelActive.Value)
            {
                break;
            }

            Flow.Draw(path.PathValues);
        }

        var chip = Flow.Host.Engine.Find(Chip)!;
        for (var waited = 0f; waited < 40 && !(Flow.State == "WinState" && chip.ActiveInHierarchy); waited += 0.1f)
        {
            // A popup on the way opens its buttons after its animation.
            if (Flow.State is { } state && Collectable.TryGetValue(state, out var collect))
            {
                Flow.Host.StepSeconds(4.5f);
                Flow.Player.Tap(collect);
            }

            Flow.Host.StepSeconds(0.1f);
        }

        Assert.True(chip.ActiveInHierarchy, "the keys on the level-complete screen, on " + Flow.State);

        // The keys fly into the counter.
        Flow.Host.StepSeconds(2.5f);
    }

    /// <summary>Taps the keys' counter on the level-complete screen and waits on the area.</summary>
    public void OpenAreaFromWin()
    {
        Flow.Player.Tap(Chip);
        Flow.Player.WaitUntil(() => Flow.State is "CollectiblesMain" or "CollectiblesIntro", 5, "the area");
        Flow.Host.StepSeconds(0.6f);
    }

    /// <summary>Buys an item by its plate and waits out its entrance.</summary>
    public void Buy(int number)
    {
        Flow.Player.Tap(Item(number));
        Flow.Host.StepSeconds(1.5f);
    }
}
