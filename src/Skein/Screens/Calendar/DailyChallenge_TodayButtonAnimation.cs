using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.Calendar;

/// <summary>Today's mark breathes, growing and shrinking without end while it is shown.</summary>
public sealed class DailyChallenge_TodayButtonAnimation : Component
{
    private Tween? _tween;

    protected override void OnEnable()
    {
        base.OnEnable();
        Object.LocalScale = Vector2.One;
        _tween = Object.ScaleTo(1.5f, 1.5f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        _tween = null;
        Object.LocalScale = Vector2.One;
        base.OnDisable();
    }
}
