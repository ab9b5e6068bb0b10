using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// The moving part of a kit progress bar: a rounded fill that grows from the track's starting end (the
/// right one in right-to-left languages) to show a value from 0 to 1, never narrower than its own height
/// so its rounded ends keep their shape.
/// </summary>
public sealed class ProgressFill : KitPart, IFilledImage
{
    private float value;
    private Tween? glide;

    public required SceneObject Fill { get; init; }

    /// <summary>The value shown, 0 to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            glide?.Kill();
            Show(value);
        }
    }

    float IFilledImage.FillAmount
    {
        get => Value;
        set => Value = value;
    }

    /// <summary>Glides to <paramref name="target"/> over <paramref name="duration"/> seconds; returns the tween.</summary>
    public Tween GlideTo(float target, float duration = 0.4f)
    {
        glide?.Kill();
        glide = Object.Value(value, Math.Clamp(target, 0, 1), duration, Show, Ease.OutCubic);
        return glide;
    }

    public override void Apply() => Show(value);

    protected override void OnRectChanged() => Show(value);

    private void Show(float v)
    {
        value = Math.Clamp(v, 0, 1);
        var size = Object.Size;
        Fill.SetActive(value > 0);
        var start = Kit?.Texts.IsRightToLeft == true ? 1 : 0;
        Fill.AnchorMin = new(start, 0);
        Fill.AnchorMax = new(start, 1);
        Fill.Pivot = new(start, 0.5f);
        Fill.AnchoredPosition = default;
        Fill.SizeDelta = new(Math.Max(size.Y, size.X * value), 0);
    }
}
