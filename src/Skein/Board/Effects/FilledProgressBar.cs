using System.Numerics;
using Skein.Engine;
using Skein.Ui;

namespace Skein.Board.Effects;

/// <summary>A bar filled from one side that glides to each new amount, with an optional cap riding on the fill's edge.</summary>
public sealed class FilledProgressBar : Component
{
    private const float GlideSeconds = 0.33f;

    private float _fillAmount;
    private SceneObject? _thisRect;
    private Tween? glide;

    /// <summary>The filled picture: a sliced image keeps its borders while it fills, a kit bar its rounded ends.</summary>
    public required IFilledImage _fillBar { get; init; }

    /// <summary>The cap at the fill's edge, when there is one.</summary>
    public SceneObject? _fillBarEnd { get; init; }

    public float min { get; set; }

    public float max { get; set; } = 1;

    /// <summary>The bar's own rectangle, whose width places the cap.</summary>
    public SceneObject ThisRect => _thisRect ??= Object;

    /// <summary>The amount shown, kept between <see cref="min"/> and <see cref="max"/>; setting it glides the bar there.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            _fillAmount = Math.Clamp(value, min, Math.Max(min, max));
            UpdateView();
        }
    }

    /// <summary>Shows <paramref name="value"/> at once, as given.</summary>
    public void SetFillAmountInstant(float value)
    {
        glide?.Kill();
        _fillAmount = value;
        _fillBar.FillAmount = value;
        _fillBarEnd?.KillTweens();
        if (_fillBarEnd is not null)
        {
            _fillBarEnd.AnchoredPosition = CapAt(value);
        }
    }

    /// <summary>One step of the glide.</summary>
    public void SetFillAmount(float value)
    {
        _fillAmount = Math.Clamp(value, min, Math.Max(min, max));
        _fillBar.FillAmount = value;
    }

    private void UpdateView()
    {
        // A new amount takes over from a glide still on its way, rather than both writing the fill.
        glide?.Kill();
        var target = _fillAmount;
        glide = Object.Value(_fillBar.FillAmount, target, GlideSeconds, SetFillAmount);
        _fillBarEnd?.AnchorTo(CapAt(target), GlideSeconds);
    }

    private Vector2 CapAt(float amount) => new((amount - 0.5f) * ThisRect.Size.X, 0);
}
