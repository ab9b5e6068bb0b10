using Skein.Packs;
using Skein.Parser;
using Skein.Screens.LevelComplete;
using Skein.Screens.Rewards;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>The game with a returning player, a level won by drags, and the level-complete screen and gift box it leads to.</summary>
internal sealed class LevelEndBed : IDisposable
{
    // Three colours on a 4 x 4 board; the game draws the last one by itself.
    public const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    public const string Win = "LevelEnd/Win";
    public const string Next = Win + "/Content/Bottom/Next";
    public const string Return = Win + "/Content/Bottom/Return";
    public const string Collect = "LevelEnd/Reward/Content/Buttons/Collect";

    public LevelEndBed(string remote = "", string? preferences = null, string? settings = null, bool checkPaints = false)
    {
        Flow = new FlowBed("{\"ftue_part1_variant\": 0" + (remote.Length > 0 ? ", " + remote : "") + "}", preferences, settings: settings, checkPaints: checkPaints).WaitStarted();
    }

    public FlowBed Flow { get; }

    public UI_Win Screen => Flow.Player.Find(Win).GetComponent<UI_Win>()!;

    public UI_Reward Gift => Flow.Player.Find("LevelEnd/Reward").GetComponent<UI_Reward>()!;

    public void Dispose() => Flow.Dispose();

    /// <summary>Starts level <paramref name="levelNb"/> of a pack of copies of the board in a mode, as its menu would.</summary>
    public void Start(PackTypes type, PackDifficulty difficulty = PackDifficulty.None, int levels = 1, int levelNb = 1)
    {
        var text = string.Join('\n', Enumerable.Repeat(Board, levels));
        Flow.Game.Packs.ClearPacks();
        Flow.Game.Packs.SetPackType(type, difficulty);
        Flow.Game.Packs.AddPack(new Pack(new PackParser(text), [.. Enumerable.Range(1, levels)], 0));
        Assert.True(Flow.Game.StartFromPacks(levelNb));
        Flow.Host.Step();
    }

    /// <summary>Wins the built level by dragging each colour along its solution, leaving the game its last one.</summary>
    public void WinByDrags()
    {
        var grid = Flow.Manager.CurrentGrid!;
        foreach (var path in grid.Level.Paths)
        {
            if (grid.CheckAutoCompleteCondition())
            {
                break;
            }

            Flow.Draw(path.PathValues);
        }

        Flow.Player.WaitUntil(() => Flow.State == "WinState", 10, "the level-complete screen");
    }

    /// <summary>Runs the end sequence until its buttons show.</summary>
    public void WaitForButtons() => Flow.Player.WaitUntil(() => Screen.ButtonsShown, 15, "the level-complete buttons");

    public void WaitForGift()
    {
        Flow.Player.WaitUntil(() => Flow.State == "Reward", 15, "the gift box");

        // The box opens over four seconds before its buttons wake.
        Flow.Host.StepSeconds(4.5f);
    }

    public int Markers(string root) => Flow.Player.Find(Win + "/Content/Card/ProgressBarRoot/Span/" + root).Children.Count;
}
