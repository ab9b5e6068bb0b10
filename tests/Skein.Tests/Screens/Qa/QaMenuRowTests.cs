/*
 * Runs the QA menu's rows from a table that maps each label to the number to type and a check of
 * the result. WithModeRows completes the hand-written table with the per-difficulty rows, Rows
 * feeds the labels to the theory, and EachRowDoesWhatItSays prepares the game, presses the row and
 * runs its check. The expected numbers depend on the saved values in Returning and on the
 * preparing presses, so a change to either means working the checks out again.
 */
using Skein.Packs;
using Skein.Screens.Qa;
using Skein.Tests.Flow;
using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.JigsawPuzzle;

namespace Skein.Tests.Screens.Qa;

/// <summary>Every row of the menu table, pressed by a tester, with the change it must make.</summary>
[Collection("Progression")]
public sealed class QaMenuRowTests
{
    /// <summary>
    /// The checks build on these: 4 hints plus 3 make 7, 6 keys plus 2 make 8, and regular progress
    /// is counted from level 5.
    /// </summary>
    private const string Returning = """{"PlayerData_RegularProgress": "5", "PlayerData_Hints": "4", "PlayerData_CollectibleKeys": "6"}""";

    /// <summary>Row label, the number typed into its field (none for rows without one), and what the press must have done.</summary>
    private static readonly Dictionary<string, (string? Number, Action<FlowBed> Check)> Cases = WithModeRows(new()
    {
        ["Test level"] = ("1", bed => AssertTestLevel(bed, 1)),
        ["Test level override (global id)"] = ("9610", bed => AssertTestLevel(bed, 9610)),
        ["Configs"] = (null, bed => bed.Player.WaitForBackground(() => bed.Host.Engine.Scenes.Active.Roots.Any(static r => r.Name == "PresetSelector"), what: "the preset selector")),
        ["Hints animations enabled"] = (null, bed =>
        {
            Assert.False(Screen(bed).hintWithAnimationDebugValue.Value);
            Assert.Equal(" False", QaBed.Text(bed.Row("Hints animations enabled"), "Button"));
        }
        ),
        ["Mediation Debugger"] = (null, bed => Assert.Contains(bed.Host.Engine.Scenes.Active.Roots, static r => r.Name == AdsDebugPanel.ScreenName)),
        ["Hide ads banner"] = (null, bed => Assert.False(Adverts(bed).bannerAds.wanted)),
        ["TimeTrial"] = (null, bed => Assert.Equal("TimeTrial", bed.State)),
        ["Add hints"] = ("3", bed => Assert.Equal(7, bed.Game.Progression.Hints.Value)),
        ["Regular Progress"] = ("12", bed =>
        {
            Assert.Equal(12, Counter(bed, PackTypes.Regular));
            Assert.Equal(12, bed.Game.Progression.Progress.currentLevel.Value);
            // The track counts the levels passed on the way, not the level number: from 5 to 12 is
            // 7.
            Assert.Equal(7, Counted(bed, PackTypes.Regular, PackDifficulty.None));
        }
        ),
        ["Hard Progress"] = ("9", bed =>
        {
            Assert.Equal(9, Counter(bed, PackTypes.Hard));
            // The hard mode has no saved progress and starts at level 1, so reaching 9 counts 8
            // levels.
            Assert.Equal(8, Counted(bed, PackTypes.Hard, PackDifficulty.Hard));
        }
        ),
        ["TT Extreme Progress"] = ("4", bed => Assert.Equal(4, bed.Game.Progression.Progress.GetProgress(PackTypes.TimeTrial, PackDifficulty.Extreme).Value)),
        ["Reset Regular Progress"] = (null, bed =>
        {
            Assert.Equal(1, Counter(bed, PackTypes.Regular));
            Assert.Equal(0, Counted(bed, PackTypes.Regular, PackDifficulty.None));
        }
        ),
        ["Weekly Puzzle - Week"] = ("3", bed =>
        {
            var weekly = bed.Game.Progression.Weekly;
            Assert.Equal((3, 2, 1), (weekly.weekCounter.Value, weekly.lastChallengeIndex.Value, bed.Game.Progression.Progress.weeklyPuzzleProgress.Value));
            Assert.Empty(weekly.completed.Value);
        }
        ),
        ["Show variables state"] = (null, bed => Assert.Equal(37 + VariableCount(bed), bed.RowObjects().Length)),
        ["Add Gold Keys"] = ("2", bed => Assert.Equal(8, bed.Game.Progression.Keys.Value)),
        ["Zero Gold Keys"] = (null, bed => Assert.Equal(0, bed.Game.Progression.Keys.Value)),
        ["Jigsaw Start Next Event"] = (null, bed => Assert.InRange(Jigsaw(bed).Now - Jigsaw(bed).nextEventCooldownDeadline.Value, 0, 1)),
        ["Jigsaw Next Event Cooldown"] = ("40", bed => Assert.InRange(Jigsaw(bed).nextEventCooldownDeadline.Value - Jigsaw(bed).Now, 39, 40)),
        ["Jigsaw Current Event Time Left"] = ("30", bed => Assert.InRange(Jigsaw(bed).currentEvent.currentEventDeadline.Value - Jigsaw(bed).Now, 29, 30)),
        ["Jigsaw Finish Event"] = (null, bed => Assert.False(Jigsaw(bed).IsEventRunning)),
        ["Collectible area"] = ("2", bed => Assert.Equal(1, Screen(bed).collectibeSystem.CurrentEventCycleIndex)),
        ["Jigsaw Complete Part"] = (null, bed => Assert.NotEmpty(Jigsaw(bed).piecesCompleted.Value)),
        ["Jigsaw Complete Pieces Except"] = ("2", bed => Assert.NotEmpty(Jigsaw(bed).piecesCompleted.Value)),
        ["Complete collectible"] = (null, bed =>
        {
            var current = Screen(bed).collectibeSystem.currentEvent;
            // With no resource data there are no tasks to go through, and the notice count below
            // decides alone.
            Assert.All(current.resourcesData?.tasks ?? [], t => Assert.Contains(t.id, current.completedTasks.Value));
            Assert.Equal(1, debugNotices);
        }
        ),
    });

    /// <summary>Adds the rows each free-play difficulty has, and the time-trial ones, to the hand-written cases.</summary>
    private static Dictionary<string, (string? Number, Action<FlowBed> Check)> WithModeRows(Dictionary<string, (string? Number, Action<FlowBed> Check)> cases)
    {
        // The order matters: position plus one is cast to both enums, so "Beginner" becomes value
        // 1 and "Insane" value 5.
        string[] names = ["Beginner", "Intermediate", "Hard", "Extreme", "Insane"];
        for (var i = 0; i < names.Length; i++)
        {
            // Declared inside the loop, so each check below captures its own mode and difficulty
            // rather than the last pair.
            var (mode, difficulty) = ((PackTypes)(i + 1), (PackDifficulty)(i + 1));
            // TryAdd leaves a hand-written case standing: "Hard Progress" keeps its 9 and does not
            // become 6.
            cases.TryAdd(names[i] + " Progress", ("6", bed =>
            {
                Assert.Equal(6, Counter(bed, mode));
                Assert.Equal(5, Counted(bed, mode, difficulty));
            }
            ));
            cases.TryAdd("TT " + names[i] + " Progress", ("3", bed => Assert.Equal(3, bed.Game.Progression.Progress.GetProgress(PackTypes.TimeTrial, difficulty).Value)));
            cases["Reset " + names[i] + " Progress"] = (null, bed =>
            {
                Assert.Equal(1, Counter(bed, mode));
                Assert.Equal(0, Counted(bed, mode, difficulty));
                // The test has moved the regular mode from 5 to 9 beforehand, so its 4 counted
                // levels must survive another mode's reset.
                Assert.Equal(4, Counted(bed, PackTypes.Regular, PackDifficulty.None));
            }
            );
        }

        return cases;
    }

    /// <summary>
    /// Each thread has its own counter, so the notice must arrive on the test's thread to be
    /// counted.
    /// </summary>
    [ThreadStatic]
    private static int debugNotices;

    /// <summary>
    /// Just the labels are passed as theory data, since the checks are delegates and cannot be
    /// serialized; the test looks its case up by label.
    /// </summary>
    public static TheoryData<string> Rows => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachRowDoesWhatItSays(string label)
    {
        using var bed = QaBed.Open(preferences: Returning);
        // Asks for a banner before any row is pressed, so that "Hide ads banner" has something to
        // turn off.
        Facade.Instance!.Execute(AdsCommands.ShowBanner, true, false);
        bed.OpenQa();
        if (label.StartsWith("Reset ", StringComparison.Ordinal))
        {
            // Something to reset: the mode and the regular mode both a few levels on, through their own rows.
            bed.Press(label["Reset ".Length..], "5");
            bed.Press("Regular Progress", "9");
        }
        else if (label.StartsWith("Jigsaw Complete", StringComparison.Ordinal))
        {
            // The piece rows work on a running event, so one is started through its own row first.
            bed.Press("Jigsaw Start Next Event");
        }
        else if (label == "Complete collectible")
        {
            // Set to zero just before subscribing, as an earlier case on the same thread may have
            // left a count behind.
            debugNotices = 0;
            Screen(bed).collectibeSystem.onDebug.Subscribe(() => debugNotices++);
        }

        var (number, check) = Cases[label];
        bed.Press(label, number);
        bed.Player.Step(0.3f);
        check(bed);
    }

    private static void AssertTestLevel(FlowBed bed, int line)
    {
        Assert.Equal("Gameplay", bed.State);
        var request = bed.Manager.RawLevelData!;
        Assert.Equal((PackTypes.Debug, line), (request.PackType, request.LevelNb));
        // The line in the test content and the number of the level written on it are separate
        // values, so the expected level is parsed from the same line.
        Assert.Equal(bed.Game.Progression.LevelText.Parser.ParseLevel(line).LevelNb, request.Level!.LevelNb);
    }

    private static int Counter(FlowBed bed, PackTypes mode) => bed.Game.Progression.Progress.GetProgress(mode, PackDifficulty.None).Value;

    /// <summary>The levels a track has counted: the stages it has passed and the progress into the current one.</summary>
    private static int Counted(FlowBed bed, PackTypes mode, PackDifficulty difficulty)
    {
        var track = Array.Find(bed.Game.Progression.Progress.rewardsProgress, t => t.PackType == mode && t.PackDifficulty == difficulty)!;
        // Adds the sizes of the stages already passed to the progress in the current one. If
        // stages 0 and 1 held 3 and 5 levels, stage 2 with progress 1 would give 3 + 5 + 1 = 9; at
        // stage 0 the sum is empty and the progress stands alone.
        return Enumerable.Range(0, track.currentStage.Value).Sum(track.GetRewardsLevel) + track.currentStageProgress.Value;
    }

    private static UI_Debug Screen(FlowBed bed) => bed.Host.Engine.Find("Game/QaLayer/Debug")!.GetComponent<UI_Debug>()!;

    private static int VariableCount(FlowBed bed) => Screen(bed).variablesToShow.Length;

    private static AdsSystem Adverts(FlowBed bed) => Screen(bed).adsSystem;

    private static JigsawSystem Jigsaw(FlowBed bed) => Screen(bed).jigsawSystem;
}
