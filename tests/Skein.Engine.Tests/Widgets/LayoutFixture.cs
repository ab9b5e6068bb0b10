using System.Numerics;

namespace Skein.Engine.Tests.Widgets;

/// <summary>Small helpers for layout tests: rows with asked-for sizes and rectangles read from a group's top-left corner.</summary>
internal static class LayoutFixture
{
    /// <summary>A child with an image and a layout element asking for the given preferred (and optional min) size.</summary>
    public static SceneObject Row(SceneObject parent, string name, float prefW, float prefH, float minW = -1, float minH = -1)
    {
        var o = new SceneObject(name, parent) { SizeDelta = new(10, 10) };
        o.AddComponent(new Image());
        o.AddComponent(new LayoutElement { PreferredWidth = prefW, PreferredHeight = prefH, MinWidth = minW, MinHeight = minH });
        return o;
    }

    /// <summary>The child's rectangle as (left, top, width, height) measured from the parent's top-left corner, y down.</summary>
    public static (float X, float Y, float W, float H) Placed(SceneObject child)
    {
        var p = child.Parent!.CanvasRect;
        var r = child.CanvasRect;
        return (Round(r.X - p.X), Round(p.YMax - r.YMax), Round(r.Width), Round(r.Height));
    }

    public static SceneObject Panel(TestScene s, Vector2 size, string name = "Panel") =>
        new(name, s.Root) { SizeDelta = size };

    private static float Round(float v) => MathF.Round(v * 100) / 100;
}
