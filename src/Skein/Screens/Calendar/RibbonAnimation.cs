using System.Numerics;
using Skein.Engine;
using Zarnel.UI;

namespace Skein.Screens.Calendar;

/// <summary>A ribbon that unrolls from a narrow strip to its own width, its text fading in, each time it is shown.</summary>
public sealed class RibbonAnimation : UIBehaviour_Component
{
    /// <summary>The width a ribbon starts from.</summary>
    public const float StartWidth = 250;

    public SceneObject? _rt { get; set; }

    public Label? _tmp { get; set; }

    public float width { get; private set; }

    public float duration { get; init; } = 0.5f;

    protected override void Awake()
    {
        base.Awake();
        _rt ??= Object;
        _tmp ??= Object.GetComponentInChildren<Label>();
        width = _rt.SizeDelta.X;
    }

    public override void Activated()
    {
        base.Activated();
        var rt = _rt ?? Object;
        rt.SizeDelta = new Vector2(StartWidth, rt.SizeDelta.Y);
        rt.SizeTo(new Vector2(width, rt.SizeDelta.Y), duration, Ease.OutBack);
        if (_tmp is { } text)
        {
            text.Color = text.Color.WithAlpha(0);
            text.FadeTo(1, duration, Ease.OutBack);
        }
    }
}
