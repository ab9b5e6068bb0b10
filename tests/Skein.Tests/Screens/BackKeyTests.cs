/*
 * Drives the game through a test bed and checks where the back key leads from each screen. Open
 * brings the bed to the named screen by taps, direct state changes, a won board or a relaunch a
 * day later. The test then presses Escape, lets time pass and compares the state. Popups are tried
 * twice, once while opening, when the key must do nothing, and once when ready, when it must also
 * pay.
 */
using Skein.Engine.Hosting;
using Skein.Packs;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>On every screen the back key does what the screen's own back, close or leading button does, and only once it could be pressed.</summary>
[Collection("Progression")]
public sealed class BackKeyTests
{
    private const string Board = LevelEndBed.Board;

    /// <summary>
    /// Rows marked "opening" expect the same state before and after the key press.
    /// </summary>
    [Theory]
    [InlineData("ranks", "Ranks", "MainMenu")]
    [InlineData("board", "Gameplay", "MainMenu")]
    [InlineData("second tutorial", "FtuePart2", "MainMenu")]
    [InlineData("rank-up, opening", "NewRank", "NewRank")]
    [InlineData("rank-up", "NewRank", "WinState")]
    [InlineData("gift box, opening", "Reward", "Reward")]
    [InlineData("gift box", "Reward", "WinState")]
    [InlineData("daily gift", "DailyReward", "MainMenu")]
    public void TheBackKeyDoesWhatTheScreensWayOutDoes(string screen, string open, string after)
    {
        using var bed = Open(screen);
        Assert.Equal(open, bed.State);
        // Read before the key press, so that hints paid on the way out show up as a rise.
        var hintsBefore = bed.Game.Progression.Hints.Value;
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.6f);
        Assert.Equal(after, bed.State);

        // A popup's way out is its Collect: the back key pays what the button would.
        if (open is "NewRank" or "Reward" or "DailyReward" && after != open)
        {
            Assert.True(bed.Game.Progression.Hints.Value > hintsBefore);
        }
    }

    /// <summary>
    /// The caller owns the returned bed and disposes it.
    /// </summary>
    private static FlowBed Open(string screen)
    {
        switch (screen)
        {
            case "ranks":
                {
                    var bed = MenuBed.Open();
                    bed.Player.Tap("MainMenu/Content/Body/TitleBar/Ranks");
                    bed.Player.Step(0.5f);
                    return bed;
                }
            case "board":
                {
                    var bed = MenuBed.Open();
                    bed.Player.Tap("MainMenu/Content/Body/Modes/Play");
                    bed.Player.Step(1);
                    return bed;
                }
            case "second tutorial":
                {
                    var bed = MenuBed.Open();
                    // Gameplay is made active before the tutorial is entered.
                    bed.Game.States.Gameplay.Activate();
                    bed.Game.States.FtuePart2.Activate();
                    bed.Player.Step(1);
                    return bed;
                }
            case "rank-up, opening" or "rank-up":
                {
                    var bed = MenuBed.Open("""{"ftue_part1_variant": 0, "auto_complete_last_flow_enabled": false}""");
                    var progress = bed.Game.Progression.Progress;
                    // Brings the total to one win below Amateur. With a threshold of 12 and a
                    // total of 4 it adds 12 - 1 - 4 = 7, giving 11, so the next win reaches the
                    // rank exactly.
                    progress.regularProgress.Value += bed.Game.Progression.Ranks.GetRankValue(Skein.Game.ERanks.Amateur) - 1 - progress.GetTotalProgress();
                    Win(bed);
                    bed.Player.WaitUntil(() => bed.State == "NewRank", 5, "the rank-up popup");
                    // Half a second leaves the popup still opening, while 3.5 seconds takes it
                    // past that.
                    bed.Player.Step(screen == "rank-up" ? 3.5f : 0.5f);
                    return bed;
                }
            case "gift box, opening" or "gift box":
                {
                    // A stage that needs a single win makes the first board fill the gift box.
                    var bed = MenuBed.Open("""{"ftue_part1_variant": 0, "auto_complete_last_flow_enabled": false, "regular_rewards": {"rewards": [{"level": 1, "hint": 3}]}}""");
                    Win(bed);
                    bed.Player.WaitUntil(() => bed.State == "Reward", 15, "the gift box");
                    bed.Player.Step(screen == "gift box" ? 4.5f : 0.5f);
                    return bed;
                }
            default:
                {
                    var bed = MenuBed.Open();
                    // Coming back a day later is what brings up the daily gift.
                    bed.Relaunch(TimeSpan.FromDays(1));
                    bed.Player.Step(1.5f);
                    return bed;
                }
        }
    }

    /// <summary>
    /// The three paths cover the cells 0 to 15 once each. Every step goes to a neighbour on a board
    /// four cells wide, a difference of 1 or 4.
    /// </summary>
    private static void Win(FlowBed bed)
    {
        Assert.True(bed.Play(PackTypes.Regular, Board));
        bed.Draw(5, 6, 10);
        bed.Draw(0, 4, 8, 12, 13, 9);
        bed.Draw(1, 2, 3, 7, 11, 15, 14);
    }
}
