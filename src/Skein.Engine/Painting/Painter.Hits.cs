/*
 * Finds the topmost object under a point by walking the canvases and their trees in the reverse of
 * paint order, so that the first hit is what was painted last. Raycast starts HitNode at each
 * canvas that paints in its own turn, and HitNode carries matrix, size and pivot down the tree.
 * Painting takes its transforms from the same Place, so a change there moves pictures and hits
 * together.
 */
using System.Numerics;
using SkiaSharp;

namespace Skein.Engine;

internal sealed partial class Painter
{
    /// <summary>The topmost object whose graphic takes a hit at a canvas point (y up), or null.</summary>
    public SceneObject? Raycast(Vector2 canvasPoint)
    {
        SortIfNeeded();
        // Matrices here have y down: with a canvas 800 high, a point at y 100 becomes 700.
        var point = new SKPoint(canvasPoint.X, engine.Screen.CanvasSize.Y - canvasPoint.Y);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.PaintsSeparately || !c.IsActiveAndEnabled)
            {
                continue;
            }
            var o = c.Object;
            // HitNode checks only from the canvas's object downwards, so groups above it are
            // checked here.
            if (!Placement(o, out var parentWorld, out var parentSize, out var parentPivot, out _) || !ParentsBlock(o))
            {
                continue;
            }
            var hit = HitNode(o, point, parentWorld, parentSize, parentPivot, isStart: true);
            if (hit is not null)
            {
                return hit;
            }
        }
        return null;
    }

    private SceneObject? HitNode(SceneObject o, SKPoint point, SKMatrix parentWorld, Vector2 parentSize, Vector2 parentPivot, bool isStart)
    {
        if (!o.ActiveSelf || !StartsHere(o, isStart))
        {
            return null;
        }
        if (o.Group is { IsActiveAndEnabled: true, BlocksRaycasts: false })
        {
            return null;
        }
        var scale = o.LocalScale;
        // A zero scale flattens the subtree to nothing and leaves a matrix without an inverse.
        if (scale.X == 0 || scale.Y == 0)
        {
            return null;
        }
        var world = parentWorld.PreConcat(Place(o, parentSize, parentPivot, isStart, out var size));
        if (!world.TryInvert(out var inverse))
        {
            return null;
        }
        var lp = inverse.MapPoint(point);
        var rect = RectMath.Rect(size, o.Pivot);
        // Tested before the children, because the clip cuts them too.
        if (o.Clipper is { IsClipping: true } clip && !clip.ClipContains(lp, rect))
        {
            return null;
        }
        var children = o.Children;
        // The last child is painted on top, so it is asked first; the object's own graphics lie
        // under its children and come after them.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(children[i], point, world, size, o.Pivot, isStart: false);
            if (hit is not null)
            {
                return hit;
            }
        }
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } g && g.HitTest(lp, rect))
            {
                return o;
            }
        }
        return null;
    }

    /// <summary>A nested canvas under a group that lets hits through takes none either.</summary>
    /// <summary>An object's size and its transform within its parent, the same for painting and for hits: a root canvas fills the screen.</summary>
    private SKMatrix Place(SceneObject o, Vector2 parentSize, Vector2 parentPivot, bool isStart, out Vector2 size)
    {
        SKMatrix local;
        // Only the start of a walk may fill the screen; every other object is laid out from its
        // parent's size and pivot.
        if (isStart && o.OwnCanvas is { IsRoot: true })
        {
            RectMath.RootCanvas(o, engine.Screen.CanvasSize, out size, out local);
        }
        else
        {
            RectMath.Local(o, parentSize, parentPivot, out size, out local);
        }

        return local;
    }

    private static bool ParentsBlock(SceneObject o)
    {
        // Starts at the parent, since HitNode checks the object's own group.
        for (var a = o.Parent; a is not null; a = a.Parent)
        {
            if (a.Group is { IsActiveAndEnabled: true, BlocksRaycasts: false })
            {
                return false;
            }
        }
        return true;
    }
}
