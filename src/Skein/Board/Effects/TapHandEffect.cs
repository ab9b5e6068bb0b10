using System.Numerics;
using Skein.Engine;

namespace Skein.Board.Effects;

/// <summary>A hand that appears at a point, taps it and fades, repeated as often as asked: the menus' "tap here" hint.</summary>
public sealed class TapHandEffect : Component
{
    private const float StartScale = 1.3f;
    private const float StartRotation = -8;
    private const float Half = 0.5f;

    private Image? img;
    private Sequence? sequence;

    /// <summary>Shows the tap at world <paramref name="position"/>; <paramref name="loops"/> -1 repeats it until disabled.</summary>
    public void ShowEffect(Vector2 position, Action? OnCompletedCallaback, int loops, float startDelay, float endDelay)
    {
        var image = Image;
        sequence?.Kill();
        Object.WorldPosition = position;
        image.Alpha = 0;
        Object.LocalScale = new Vector2(StartScale);
        Object.LocalRotation = StartRotation;

        var s = Object.Sequence();
        s.Append(image.FadeTo(1, Half))
            .Join(Object.RotateTo(0, Half))
            .Join(Object.ScaleTo(1, Half))
            .Append(image.FadeTo(0, Half))
            .Append(Object.ScaleTo(StartScale, Half))
            .PrependInterval(startDelay)
            .AppendInterval(endDelay)
            .SetLoops(loops);
        if (OnCompletedCallaback is not null)
        {
            s.OnComplete(OnCompletedCallaback);
        }
        sequence = s;
    }

    protected override void Awake() => img = Object.GetComponent<Image>();

    protected override void OnDisable()
    {
        // Killed, not completed: a hand switched off mid-tap never reports that it finished.
        sequence?.Kill();
        sequence = null;
    }

    private Image Image => img ??= Object.Require<Image>();
}
