using Skein.Engine;
using Skein.Screens.LevelComplete;

namespace Playtest.Campaign;

public sealed partial class GameTable
{
    private const string WinScreen = "LevelEnd/Win";
    private const string NextButton = WinScreen + "/Content/Bottom/Next";
    /// <summary>The level-complete screen's Return, offered in place of Next where the mode's list ends.</summary>
    public const string ReturnPath = WinScreen + "/Content/Bottom/Return";
    private const string SecondTutorialButton = "Game/TutorialLayer/FtuePart2/Content/ShowModes";
    internal const string MenuPlay = "MainMenu/Content/Body/Modes/Play";

    // The popups a win can open over the level-complete screen, each led on from by its button: gift boxes and
    // rank-ups pay out, the jigsaw's news and the puzzle celebration close.
    private static readonly Dictionary<string, string> CollectButtons = new()
    {
        ["Reward"] = "LevelEnd/Reward/Content/Buttons/Collect",
        ["NewRank"] = "Game/RankUpLayer/RankUp/Content/Buttons/Collect",
        ["JigsawUnlocked"] = "Game/JigsawNewsLayer/JigsawUnlocked/Content/Header/Close",
        ["DailyPuzzleCompleted"] = "Game/PuzzleCompletedLayer/DailyPuzzleCompleted/Content/Great",
    };

    /// <summary>The name of the screen state on top, or "none".</summary>
    public string State => Game.Services.UI.CurrentState?.name ?? "none";

    /// <summary>
    /// Runs the level-complete screen of the win just made until its buttons show, leading on from each popup
    /// that opens on the way by its button as a player hurrying on does; their states are added to
    /// <paramref name="collected"/>. When the second tutorial's popup takes the place of the buttons, it stops
    /// there. A mode whose win leads to a screen of its own instead names it in <paramref name="endState"/>. Null
    /// when the buttons (or that popup, or that screen) show, else why not.
    /// </summary>
    public string? AwaitWinButtons(List<string> collected, string? endState = null)
    {
        if (!Await(() => Host.Engine.Find(WinScreen) is { ActiveInHierarchy: true } || State == "NewRank" || State == endState, 10))
        {
            return $"the level-complete screen did not open; the open screen is {State}";
        }

        var screen = Host.Engine.Find(WinScreen)!.GetComponent<UI_Win>()!;
        for (var frames = 30 * Host.Options.FrameRate; frames > 0; frames--)
        {
            if ((State == "WinState" && screen.ButtonsShown) || State == endState)
            {
                return null;
            }

            if (State == "FtuePart2" && Ready(SecondTutorialButton) is not null)
            {
                return null;
            }

            if (CollectButtons.TryGetValue(State, out var path) && Ready(path) is { } button)
            {
                collected.Add(State);
                Player.Tap(button);
            }

            Host.Step();
        }

        var popups = collected.Count > 0 ? $" after {string.Join(", ", collected)}" : "";
        return $"the level-complete buttons did not show{popups}; the open screen is {State}";
    }

    /// <summary>
    /// Leads on from the level-complete screen whose buttons show to the next level of the mode: its Next, or,
    /// when the second tutorial's popup stands there instead, that popup's button to the menu and from there
    /// <paramref name="reenter"/> (by default the menu's Play). Null when the next level was asked for, else why not.
    /// </summary>
    public string? TapNext(Func<string?>? reenter = null)
    {
        if (State == "FtuePart2")
        {
            Player.Tap(SecondTutorialButton);
            if (!Await(() => State == "MainMenu" && Ready(MenuPlay) is not null, 10))
            {
                return "the second tutorial's popup did not lead to the menu";
            }

            if (reenter is not null)
            {
                return reenter();
            }

            Player.Tap(MenuPlay);
            return null;
        }

        if (Ready(NextButton) is not { } next)
        {
            return Ready(ReturnPath) is not null ? "the level-complete screen offers no Next, only Return" : "the level-complete screen has no Next to tap";
        }

        Player.Tap(next);
        return null;
    }

    /// <summary>Taps the level-complete screen's Return, back to the menu of the mode just played; null once it is tapped.</summary>
    public string? TapReturn()
    {
        if (Ready(ReturnPath) is not { } button)
        {
            return "the level-complete screen has no Return to tap";
        }

        Player.Tap(button);
        return null;
    }

    /// <summary>Leads on from a win to the next level by the level-complete screen's Next, collecting on the way.</summary>
    public string? TapNextOnWinScreen() => AwaitWinButtons([]) ?? TapNext();

    /// <summary>The button at the path, once it is shown and every group above it has faded in and takes taps.</summary>
    public SceneObject? Ready(string path)
    {
        if (Host.Engine.Find(path) is not { ActiveInHierarchy: true } button)
        {
            return null;
        }

        for (var o = button.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<CanvasGroup>() is { } group && (!group.Interactable || group.Alpha < 0.99f))
            {
                return null;
            }
        }

        return button;
    }
}
