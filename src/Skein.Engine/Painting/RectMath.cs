using System.Numerics;
using SkiaSharp;

namespace Skein.Engine;

/// <summary>
/// Where an object sits in its parent, as painting and hit testing see it: local coordinates have
/// their origin at the pivot and y pointing down, in canvas units, like Skia's.
/// </summary>
internal static class RectMath
{
    /// <summary>The object's size and its matrix into the parent's local coordinates.</summary>
    public static void Local(SceneObject o, Vector2 parentSize, Vector2 parentPivot, out Vector2 size, out SKMatrix local)
    {
        var aMin = o.AnchorMin;
        var aMax = o.AnchorMax;
        size = ((aMax - aMin) * parentSize) + o.SizeDelta;
        var at = (-parentPivot * parentSize) + (Vector2.Lerp(aMin, aMax, o.Pivot) * parentSize) + o.AnchoredPosition;
        local = Compose(at, o.LocalRotation, o.LocalScale);
    }

    /// <summary>A root canvas fills the scaled window above its bottom inset; its coordinates start at the window's top-left corner.</summary>
    public static void RootCanvas(SceneObject o, Vector2 canvasSize, out Vector2 size, out SKMatrix local)
    {
        size = o.OwnCanvas?.RootSize(canvasSize) ?? canvasSize;
        local = SKMatrix.CreateTranslation(o.Pivot.X * size.X, (1 - o.Pivot.Y) * size.Y);
    }

    public static SKMatrix Compose(Vector2 positionYUp, float rotation, Vector2 scale)
    {
        var m = SKMatrix.CreateTranslation(positionYUp.X, -positionYUp.Y);
        if (rotation != 0)
        {
            m = m.PreConcat(SKMatrix.CreateRotationDegrees(-rotation));
        }
        if (scale != Vector2.One)
        {
            m = m.PreConcat(SKMatrix.CreateScale(scale.X, scale.Y));
        }
        return m;
    }

    /// <summary>The local rectangle, y down, around the pivot.</summary>
    public static SKRect Rect(Vector2 size, Vector2 pivot) =>
        new(-pivot.X * size.X, -(1 - pivot.Y) * size.Y, (1 - pivot.X) * size.X, pivot.Y * size.Y);

    /// <summary>Maps the object's local coordinates to canvas coordinates (y down, origin at the top-left), walking up to its canvas.</summary>
    public static bool ToCanvas(SceneObject o, Vector2 canvasSize, out SKMatrix world, out Vector2 size)
    {
        if (o.OwnCanvas is { IsRoot: true })
        {
            RootCanvas(o, canvasSize, out size, out world);
            return true;
        }
        if (o.Parent is null)
        {
            Local(o, Vector2.Zero, Vector2.Zero, out size, out world);
            return false;
        }
        var inCanvas = ToCanvas(o.Parent, canvasSize, out var parentWorld, out var parentSize);
        Local(o, parentSize, o.Parent.Pivot, out size, out var local);
        world = parentWorld.PreConcat(local);
        return inCanvas;
    }
}
