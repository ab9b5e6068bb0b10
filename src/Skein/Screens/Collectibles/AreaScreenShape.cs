using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Collectibles;

/// <summary>
/// Fits the area screen to a wide window: the screen spreads wider and the item plates stand in one row under the
/// picture, which so gets the height the second row of plates took.
/// </summary>
public sealed class AreaScreenShape : Component
{
    /// <summary>The width the screen spreads to once the window has room for it.</summary>
    public const float WideWidth = 1900;

    private bool? wide;

    public required SceneObject bar { get; init; }

    public required SceneObject body { get; init; }

    public required GridLayoutGroup items { get; init; }

    protected override void OnEnable() => Fit();

    protected override void OnRectChanged() => Fit();

    private void Fit()
    {
        var now = Object.Size.X >= WideWidth + 160;
        if (now == wide)
        {
            return;
        }

        wide = now;
        var width = now ? WideWidth : Kit.ContentWidth;
        bar.SizeDelta = bar.SizeDelta with { X = width };
        body.OffsetMin = body.OffsetMin with { X = -width / 2 };
        body.OffsetMax = body.OffsetMax with { X = width / 2 };
        items.ConstraintCount = now ? 8 : 4;
        items.CellSize = now ? new(220, ItemPlate.Height) : new(ItemPlate.Width, ItemPlate.Height);
        items.Spacing = now ? new(20, 20) : new(24, 24);
        LayoutUtility.MarkDirty(items.Object);
    }
}
