using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// Lays a kit row out mirrored while the language reads right to left: its children run from the right,
/// and its padding and alignment swap sides.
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
    }
}
