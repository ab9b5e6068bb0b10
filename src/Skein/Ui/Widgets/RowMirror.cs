using System.Numerics;
using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// Lays a kit row out mirrored while the language reads right to left: its children run from the right,
/// its padding and alignment swap sides, and icons that point along the row (chevrons, back arrows) turn round.
/// </summary>
public sealed class RowMirror : KitPart
{
    private bool mirrored;

    public override void Apply()
    {
        var rightToLeft = Kit?.Texts.IsRightToLeft ?? false;
        if (rightToLeft == mirrored || Object.GetComponent<HorizontalLayoutGroup>() is not { } row)
        {
            return;
        }
        mirrored = rightToLeft;
        row.ReverseArrangement = mirrored;
        row.Padding = row.Padding with { Left = row.Padding.Right, Right = row.Padding.Left };
        row.ChildAlignment = row.ChildAlignment switch
        {
            ChildAlignment.MiddleLeft => ChildAlignment.MiddleRight,
            ChildAlignment.MiddleRight => ChildAlignment.MiddleLeft,
            ChildAlignment.UpperLeft => ChildAlignment.UpperRight,
            ChildAlignment.UpperRight => ChildAlignment.UpperLeft,
            ChildAlignment.LowerLeft => ChildAlignment.LowerRight,
            ChildAlignment.LowerRight => ChildAlignment.LowerLeft,
            var same => same,
        };
        foreach (var child in Object.Children)
        {
            if (child.GetComponent<Image>()?.Sprite is { } sprite && (sprite == Icons.ChevronRight || sprite == Icons.Back))
            {
                child.LocalScale = new Vector2(-child.LocalScale.X, child.LocalScale.Y);
            }
        }
    }
}
