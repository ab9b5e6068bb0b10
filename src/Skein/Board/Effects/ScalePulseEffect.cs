using System.Numerics;
using Skein.Engine;

namespace Skein.Board.Effects;

/// <summary>A ring that swells and fades out, over and over, to draw the eye to a button.</summary>
public sealed class ScalePulseEffect : Component
{
    private static readonly Vector2 PulseScale = new(1.2f, 1.5f);

    private Image? img;
    private Sequence? sequence;
    private Vector2 restScale = Vector2.One;
    private float restAlpha = 1;

    /// <summary>Pulses <paramref name="loops"/> times (-1: until disabled), each swell taking <paramref name="duration"/>, after <paramref name="delay"/>.</summary>
    public void ShowEffect(int loops, float duration, float delay)
    {
        var image = Image;
        Stop();
        (restScale, restAlpha) = (Object.LocalScale, image.Alpha);
        var s = Object.Sequence();
        s.Append(Object.ScaleTo(PulseScale, duration).SetLoops(loops))
            .PrependInterval(delay)
            .Insert(1, image.FadeTo(0, duration).SetLoops(loops))
            .SetLoops(loops);
        sequence = s;
    }

    /// <summary>Whether a pulse is still running, so a caller need not start another.</summary>
    public bool IsActive() => sequence is { IsActive: true };

    protected override void Awake() => img = Object.GetComponent<Image>();

    // A pulse cut off mid-swell would leave the ring stretched and faded for the next one to start from.
    protected override void OnDisable() => Stop();

    private void Stop()
    {
        if (sequence is null)
        {
            return;
        }

        sequence.Kill();
        sequence = null;
        Object.LocalScale = restScale;
        Image.Alpha = restAlpha;
    }

    private Image Image => img ??= Object.Require<Image>();
}
