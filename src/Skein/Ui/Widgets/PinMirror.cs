using System.Numerics;

namespace Skein.Ui;

/// <summary>Moves a pinned child (a button's icon) to the other side of its parent while the language reads right to left.</summary>
public sealed class PinMirror : KitPart
{
    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position)? start;

    public override void Apply()
    {
        // The place it was built at is the left-to-right one; the mirror is always taken from it.
        start ??= (Object.AnchorMin, Object.AnchorMax, Object.Pivot, Object.AnchoredPosition);
        var (min, max, pivot, position) = start.Value;
        if (Kit?.Texts.IsRightToLeft == true)
        {
            (min, max) = (min with { X = 1 - max.X }, max with { X = 1 - min.X });
            pivot = pivot with { X = 1 - pivot.X };
            position = position with { X = -position.X };
        }
        Object.AnchorMin = min;
        Object.AnchorMax = max;
        Object.Pivot = pivot;
        Object.AnchoredPosition = position;
    }
}
