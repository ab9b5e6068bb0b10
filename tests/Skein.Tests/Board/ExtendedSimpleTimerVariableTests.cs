/*
 * Checks a countdown variable by itself, without a board: its two text formats, its ticks,
 * stopping and resuming, and a finish callback that starts it again. The constructor attaches the
 * Zarnel bridge to a headless host and records each display change in shown, while ends counts the
 * finish callbacks. The countdown tests start the timer, step the host and compare those records
 * with the timer's own state.
 */
using Skein.Board;
using Skein.Headless;
using Zarnel.Subsystems;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class ExtendedSimpleTimerVariableTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly ExtendedSimpleTimerVariable timer = new() { key = "timeTrialTimer", name = "timeTrialTimer" };
    private readonly List<string> shown = [];
    private int ends;

    public ExtendedSimpleTimerVariableTests()
    {
        host = HeadlessHost.Start(engine => ZarnelEngineBridge.Attach(engine, "Skein"));

        // Off a whole second, as a level starts at any moment: the first display then falls one second short.
        host.StepSeconds(0.5f);
        timer.OnDisplayValueChanged += () => shown.Add(timer.DisplayValue);
    }

    public void Dispose()
    {
        // Stopped before the host goes, so a test that fails midway leaves no countdown running.
        timer.StopTimer();
        host.Dispose();
    }

    /// <summary>
    /// Below an hour both formats show minutes and seconds; above it the short one keeps two units
    /// and the long one three. Fractions are cut, not rounded, so 59.7 shows 59. A zero between
    /// units stays: the last row is 2 days, 0 hours, 7 minutes and 9 seconds, and its seconds are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "0m 00s", "0:00s")]
    [InlineData(59.7, "0m 59s", "0:59s")]
    [InlineData(65, "1m 05s", "1:05s")]
    [InlineData(3725, "01h 02m", "1h 02m 05s")]
    [InlineData(90000, "1d 01h", "1d 01h 00m")]
    [InlineData(2 * 86400 + 7 * 60 + 9, "2d 00h", "2d 00h 07m")]
    public void BothFormatsShowTheLargestUnitsThatMatter(double seconds, string shortText, string longText)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal(shortText, ExtendedSimpleTimerVariable.TimeSpanToShortString(span));
        Assert.Equal(longText, ExtendedSimpleTimerVariable.TimeSpanToString(span));
    }

    [Fact]
    public void ACountdownTicksEachSecondDownToZeroThenEndsOnce()
    {
        timer.StartWithInitialTime(3, () => ends++);
        host.StepSeconds(6);

        // Distinct fixes the order of the texts, and the count of three then rules out a repeated
        // one.
        Assert.Equal(["0:02s", "0:01s", "0:00s"], shown.Distinct());
        Assert.Equal(3, shown.Count);
        Assert.Equal(1, ends);
        Assert.False(timer.IsRunning);
        Assert.Equal(0, timer.RemainingTimeInSec);
    }

    [Fact]
    public void AResumedCountdownGoesOnFromTheWholeSecondsLeftAndOneThatRanOutEndsAgainAtOnce()
    {
        timer.StartWithInitialTime(10, () => ends++);
        host.StepSeconds(3.2f);
        timer.StopTimer();
        var left = timer.RemainingTimeInSec;
        Assert.InRange(left, 5, 7);

        // The pause is longer than the whole count, so a resume that still went by the first end
        // time would find it already over.
        host.StepSeconds(30);
        shown.Clear();
        timer.ResumeTimer();
        Assert.InRange(timer.RemainingTimeInSec, left - 1, left);
        host.StepSeconds(left + 2);
        Assert.Equal(1, ends);

        // Zero whole seconds left, and the clock is past the whole second the restart counts from: over at its first tick.
        shown.Clear();
        timer.ResumeTimer();
        Assert.Empty(shown);
        // No step has run since ResumeTimer, so the second end was raised inside that call.
        Assert.Equal(2, ends);
        Assert.False(timer.IsRunning);
    }

    [Fact]
    public void AFinishCallbackThatStartsTheCountdownAgainKeepsItRunning()
    {
        var extraTime = true;
        // The first run lasts one second and its callback starts a second of five, so the timer
        // runs at 3 seconds and is over by 9. Any state the timer clears after the callback would
        // stop the new run.
        timer.StartWithInitialTime(1, Restart);
        host.StepSeconds(3);
        Assert.True(timer.IsRunning);
        host.StepSeconds(6);
        Assert.Equal(2, ends);
        Assert.False(timer.IsRunning);

        void Restart()
        {
            ends++;
            // The flag allows one restart only; without it each end would start another count.
            if (extraTime)
            {
                extraTime = false;
                timer.StartWithInitialTime(5, Restart);
            }
        }
    }

    [Fact]
    public void TheShortFormatIsTheAssetsChoice()
    {
        var shortTimer = new ExtendedSimpleTimerVariable { key = "shortTimer", shortFormat = true };
        // The callback may be null here because the timer is stopped long before its 65 seconds
        // are up.
        shortTimer.StartWithInitialTime(65, null!);
        Assert.Contains(shortTimer.DisplayValue, new[] { "1m 05s", "1m 04s" });
        shortTimer.StopTimer();
    }
}
