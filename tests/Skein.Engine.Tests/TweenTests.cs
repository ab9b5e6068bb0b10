/*
 * Checks the easing curves as plain functions, then tweens, loops and sequences running in a
 * TestScene. Those tests start tweens on an object or on the scene root, move time on by stepping
 * the host, and read the animated values back. Values are compared within a range or loosely while
 * a tween is under way, because time moves in whole frames, and tightly once it has ended.
 */
using System.Numerics;

namespace Skein.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseRunsFromZeroToOne(Ease ease)
    {
        Assert.Equal(0, ease.Evaluate(0), 4);
        Assert.Equal(1, ease.Evaluate(1), 4);
        // Just before the end the curve must already be near 1, which rules out a jump on the last
        // frame.
        Assert.Equal(1, ease.Evaluate(0.9999f), 1);
        var mid = ease.Evaluate(0.5f);
        // The range goes beyond 0 to 1 because some eases overshoot on purpose.
        Assert.InRange(mid, -0.5f, 1.5f);
    }

    /// <summary>
    /// The values follow from the usual formulas: at 0.5 InQuad gives 0.5² = 0.25, OutQuad 1 - 0.5²
    /// = 0.75 and InCubic 0.5³ = 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void EasesHaveTheirKnownShape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 4);

    [Fact]
    public void BackOvershootsAndElasticSwings()
    {
        Assert.True(Ease.OutBack.Evaluate(0.7f) > 1);
        Assert.True(Ease.InBack.Evaluate(0.2f) < 0);
        Assert.True(Ease.OutElastic.Evaluate(0.1f) > 1);
    }

    [Fact]
    public void StoryboardTweensReachTheirTargetsAndANewTweenReplacesTheOld()
    {
        using var s = new TestScene();
        var o = s.Box("O", Vector2.Zero, new(100, 100));
        var img = o.Require<Image>();
        o.ScaleTo(2, 0.5f, Ease.InOutSine);
        img.FadeTo(0.25f, 0.5f);
        o.AnchorTo(new(100, 50), 0.5f);
        o.SizeTo(new(300, 300), 0.5f);
        o.RotateTo(45, 0.5f);
        s.Host.StepSeconds(0.25f);
        // Half of the time on a symmetric ease from 1 to 2 gives about 1.5.
        Assert.InRange(o.LocalScale.X, 1.3f, 1.7f);
        var first = o.ScaleTo(3, 0.5f);
        var replaced = o.ScaleTo(0.5f, 0.5f);
        // The newer scale tween ends the older one at once, before any frame is stepped.
        Assert.False(first.IsActive);
        s.Host.StepSeconds(0.6f);
        // An exact comparison: the last update must land on the target itself, not just near it.
        Assert.Equal(new Vector2(0.5f), o.LocalScale);
        Assert.Equal(0.25f, img.Alpha, 4);
        Assert.Equal(new Vector2(100, 50), o.AnchoredPosition);
        Assert.Equal(new Vector2(300, 300), o.SizeDelta);
        Assert.Equal(45, o.LocalRotation, 4);
        Assert.True(replaced.IsComplete);
    }

    /// <summary>
    /// Each loop runs from 0 to 10. Restart ends at 10, Yoyo ends back at 0 after an even number of
    /// loops, and Incremental adds 10 per loop, giving 30 after three.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    public void LoopsEndWhereTheirTypeSays(LoopType type, int loops, float end)
    {
        using var s = new TestScene();
        var value = 0f;
        var steps = 0;
        var t = s.Root.Value(0, 10, 0.2f, v => value = v, Ease.Linear).SetLoops(loops, type).OnStepComplete(() => steps++);
        // The extra 0.1 seconds makes sure the last loop ends despite frame rounding.
        s.Host.StepSeconds((0.2f * loops) + 0.1f);
        Assert.Equal(end, value, 3);
        Assert.Equal(loops, steps);
        Assert.True(t.IsComplete);
    }

    [Fact]
    public void DelayAndTimeScaleAndRealTime()
    {
        using var s = new TestScene();
        float game = 0, real = 0;
        s.Root.Value(0, 1, 0.5f, v => game = v, Ease.Linear).SetDelay(0.5f);
        s.Root.Value(0, 1, 0.5f, v => real = v, Ease.Linear).SetUnscaled();
        s.Engine.Time.Scale = 0;
        // With a scale of 0 the game tween's delay must stand still too, while the unscaled tween
        // finishes.
        s.Host.StepSeconds(1);
        Assert.Equal((0f, 1f), (game, real));
        s.Engine.Time.Scale = 1;
        // This half second only uses up the delay; the next quarter second is half of the tween's
        // 0.5.
        s.Host.StepSeconds(0.5f);
        Assert.Equal(0f, game, 2);
        s.Host.StepSeconds(0.25f);
        Assert.Equal(0.5f, game, 1);
    }

    [Fact]
    public void SequencePlaysAppendJoinInsertIntervalsAndCallbacksOnItsTimeline()
    {
        using var s = new TestScene();
        var o = s.Box("O", Vector2.Zero, new(100, 100));
        var log = new List<(string, float)>();
        var clock = 0f;
        var seq = o.Sequence()
            .Append(o.ScaleTo(2, 0.5f).OnComplete(() => log.Add(("scaled", clock))))
            .Join(o.RotateTo(90, 0.25f).OnComplete(() => log.Add(("rotated", clock))))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add(("callback", clock)))
            .Insert(0.1f, o.AnchorTo(new(10, 0), 0.1f));
        seq.OnComplete(() => log.Add(("done", clock)));
        // Scale runs from 0 to 0.5 with the rotation beside it, and the interval ends at 0.75. The
        // callback takes no time, and the inserted move, from 0.1 to 0.2, lies inside.
        Assert.Equal(0.75f, seq.Duration, 4);
        for (var i = 0; i < 60; i++)
        {
            // The clock moves before the step, so callbacks log the time at the end of their
            // frame.
            clock += s.Host.FrameSeconds;
            s.Host.Step();
        }
        Assert.Equal(["rotated", "scaled", "callback", "done"], log.Select(l => l.Item1));
        Assert.Equal(0.25f, log[0].Item2, 1);
        Assert.Equal(0.5f, log[1].Item2, 1);
        Assert.Equal(0.75f, log[2].Item2, 1);
        Assert.Equal(new Vector2(2), o.LocalScale);
        Assert.Equal(new Vector2(10, 0), o.AnchoredPosition);
    }

    [Fact]
    public void LoopingSequenceRestartsItsChildrenAndDiesWithItsObject()
    {
        using var s = new TestScene();
        var o = s.Box("O", Vector2.Zero, new(100, 100));
        var calls = 0;
        var seq = o.Sequence().Append(o.ScaleTo(2, 0.2f, Ease.Linear)).AppendCallback(() => calls++);
        seq.SetLoops(-1);
        s.Host.StepSeconds(0.5f);
        // Loops end at 0.2 and 0.4 seconds, so 0.5 is halfway through the third, with the scale
        // near 1.5 again.
        Assert.Equal(2, calls);
        Assert.InRange(o.LocalScale.X, 1.2f, 1.8f);
        o.Destroy();
        s.Host.Step();
        Assert.False(seq.IsActive);
        // Killing a sequence that is already dead must do no harm.
        seq.Kill();
    }

    [Fact]
    public void ShakeAndPunchReturnToWhereTheyStarted()
    {
        using var s = new TestScene();
        var o = s.Box("O", new(10, 20), new(100, 100));
        o.ShakePosition(0.3f, 40);
        s.Host.StepSeconds(0.1f);
        Assert.NotEqual(new Vector2(10, 20), o.AnchoredPosition);
        s.Host.StepSeconds(0.3f);
        // After 0.4 seconds in all, the 0.3 second shake is over and must leave no offset behind.
        Assert.Equal(new Vector2(10, 20), o.AnchoredPosition);
        o.PunchScale(new Vector2(0.3f), 0.3f);
        o.PunchRotation(20, 0.3f);
        s.Host.Step();
        Assert.True(o.LocalScale.X > 1);
        Assert.True(o.LocalRotation > 0);
        s.Host.StepSeconds(0.3f);
        Assert.Equal(Vector2.One, o.LocalScale);
        Assert.Equal(0, o.LocalRotation);
    }

    [Fact]
    public void ThrowingSetterIsLoggedAndOtherTweensGoOn()
    {
        using var s = new TestScene();
        // The exception is expected here, so logging it must not fail the test.
        s.Host.FailOnLoggedException = false;
        var bad = s.Root.Value(0, 1, 0.2f, _ => throw new InvalidOperationException("setter"));
        var good = 0f;
        s.Root.Value(0, 1, 0.2f, v => good = v);
        s.Host.StepSeconds(0.3f);
        Assert.Equal(1, good);
        Assert.True(bad.IsKilled);
        // One entry over many frames shows that the tween was killed at its first throw and not
        // run again.
        Assert.Single(s.Host.LoggedExceptions);
    }
}
