using System.Numerics;
using SkiaSharp;

namespace Skein.Engine;

/// <summary>Conversions between the object's own space and the canvas and world.</summary>
public sealed partial class SceneObject
{
    /// <summary>A point in this object's space (y up, origin at the pivot) in canvas units (origin bottom-left, y up).</summary>
    public Vector2 LocalToCanvas(Vector2 local)
    {
        RectMath.ToCanvas(this, Engine.Screen.CanvasSize, out var m, out _);
        var p = m.MapPoint(local.X, -local.Y);
        return new Vector2(p.X, Engine.Screen.CanvasSize.Y - p.Y);
    }

    /// <summary>A canvas point in this object's space (y up, origin at the pivot).</summary>
    public Vector2 CanvasToLocal(Vector2 canvas)
    {
        RectMath.ToCanvas(this, Engine.Screen.CanvasSize, out var m, out _);
        if (!m.TryInvert(out var inv))
        {
            return Vector2.Zero;
        }
        var p = inv.MapPoint(canvas.X, Engine.Screen.CanvasSize.Y - canvas.Y);
        return new Vector2(p.X, -p.Y);
    }

    /// <summary>The centre of the rectangle in canvas units.</summary>
    public Vector2 CanvasCenter => LocalToCanvas(LocalRect.Center);

    /// <summary>The centre of the rectangle in window pixels, where a pointer should press it.</summary>
    public Vector2 ScreenCenter => Engine.Camera.CanvasToScreen(CanvasCenter);

    /// <summary>The axis-aligned bounds of the rectangle in canvas units.</summary>
    public RectF CanvasRect
    {
        get
        {
            var r = LocalRect;
            var a = LocalToCanvas(r.Min);
            var b = LocalToCanvas(r.Max);
            var c = LocalToCanvas(new Vector2(r.XMin, r.YMax));
            var d = LocalToCanvas(new Vector2(r.XMax, r.YMin));
            return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>The pivot's position in world units (origin at the canvas centre, 192 canvas units each).</summary>
    public Vector2 WorldPosition
    {
        get => Engine.Camera.CanvasToWorld(LocalToCanvas(Vector2.Zero));
        set
        {
            var canvas = Engine.Camera.WorldToCanvas(value);
            if (parent is null)
            {
                AnchoredPosition = canvas;
                return;
            }
            var inParent = parent.CanvasToLocal(canvas);
            var parentSize = parent.ComputeSize();
            var refPoint = (-parent.pivot * parentSize) + (Vector2.Lerp(anchorMin, anchorMax, pivot) * parentSize);
            AnchoredPosition = inParent - refPoint;
        }
    }

    /// <summary>Whether a canvas point falls inside the rectangle.</summary>
    public bool ContainsCanvasPoint(Vector2 canvas) => LocalRect.Contains(CanvasToLocal(canvas));

    internal SKMatrix CanvasMatrix()
    {
        RectMath.ToCanvas(this, Engine.Screen.CanvasSize, out var m, out _);
        return m;
    }
}
