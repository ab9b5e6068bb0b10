using System.Numerics;
using Skein.Engine;

namespace Skein.Board.Effects;

/// <summary>The flash that pops up and fades on a cell where the dragged path cut another colour's path.</summary>
public sealed class IntersectedPathEffect : Component
{
    private const float PopSeconds = 0.4f;
    private const float FadeFrom = 0.1f;
    private const float FadeSeconds = 0.3f;

    private Image? img;
    private Sequence? sequence;
    private Vector2 targerScale = Vector2.One;

    /// <summary>Tints the flash with the cutting path's colour.</summary>
    public void SetColor(Color c)
    {
        FirstUse();
        img!.Color = c;
    }

    /// <summary>Pops the flash from nothing to its full size while it fades, then switches its object off.</summary>
    public void ShowEffect()
    {
        FirstUse();
        sequence?.Kill();
        Object.LocalScale = Vector2.Zero;
        img!.Alpha = 1;
        var s = Object.Sequence();
        s.Append(Object.ScaleTo(targerScale, PopSeconds))
            .Insert(FadeFrom, img.FadeTo(0, FadeSeconds))
            .OnComplete(() => Object.SetActive(false));
        sequence = s;
    }

    // The scale found on first use is the flash's full size, so it must be read before any pop has shrunk it.
    private void FirstUse()
    {
        if (img is null)
        {
            img = Object.Require<Image>();
            targerScale = Object.LocalScale;
        }
    }
}
