using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// A toggle drawn as a settings switch: a knob that slides to the right end of its track while on,
/// and a track that takes the on colour. By default the knob shows hover and press.
/// </summary>
public sealed class Switch : Toggle
{
    private SceneObject? knob;
    private Graphic? track;

    /// <summary>The sliding knob, a child of the track's object centred on it.</summary>
    public SceneObject? Knob { get => knob; set { knob = value; ShowValue(instant: true); } }

    /// <summary>The graphic that changes colour with the value.</summary>
    public Graphic? Track { get => track; set { track = value; ShowValue(instant: true); } }

    public Color OnColor { get; set; } = Color.FromHex("27CB5C");

    public Color OffColor { get; set; } = Color.FromHex("9AA0AC");

    /// <summary>Space between the knob and the track's ends.</summary>
    public float KnobInset { get; set; } = 6;

    public float SlideDuration { get; set; } = 0.18f;

    protected override void Awake()
    {
        if (TargetGraphic is null && knob?.GetComponent<Graphic>() is { } g)
        {
            TargetGraphic = g;
        }
        base.Awake();
    }

    protected override void ShowValue(bool instant)
    {
        base.ShowValue(instant);
        instant |= !IsAttached || !IsActiveAndEnabled || SlideDuration <= 0;
        if (track is not null)
        {
            var c = IsOn ? OnColor : OffColor;
            if (instant)
            {
                track.Color = c;
            }
            else
            {
                track.ColorTo(c, SlideDuration).SetUnscaled();
            }
        }
        if (knob?.Parent is { } along)
        {
            var travel = Math.Max(0, (along.Size.X / 2) - (knob.Size.X / 2) - KnobInset);
            var to = new Vector2(IsOn ? travel : -travel, knob.AnchoredPosition.Y);
            if (instant)
            {
                knob.AnchoredPosition = to;
            }
            else
            {
                knob.AnchorTo(to, SlideDuration, Ease.OutCubic).SetUnscaled();
            }
        }
    }

    protected internal override void OnRectChanged() => ShowValue(instant: true);
}
