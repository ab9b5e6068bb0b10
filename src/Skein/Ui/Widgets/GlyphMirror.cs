using System.Numerics;
using Skein.Engine;

namespace Skein.Ui;

/// <summary>Turns an icon that points along the reading direction (a chevron, a back arrow) round while the language reads right to left.</summary>
public sealed class GlyphMirror : KitPart
{
    /// <summary>The icons that point along the reading direction.</summary>
    public static bool Points(Sprite sprite) => sprite == Icons.ChevronRight || sprite == Icons.ChevronLeft || sprite == Icons.Back;

    public override void Apply()
    {
        var x = Kit?.Texts.IsRightToLeft == true ? -1 : 1;
        Object.LocalScale = new Vector2(x * MathF.Abs(Object.LocalScale.X), Object.LocalScale.Y);
    }
}
