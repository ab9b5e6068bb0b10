using Skein.Engine;
using Skein.Screens.LevelComplete;

namespace Playtest.Campaign;

public sealed partial class GameTable
{
    private const string WinScreen = "LevelEnd/Win";
    private const string NextButton = WinScreen + "/Content/Bottom/Next";
    private const string SecondTutorialButton = "Game/TutorialLayer/FtuePart2/Content/ShowModes";
    internal const string MenuPlay = "MainMenu/Content/Body/Modes/Play";

    // The popups a win can open over the level-complete screen, each paid out by its Collect button, or, for the
    // jigsaw's news, closed.
    private static readonly Dictionary<string, string> CollectButtons = new()
    {
        ["Reward"] = "LevelEnd/Reward/Content/Buttons/Collect",
        ["NewRank"] = "Game/RankUpLayer/RankUp/Content/Buttons/Collect",
        ["JigsawUnlocked"] = "Game/JigsawNewsLayer/JigsawUnlocked/Content/Header/Close",
    };

    /// <summary>
    /// Leads on from the level-complete screen as a player does: collects a gift box or rank-up that opens on the
    /// way by its Collect button, waits for the screen's buttons and taps Next. When the second tutorial's popup takes
    /// the player to the menu instead, its button is followed and the menu's Play starts the next level. Null when the
    /// next level was asked for, else why not.
    /// </summary>
    public string? TapNextOnWinScreen()
    {
        if (!Await(() => Host.Engine.Find(WinScreen) is { ActiveInHierarchy: true }, 10))
        {
            return "the level-complete screen did not open";
        }

        var screen = Host.Engine.Find(WinScreen)!.GetComponent<UI_Win>()!;
        var collected = new List<string>();
        for (var frames = 30 * Host.Options.FrameRate; frames > 0 && !screen.ButtonsShown; frames--)
        {
            if (Game.Services.UI.CurrentState?.name == "FtuePart2" && Ready(SecondTutorialButton) is { } showModes)
            {
                Player.Tap(showModes);
                if (!Await(() => Game.Services.UI.CurrentState?.name == "MainMenu" && Ready(MenuPlay) is not null, 10))
                {
                    return "the second tutorial's popup did not lead to the menu";
                }

                Player.Tap(MenuPlay);
                return null;
            }

            if (ReadyCollect() is { } collect)
            {
                Player.Tap(collect);
                collected.Add(Game.Services.UI.CurrentState!.name);
            }

            Host.Step();
        }

        if (!screen.ButtonsShown)
        {
            var popups = collected.Count > 0 ? $" after collecting {string.Join(", ", collected)}" : "";
            return $"the level-complete buttons did not show{popups}; the open screen is {Game.Services.UI.CurrentState?.name}";
        }

        Player.Tap(NextButton);
        return null;
    }

    // The Collect button of the popup open now, once its buttons have faded in awake; a closed popup only waits out of sight.
    private SceneObject? ReadyCollect() =>
        Game.Services.UI.CurrentState?.name is { } state && CollectButtons.TryGetValue(state, out var path) ? Ready(path) : null;

    // The button at the path, once it is shown and every group above it has faded in and takes taps.
    internal SceneObject? Ready(string path)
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
