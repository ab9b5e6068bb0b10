using Skein.Packs;

namespace Skein.Tests.Flow;

/// <summary>A board left alone in a window that sleeps between frames: few frames, and nothing on screen comes later than at the full frame rate.</summary>
[Collection("Progression")]
public sealed class StillBoardTests
{
    private const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    private const float Frame = 1f / 60;

    [Fact]
    public void TheHintArrowComesAfterTenStillSecondsInAFractionOfTheFrames()
    {
        var (awake, awakeFrames) = Watch(PackTypes.Regular, Arrow, 11, sleepy: false);
        var (sleepy, sleepyFrames) = Watch(PackTypes.Regular, Arrow, 11, sleepy: true);

        var shown = Assert.Single(awake);
        Assert.Equal("arrow", shown.Shown);
        Assert.InRange(Assert.Single(sleepy).At, shown.At - Frame - 0.002, shown.At + Frame + 0.002);
        Assert.InRange(sleepyFrames, 1, awakeFrames / 4);
    }

    [Fact]
    public void TheTimeTrialCountdownTicksOnTimeWhileTheBoardIsStill()
    {
        var (awake, _) = Watch(PackTypes.TimeTrial, Countdown, 3.9, sleepy: false);
        var (sleepy, _) = Watch(PackTypes.TimeTrial, Countdown, 3.9, sleepy: true);

        // Each tick shows on its second, never later than at the full frame rate, which can only start a tick on a frame.
        Assert.Equal(3, awake.Count);
        Assert.Equal(awake.Select(static c => c.Shown), sleepy.Select(static c => c.Shown));
        for (var i = 0; i < sleepy.Count; i++)
        {
            Assert.InRange(sleepy[i].At, i + 1 - 0.002, awake[i].At + 0.002);
        }
    }

    private static string Arrow(FlowBed bed) => bed.Manager.viewController.hud.hintArrow.Object.ActiveSelf ? "arrow" : "";

    private static string Countdown(FlowBed bed) => bed.Manager.viewController.hud.timeTrialTimer.Text;

    // Starts the level, then records each change of what `shown` reads, with the real seconds since the start, and
    // counts the frames of the still stretch before the arrow.
    private static (List<(double At, string Shown)> Changes, int Frames) Watch(PackTypes mode, Func<FlowBed, string> shown, double seconds, bool sleepy)
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0, "hint_arrows_counter": 3}""").WaitStarted();
        Assert.True(bed.Play(mode, Board, mode == PackTypes.TimeTrial ? PackDifficulty.Beginner : PackDifficulty.None));
        var time = bed.Host.Engine.Time;
        var start = time.RealSinceStart;
        var last = shown(bed);
        var changes = new List<(double, string)>();
        var frames = 0;
        while (time.RealSinceStart - start < seconds)
        {
            if (sleepy)
            {
                bed.Host.RunAsWindow(1e-6);
            }
            else
            {
                bed.Host.Step();
            }

            // The level's opening is over after a few seconds; the arrow comes at ten.
            frames += time.RealSinceStart - start is > 3 and < 9.5 ? 1 : 0;
            if (shown(bed) is var now && now != last)
            {
                changes.Add((time.RealSinceStart - start, now));
                last = now;
            }
        }

        return (changes, frames);
    }
}
