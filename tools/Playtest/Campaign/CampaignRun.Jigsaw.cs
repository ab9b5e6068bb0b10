using Skein.Engine;
using Skein.Packs;
using Skein.Screens.Jigsaw;
using Zarnel.JigsawPuzzle;

namespace Playtest.Campaign;

public sealed partial class CampaignRun
{
    /// <summary>
    /// The jigsaw events: the menu's event icon, then a playable piece of the part being uncovered, its level, and
    /// back on the event's screen the piece uncovered and each finished part paid. When a picture is finished, or the
    /// event is over, the calendar moves on to the next event. A whole run goes on until each of the three level
    /// lists has been played to its end; a slice plays the options' count of pieces.
    /// </summary>
    private IEnumerable<LevelOutcome> Jigsaw()
    {
        var jigsaw = table.Game.Events!.Jigsaw;
        var played = 0;
        var moves = 0;
        while (options.Count is { } count ? played < count : !ListsPlayedThrough(jigsaw.currentEvent))
        {
            var title = $"jigsaw piece {played + 1}";
            if (EnterJigsaw() is { } refused)
            {
                yield return Refused(title, refused);
                yield break;
            }

            var screen = JigsawView();
            if (!screen.IsPlayable || screen.CurrentPart == 0)
            {
                // Between events, or the picture finished: the player comes back once the next event runs.
                if (++moves > 4 * (played + 1))
                {
                    yield return Refused(title, "the calendar moved on event after event, but no piece could be played");
                    yield break;
                }

                var wait = (screen.IsPlayable ? jigsaw.TimeLeft : jigsaw.CooldownLeft) + TimeSpan.FromMinutes(1);
                var clock = table.Host.Clock;
                clock.SetUtcNow(clock.GetUtcNow() + wait);
                continue;
            }

            var part = screen.CurrentPart;
            var piece = Enumerable.Range(1, 99).Select(n => JigsawSystem.PieceId(part, n)).First(id => !jigsaw.piecesCompleted.Value.Contains(id));
            if (screen.board.Piece(piece) is not { } tile)
            {
                yield return Refused(title, $"the picture shows no piece {piece}");
                yield break;
            }

            var before = jigsaw.piecesCompleted.Value.Length;
            table.Player.Tap(tile.Object);
            var outcome = PlayOne($"{title} ({jigsaw.currentEvent.currentEventData?.id} {piece})", PackTypes.Jigsaw, PackDifficulty.None);
            played++;
            if (outcome.Won && !table.Await(() => jigsaw.piecesCompleted.Value.Length == before + 1 || !jigsaw.IsEventRunning, 5))
            {
                outcome = outcome with { Won = false, Detail = $"won, but piece {piece} was not uncovered" };
            }

            yield return outcome;
            if (!outcome.Won)
            {
                yield break;
            }
        }
    }

    // Whether each list's index has reached its last entry at least once, that is, every level of it was played.
    private readonly bool[] throughLists = new bool[3];

    private bool ListsPlayedThrough(JigsawCurrentEvent e)
    {
        (int[] List, int Index)[] lists = [(e.easyLevels.Value, e.easyLevelsIndex.Value), (e.mediumLevels.Value, e.mediumLevelsIndex.Value), (e.hardLevels.Value, e.hardLevelsIndex.Value)];
        for (var i = 0; i < lists.Length; i++)
        {
            throughLists[i] |= lists[i].Index >= lists[i].List.Length - 1;
        }

        return throughLists.All(static t => t);
    }

    // The event's screen, from the menu's icon unless it is open already, once it has stood still for two seconds:
    // a part's reward is collected on the way and the popups it opens (the finished picture's postcards) closed.
    private string? EnterJigsaw()
    {
        var still = 0;
        for (var frames = 30 * table.Host.Options.FrameRate; frames > 0; frames--)
        {
            switch (table.State)
            {
                case "JigsawPuzzle" when ++still >= 2 * table.Host.Options.FrameRate:
                    return null;
                case "JigsawPuzzle":
                    break;
                case "MainMenu":
                    still = 0;
                    if (FindNamed(table.Host.Engine.Find(Menu), "JigsawIcon")?.Find("Disc") is not { } icon)
                    {
                        return "the menu shows no jigsaw icon";
                    }

                    if (EnterByMenu(PathOf(icon)) is { } refused)
                    {
                        return refused;
                    }

                    break;
                case "Reward":
                    still = 0;
                    if (table.Ready("LevelEnd/Reward/Content/Buttons/Collect") is { } collect)
                    {
                        // A finished part's reward: the purse must grow by it.
                        var purse = Ledger.Purse;
                        table.Player.Tap(collect);
                        if (!table.Await(() => Ledger.Purse > purse, 3))
                        {
                            return $"a finished part's reward was collected, but hints and keys stayed at {purse}";
                        }

                        Ledger.CountGift();
                    }

                    break;
                default:
                    still = 0;
                    var from = table.State;
                    table.Player.Press(Skein.Engine.Hosting.Key.Escape);
                    table.Await(() => table.State != from, 2);
                    break;
            }

            table.Host.Step();
        }

        var j = table.Game.Events!.Jigsaw;
        return $"the jigsaw screen did not settle; the open screen is {table.State} (unlock {j.UnlockLvlReached}, running {j.IsEventRunning}, event {j.currentEvent.currentEventData?.id}, cooldown {j.CooldownLeft})";
    }

    // The event's screen, wherever its layer puts it.
    private UI_Jigsaw JigsawView() =>
        jigsawView ??= FindNamed(table.Host.Engine.Find("Game"), Skein.Screens.Jigsaw.JigsawScreen.Name, static o => o.GetComponent<UI_Jigsaw>() is not null)?.GetComponent<UI_Jigsaw>()
            ?? throw new Skein.Headless.HeadlessFailure("the game has no jigsaw screen");

    private UI_Jigsaw? jigsawView;

    private static SceneObject? FindNamed(SceneObject? root, string name, Func<SceneObject, bool>? also = null)
    {
        if (root is null)
        {
            return null;
        }

        if (root.Name == name && (also is null || also(root)))
        {
            return root;
        }

        foreach (var child in root.Children)
        {
            if (FindNamed(child, name, also) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static string PathOf(SceneObject o) => o.Parent is null ? o.Name : PathOf(o.Parent) + "/" + o.Name;
}
