using Skein.Engine.Hosting;
using Skein.Headless;
using Skein.Packs;

namespace Playtest.Campaign;

/// <summary>
/// Plays the modes of a campaign in the real game as a player does: enters each through the game's own screens,
/// wins its levels by dragging along their solutions and leads on by the level-complete screen, checking after
/// each win what it moved (<see cref="ProgressLedger"/>).
/// </summary>
public sealed partial class CampaignRun(GameTable table, CampaignOptions options)
{
    private const string Menu = "Game/MainMenu/Content";
    private const string Modes = Menu + "/Body/Modes/";

    public ProgressLedger Ledger { get; } = new(table);

    /// <summary>
    /// The levels of the options' modes, one outcome each. The daily and weekly puzzles, when both are asked for, are
    /// played side by side, a day at a time: each rotation moves on with the calendar whichever one is played.
    /// </summary>
    public IEnumerable<LevelOutcome> Play()
    {
        var modes = options.Modes;
        var both = modes.Contains(CampaignMode.Daily) && modes.Contains(CampaignMode.Weekly);
        foreach (var mode in modes)
        {
            var plays = both && mode == CampaignMode.Daily ? Puzzles(daily: true, weekly: true)
                : both && mode == CampaignMode.Weekly ? []
                : Play(mode);
            var won = true;
            foreach (var outcome in plays)
            {
                won &= outcome.Won;
                yield return outcome;
            }

            // A mode not won leaves the game where it stopped; the modes after it would start from there.
            if (!won)
            {
                yield break;
            }
        }
    }

    private IEnumerable<LevelOutcome> Play(CampaignMode mode) => mode switch
    {
        CampaignMode.Regular => Regular(),
        CampaignMode.Free => Packs(PackTypes.Beginner, "free", Modes + "FreePlay", "FreeMode", "Game/FreeMode/Content/Body/Cards/"),
        CampaignMode.TimeTrial => Packs(PackTypes.TimeTrial, "time trial", Modes + "TimeTrial", "TimeTrial", "Game/TimeTrialMode/Content/Body/Cards/"),
        CampaignMode.Daily => Puzzles(daily: true, weekly: false),
        CampaignMode.Weekly => Puzzles(daily: false, weekly: true),
        _ => Jigsaw(),
    };

    private IEnumerable<LevelOutcome> Regular()
    {
        var first = true;
        if (options.From == 1 && table.IsPlaying)
        {
            var tutorial = PlayOne("first-run tutorial", PackTypes.Tutorial, PackDifficulty.None);
            yield return tutorial;
            if (!tutorial.Won)
            {
                yield break;
            }

            first = false;
        }
        else if (EnterByMenu(Modes + "Play") is { } refused)
        {
            yield return Refused("regular", refused);
            yield break;
        }

        // Past its list the regular mode goes on repeating its last levels; a whole run stops at the list's end.
        var progress = table.Game.Progression.Progress;
        var listed = table.Game.Progression.Regular.LevelsFromRemoteConfig.Length;
        foreach (var outcome in Chain(() => $"regular {progress.RegularPosition}", PackTypes.Regular, PackDifficulty.None, first, most: options.Count ?? (listed - options.From + 1)))
        {
            yield return outcome;
        }
    }

    /// <summary>
    /// Plays the levels the options ask for, from the one on the board, each next one by the level-complete screen's
    /// Next; with <paramref name="first"/> false the first is also reached by Next. It stops at the first level not
    /// won, or where the mode's list ends.
    /// </summary>
    /// <param name="reenter">How a player gets back to the mode's next level from the menu, where the second tutorial's popup leads.</param>
    private IEnumerable<LevelOutcome> Chain(Func<string> name, PackTypes mode, PackDifficulty difficulty, bool first, Func<string?>? reenter = null, int? most = null)
    {
        var left = most ?? options.Count ?? int.MaxValue;
        for (var played = 0; played < left; played++)
        {
            if (!first || played > 0)
            {
                if (table.TapNext(reenter) is { } stuck)
                {
                    // The end of the mode's list offers only Return: a whole run's natural end.
                    if (options.Count is null && most is null && table.Ready(GameTable.ReturnPath) is not null)
                    {
                        yield break;
                    }

                    yield return Refused(name(), stuck);
                    yield break;
                }
            }

            var outcome = PlayOne(name(), mode, difficulty);
            yield return outcome;
            if (!outcome.Won)
            {
                yield break;
            }
        }
    }

    /// <summary>Wins the level being started and leads on to the level-complete screen's buttons, checking what the win moved.</summary>
    private LevelOutcome PlayOne(string name, PackTypes mode, PackDifficulty difficulty)
    {
        try
        {
            if (table.WaitForBoard() is not { } grid)
            {
                return new LevelOutcome(name, null, false, $"its board was not built; the open screen is {table.State}");
            }

            // The board is cleared once the level ends.
            var level = grid.Level;
            Ledger.Open(mode, difficulty);
            var failure = table.WinBuiltLevel(grid);
            if (failure is not null)
            {
                table.Abandon();
                return new LevelOutcome(name, level, false, failure);
            }

            var collected = new List<string>();
            failure = table.AwaitWinButtons(collected, mode == PackTypes.Jigsaw ? "JigsawPuzzle" : null) ?? Ledger.Close(collected);
            return new LevelOutcome(name, level, failure is null, failure ?? "");
        }
        catch (HeadlessFailure e)
        {
            return new LevelOutcome(name, null, false, e.Message);
        }
    }

    private static LevelOutcome Refused(string name, string why) => new(name, null, false, why);

    /// <summary>
    /// From wherever the game is, back to the main menu, then the given button of it; null once it is tapped, else
    /// why not. Popups that open over the menu on arrival are closed first, as a player in a hurry does.
    /// </summary>
    private string? EnterByMenu(string button)
    {
        if (ToMenu() is { } lost)
        {
            return lost;
        }

        for (var tries = 0; tries < 5; tries++)
        {
            table.Host.StepSeconds(0.5f);
            if (table.State == "MainMenu" && table.Ready(button) is { } ready)
            {
                try
                {
                    table.Player.Tap(ready);
                    return null;
                }
                catch (HeadlessFailure)
                {
                    // Something came over the menu at the last moment; close it and try again.
                }
            }

            if (ToMenu() is { } again)
            {
                return again;
            }
        }

        return $"the menu's {button[(button.LastIndexOf('/') + 1)..]} could not be tapped; the open screen is {table.State}";
    }

    /// <summary>Back keys (and the board's back action) until the main menu is on top; null once it is, else why not.</summary>
    private string? ToMenu()
    {
        for (var tries = 0; tries < 12 && table.State != "MainMenu"; tries++)
        {
            var from = table.State;
            if (table.IsPlaying)
            {
                table.Abandon();
            }
            else
            {
                table.Player.Press(Key.Escape);
            }

            table.Await(() => table.State != from, 3);
        }

        return table.State == "MainMenu" ? null : $"the back key did not lead to the main menu; the open screen is {table.State}";
    }
}
