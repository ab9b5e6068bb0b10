/*
 * Pairs each row key with the method that carries out its action, reading the progress counters
 * and settings while the table is built. OnOpened picks one of the two tables and GenerateButtons
 * turns it into rows, splitting each key at its commas into label, button text and starting
 * number. A press passes the number in the field to the action, or 0 when the key has only two
 * pieces. Text put into a key must therefore hold no comma of its own.
 */
using System.Globalization;
using Skein.Packs;

namespace Skein.Screens.Qa;

/// <summary>The two action tables, made afresh at each opening so that their keys show the values of that moment.</summary>
public sealed partial class UI_Debug
{
    /// <summary>The free-play and time-trial difficulties, in the order of their rows.</summary>
    private static readonly (string Name, PackTypes Mode, PackDifficulty Difficulty)[] Difficulties =
    [
        ("Beginner", PackTypes.Beginner, PackDifficulty.Beginner),
        ("Intermediate", PackTypes.Intermediate, PackDifficulty.Intermediate),
        ("Hard", PackTypes.Hard, PackDifficulty.Hard),
        ("Extreme", PackTypes.Extreme, PackDifficulty.Extreme),
        ("Insane", PackTypes.Insane, PackDifficulty.Insane),
    ];

    /// <summary>The 37 rows offered outside a level.</summary>
    public DebugActionTable GetMenuActions()
    {
        // The initializer calls Add for each entry, in row order. These 9 rows, 5 free-play, 5
        // time-trial, 6 reset and 12 closing rows make 37.
        var t = new DebugActionTable
        {
            { "Test level, Launch, 1", LaunchLevel },
            { "Test level override (global id), Launch, 1", LaunchOverridedLevel },
            { "Configs, Configs", LaunchConfigs },
            { HintsAnimationKey, ToggleHintWithAnimationValue },
            { "Mediation Debugger, Show", LaunchMediationDebugger },
            { "Hide ads banner, Hide", HideAdBanner },
            { "TimeTrial, TimeTrial", LaunchTimeTrialMode },
            { "Add hints, Add, 1", AddHints },
            { "Regular Progress, Skip to, " + Shown(Progress(PackTypes.Regular, PackDifficulty.None)), SkipRegularProgress },
        };
        foreach (var (name, mode, difficulty) in Difficulties)
        {
            // The number comes from the counter under PackDifficulty.None, the one the skip
            // writes; the difficulty only selects the level count and the reward track. A counter
            // of 12 gives "Beginner Progress, Skip to, 12".
            t.Add(name + " Progress, Skip to, " + Shown(Progress(mode, PackDifficulty.None)), n => SkipFreePlayProgress(name, mode, difficulty, n));
        }

        foreach (var (name, _, difficulty) in Difficulties)
        {
            // Time trial keeps one counter per difficulty under a single mode, so here the
            // difficulty selects the counter.
            t.Add("TT " + name + " Progress, Skip to, " + Shown(Progress(PackTypes.TimeTrial, difficulty)), n => SkipTimeTrialProgress(name, difficulty, n));
        }

        t.Add("Reset Regular Progress, Reset", _ => ResetProgress("Regular", PackTypes.Regular, PackDifficulty.None));
        foreach (var (name, mode, difficulty) in Difficulties)
        {
            t.Add("Reset " + name + " Progress, Reset", _ => ResetProgress(name, mode, difficulty));
        }

        t.Add("Weekly Puzzle - Week, Skip to, " + Shown(weeklyPuzzleCurrentWeek.Value), SkipWeeklyWeek);
        t.Add("Jigsaw Complete Part, Complete", JigsawCompletePart);
        t.Add("Jigsaw Complete Pieces Except, Complete, 1", JigsawCompletePieces);
        t.Add("Jigsaw Finish Event, Finish", JigsawFinishCurrentEvent);
        t.Add("Jigsaw Start Next Event, Start", JigsawStartNextEvent);
        t.Add("Jigsaw Next Event Cooldown, Set, 10", JigsawNextEventCooldown);
        t.Add("Jigsaw Current Event Time Left, Set, 30", JigsawCurrentEventTime);
        t.Add("Show variables state, Show", ShowVariablesInfo);
        t.Add("Add Gold Keys, Add, 1", AddGoldKeys);
        t.Add("Zero Gold Keys, Zero", ZeroGoldKeys);
        t.Add("Complete collectible, Complete", CollectibleCompleteTasks);
        // The index counts from 0 and the row from 1: index 0 shows 1, and entering 3 makes
        // JumpToCollectible set index 2.
        t.Add("Collectible area, Set," + Shown(collectibeSystem.CurrentEventCycleIndex + 1), JumpToCollectible);
        return t;
    }

    /// <summary>The three rows offered while a level is played.</summary>
    public DebugActionTable GetGameActions() => new()
    {
        { "Win Level, Win", WinLevel },
        { "Add hints, Add, 1", AddHints },
        { HintsAnimationKey, ToggleHintWithAnimationValue },
    };

    /// <summary>
    /// The value stands in the button text, so the key has two pieces and the row gets no number
    /// field.
    /// </summary>
    private string HintsAnimationKey => "Hints animations enabled, " + (hintWithAnimationDebugValue.Value ? "True" : "False");

    private int Progress(PackTypes mode, PackDifficulty difficulty) => playerProgress.GetProgress(mode, difficulty).Value;

    /// <summary>
    /// The invariant culture matches the parsing in RunWithNumber, and the digits come without
    /// group separators, which as commas would split the key further.
    /// </summary>
    private static string Shown(int value) => value.ToString(CultureInfo.InvariantCulture);
}
