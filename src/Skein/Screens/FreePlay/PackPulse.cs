using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.FreePlay;

/// <summary>A ring that swells out of the open pack's play disc and fades, again and again, to draw the eye to it.</summary>
public sealed class PackPulse : Component
{
    private const float Period = 1.6f;
    private const float Swell = 0.45f;
    private const float StartAlpha = 0.55f;

    private Tween? tween;

    public required Card ring { get; init; }

    protected override void OnEnable()
    {
        tween?.Kill();
        tween = Object.Value(0f, 1f, Period, t =>
        {
            Object.LocalScale = new Vector2(1 + (Swell * t));
            ring.Alpha = StartAlpha * (1 - t);
        }).SetEase(Ease.OutQuad).SetLoops(-1);
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
    }
}
