/*
 * Checks how long the engine lets its host sleep between frames, from 0 for a frame at once up to
 * GameEngine.MaxIdleSeconds when nothing is due. Each test builds a scene, lets Run step and paint
 * it until it has settled, adds something that needs the clock, and steps again before it reads
 * IdleSeconds. The small routines and the Ticker component supply those needs. A frame here lasts
 * 1/60 s, which the expected waits allow for.
 */
using Skein.Engine.Hosting;

namespace Skein.Engine.Tests;

public class IdleTests
{
    private const double Cap = GameEngine.MaxIdleSeconds;

    [Fact]
    public void AStillSceneLetsTheHostSleepAsLongAsItMay()
    {
        using var s = new TestScene();
        s.Box("Card", default, new(200, 200));
        Run(s, 3);

        Assert.Equal(Cap, s.Engine.IdleSeconds());
        Assert.Equal(Cap, s.Host.App.IdleSeconds);
    }

    /// <summary>
    /// Each row names a case of the switch below and the sleep expected after it; NaN stands for
    /// the cap.
    /// </summary>
    public static TheoryData<string, double> Busy => new()
    {
        { "tween", 0 },
        { "delayed call", 0 },
        { "until", 0 },
        { "game seconds", 0.1 },
        { "game seconds at half speed", 0.2 },
        { "real seconds past the cap", Cap },
        { "frame ticker", 0 },
        { "ticker at rest", double.NaN },
        { "held pointer", 0 },
        { "posted work", 0 },
    };

    [Theory]
    [MemberData(nameof(Busy))]
    public void WhatNeedsTheClockKeepsFramesComing(string what, double expected)
    {
        using var s = new TestScene();
        var box = s.Box("Card", default, new(200, 200));
        Run(s, 3);
        switch (what)
        {
            case "tween":
                box.FadeTo(0.5f, 2);
                break;
            case "delayed call":
                s.Engine.Tweens.DelayedCall(5, static () => { });
                break;
            case "until":
                // The condition never turns true, and only asking again in each frame could show
                // that, so no sleep is allowed.
                s.Engine.Routines.Start(Waiting(Wait.Until(static () => false)));
                break;
            case "game seconds":
                // Waiting yields this in the first frame; the second frame uses up 1/60 s, which
                // leaves the expected 0.1.
                s.Engine.Routines.Start(Waiting(Wait.Seconds(0.1f + (1f / 60))));
                break;
            case "game seconds at half speed":
                s.Engine.Time.Scale = 0.5f;
                // At half speed the second frame takes 0.5/60 game seconds off the wait. The 0.1
                // left needs 0.2 real seconds to pass.
                s.Engine.Routines.Start(Waiting(Wait.Seconds(0.1f + (0.5f / 60))));
                break;
            case "real seconds past the cap":
                s.Engine.Routines.Start(Waiting(Wait.RealSeconds(3)));
                break;
            case "frame ticker":
                box.AddComponent(new Ticker());
                break;
            case "ticker at rest":
                box.AddComponent(new Ticker { AtRest = true });
                break;
            case "held pointer":
                // No Up follows, so the pointer is still held when the answer is read.
                s.Host.Send(InputEvent.Down(540, 960));
                break;
            case "posted work":
                Run(s, 1);
                s.Engine.MainThread.Post(static () => { });
                // Read while the action is still queued, before another frame runs, so this case
                // leaves without the common steps below.
                Assert.Equal(0, s.Engine.IdleSeconds());
                return;
        }

        // The frame in which a wait ends or a component starts is busy; the next one says what is due.
        Run(s, 2);

        Assert.Equal(double.IsNaN(expected) ? Cap : expected, s.Engine.IdleSeconds(), 3);
    }

    [Fact]
    public void AFrameInWhichAWaitEndedKeepsTheNextFrameOnTime()
    {
        using var s = new TestScene();
        var log = new List<string>();
        s.Engine.Routines.Start(Twice(log));
        // Six frames use 0.1 s of the 0.5 s wait, and the 0.4 s left is still enough to report the
        // full cap.
        Run(s, 6);
        Assert.Equal(Cap, s.Engine.IdleSeconds());

        while (log.Count < 2)
        {
            Run(s, 1);
        }

        Assert.Equal(["first", "second"], log);
        // The loop stopped on the very frame that logged "second", so this is the answer of a
        // frame in which a wait ended.
        Assert.Equal(0, s.Engine.IdleSeconds());
        Run(s, 1);
        Assert.Equal(Cap, s.Engine.IdleSeconds());
    }

    [Fact]
    public void ARoutineThatRunsEveryFrameWhenDueSaysHowLongItsWorkCanWait()
    {
        using var s = new TestScene();
        var due = 0.1;
        var frames = 0;
        // Start runs the body up to its first yield at once, so frames is 1 before any step and 4
        // after the three steps below.
        s.Engine.Routines.Start(Driven(() => due, () => frames++));
        Run(s, 2);
        Assert.Equal(0.1, s.Engine.IdleSeconds(), 3);

        // The routine reads due through the closure, so the change reaches it while it runs;
        // infinity means no work is waiting.
        due = double.PositiveInfinity;
        Run(s, 1);
        Assert.Equal(Cap, s.Engine.IdleSeconds());
        Assert.Equal(4, frames);
    }

    // Frames as a window runs them: each one that asks for a paint is painted.
    private static void Run(TestScene s, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            s.Host.Step();
            if (s.Host.LastFrameWantedPaint)
            {
                s.Host.Repaint();
            }
        }
    }

    /// <summary>
    /// The leading NextFrame makes the given wait begin inside a frame and not in Start, so a test
    /// knows how much of it has passed.
    /// </summary>
    private static IEnumerable<Wait> Waiting(Wait wait)
    {
        yield return Wait.NextFrame;
        yield return wait;
    }

    private static IEnumerable<Wait> Twice(List<string> log)
    {
        yield return Wait.RealSeconds(0.5f);
        log.Add("first");
        yield return Wait.RealSeconds(0.05f);
        log.Add("second");
    }

    private static IEnumerable<Wait> Driven(Func<double> due, Action work)
    {
        while (true)
        {
            work();
            yield return Wait.NextFrameWhenDue(due);
        }
    }

    private sealed class Ticker : Component
    {
        public bool AtRest { get; init; }

        /// <summary>
        /// Infinity lets the host sleep up to the cap although the component is enabled; 0 asks for
        /// the next frame at once.
        /// </summary>
        protected internal override double IdleSeconds => AtRest ? double.PositiveInfinity : 0;

        protected override void Update()
        {
        }
    }
}
