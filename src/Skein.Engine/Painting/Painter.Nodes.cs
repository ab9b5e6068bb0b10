/*
 * Paints one canvas's subtree: PaintNode places an object, fades and clips it, has PaintGraphics
 * paint its graphics, then goes on to its children. Both follow the state that ResetPass sets
 * before a pass, which says where painting starts and stops. On the way they record the covers and
 * unsettled scales that plan the next paint.
 */
using System.Numerics;
using SkiaSharp;

namespace Skein.Engine;

internal sealed partial class Painter
{
    private void PaintNode(SKCanvas sk, SceneObject o, SKMatrix parentWorld, Vector2 parentSize, Vector2 parentPivot, float alpha, bool isStart)
    {
        if (stopped || !o.ActiveSelf || !StartsHere(o, isStart))
        {
            return;
        }
        // Ancestors of the start are still walked, since their matrix, alpha and clip apply to it.
        if (skipping && !o.Contains(skipTarget!.Object))
        {
            // Everything met before the pass's start lies under it.
            return;
        }
        var scale = o.LocalScale;
        if (scale.X == 0 || scale.Y == 0)
        {
            return;
        }
        var world = parentWorld.PreConcat(Place(o, parentSize, parentPivot, isStart, out var size));
        if (o.Group is { IsActiveAndEnabled: true } g)
        {
            // A group at 0.5 inside one at 0.5 gives 0.25, or 0.5 when it ignores its parents.
            alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
        }
        if (alpha <= 0.002f)
        {
            return;
        }
        var rect = RectMath.Rect(size, o.Pivot);
        var clipped = o.Clipper is { IsClipping: true };
        if (clipped)
        {
            // The rectangle is in local coordinates, so the matrix must be set before the reject
            // test and the clip.
            sk.SetMatrix(world);
            if (sk.QuickReject(rect))
            {
                // A mask entirely off screen (a scrolled-away list row's viewport) hides its whole subtree.
                return;
            }
            if (o.Clipper!.ShapedByGraphic)
            {
                // Children paint into a layer that the object's own graphic then cuts to its shape.
                sk.SaveLayer(rect, null);
            }
            else
            {
                sk.Save();
                o.Clipper!.ApplyClip(sk, rect);
            }
            // While this is above zero NoteCover records nothing, as a clipped graphic may not
            // reach the window's edges.
            clipDepth++;
        }
        var shaped = clipped && o.Clipper!.ShapedByGraphic;
        if (!clipped || !o.Clipper!.HidesOwnGraphics)
        {
            PaintGraphics(sk, o, world, rect, alpha);
        }
        var children = o.Children;
        // A stop ends the loop without returning, so the restores below still balance the saves.
        for (var i = 0; i < children.Count && !stopped; i++)
        {
            PaintNode(sk, children[i], world, size, o.Pivot, alpha, isStart: false);
        }
        if (shaped)
        {
            // The children have left their own matrices on the canvas. The shape is painted at
            // alpha 1 because the content is already faded: 0.5 applied twice would give 0.25.
            sk.SetMatrix(world);
            sk.SaveLayer(rect, cutPaint);
            PaintGraphics(sk, o, world, rect, 1);
            sk.Restore();
        }
        if (clipped)
        {
            sk.Restore();
            clipDepth--;
        }
    }

    /// <summary>
    /// Keeps what is already in the layer only as far as the new drawing is opaque there.
    /// </summary>
    private readonly SKPaint cutPaint = new() { BlendMode = SKBlendMode.DstIn };

    private void PaintGraphics(SKCanvas sk, SceneObject o, SKMatrix world, SKRect rect, float alpha)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count && !stopped; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                if (skipping)
                {
                    if (graphic != skipTarget)
                    {
                        continue;
                    }
                    skipping = false;
                    reachedStart = true;
                    // When the start is already in the kept picture, only what follows it is
                    // painted.
                    if (!paintStart)
                    {
                        continue;
                    }
                }
                sk.SetMatrix(world);
                if (sk.QuickReject(graphic.PaintBounds(rect)))
                {
                    // A rejected graphic cannot end the pass, so a capture that was to stop at it
                    // fails and Paint paints the whole tree.
                    continue;
                }
                var pixelScale = PaintContext.ScaleOf(world);
                // Read before it is overwritten below. A last scale of 0 counts as settled; going
                // from 2 to 2.1 does not.
                var last = graphic.LastPixelScale;
                // Close to float rounding: at the top of an overshoot two frames can differ by a hair, and the
                // exact raster belongs to where the scale comes to rest.
                var settled = last == 0 || MathF.Abs(last - pixelScale) <= pixelScale * 1e-6f;
                graphic.LastPixelScale = pixelScale;
                if (!settled)
                {
                    // One more paint once the scale stops changing brings the exact rasters.
                    engine.RequestPaint();
                    sawUnsettled = true;
                }
                NoteCover(graphic, world, rect, alpha);
                // One graphic that throws does not keep the rest from being painted, and the stop
                // check still runs.
                try
                {
                    graphic.OnPaint(sk, new PaintContext(rect, alpha, world, engine, pixelScale, settled));
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"painting {graphic} threw: {e.Message}");
                }
                if (graphic == stopAfter)
                {
                    // Set after painting, so the stop graphic itself is in the picture.
                    stopped = true;
                }
            }
        }
    }
}
