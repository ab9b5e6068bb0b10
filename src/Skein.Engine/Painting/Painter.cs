using System.Numerics;
using SkiaSharp;

namespace Skein.Engine;

/// <summary>
/// Paints the canvases in sorting order, each subtree in tree order, later siblings on top. What lies under a
/// graphic that covers the whole window is not painted when that graphic is opaque, and is kept as one picture
/// while it stays still when that graphic is see-through (a popup's dimmed backdrop).
/// </summary>
internal sealed partial class Painter(GameEngine engine)
{
    private readonly List<Canvas> canvases = [];
    private bool sortNeeded;
    private int registrations;

    public void AddCanvas(Canvas c)
    {
        if (!canvases.Contains(c))
        {
            // The first registration fixes a canvas's place among equal sorting orders, so switching it off and on keeps its place.
            if (c.RegistrationOrder < 0)
            {
                c.RegistrationOrder = registrations++;
            }
            canvases.Add(c);
            sortNeeded = true;
            engine.Invalidate();
        }
    }

    public void RemoveCanvas(Canvas c)
    {
        if (canvases.Remove(c))
        {
            engine.Invalidate();
        }
    }

    public void SortingChanged()
    {
        sortNeeded = true;
        engine.Invalidate();
    }

    public void Paint(SKCanvas sk)
    {
        SortIfNeeded();
        sawUnsettled = false;
        var (start, underlayPlan) = Plan();
        var startClock = engine.PaintClock;
        sk.Save();
        sk.ResetMatrix();
        if (!PaintPlanned(sk, start, underlayPlan))
        {
            // The tree no longer matches what the plan expected: paint it whole.
            ResetPass(null, paintStart: true, null);
            sk.ResetMatrix();
            PaintPass(sk, clear: true);
        }
        sk.Restore();
        FinishPlan(underlayPlan, startClock);
        engine.Images.EndFrame();
    }

    /// <summary>Paints by the plan; false when a pass never met the graphic it was to start or stop at.</summary>
    private bool PaintPlanned(SKCanvas sk, Graphic? start, UnderlayPlan underlayPlan)
    {
        if (underlayPlan == UnderlayPlan.Capture && !CaptureUnderlay(start))
        {
            return false;
        }
        if (underlayPlan == UnderlayPlan.None)
        {
            ResetPass(start, paintStart: true, null);
            PaintPass(sk, clear: start is null);
            return start is null || reachedStart;
        }
        sk.DrawImage(underlayImage!, 0, 0, SKSamplingOptions.Default);
        var under = underlayCover!;
        ResetPass(under, paintStart: false, null);
        PaintPass(sk, clear: false);
        // The covers in the kept picture are not painted again, but they still bound the next paint.
        cover ??= under;
        opaqueCover ??= underlayOpaqueCover;
        return reachedStart;
    }

    private void PaintPass(SKCanvas sk, bool clear)
    {
        if (clear)
        {
            sk.Clear(engine.ClearColor);
        }
        var scale = SKMatrix.CreateScale(engine.Screen.Scale, engine.Screen.Scale);
        for (var i = 0; i < canvases.Count && !stopped; i++)
        {
            var c = canvases[i];
            if (!c.PaintsSeparately || !c.IsActiveAndEnabled)
            {
                continue;
            }
            var o = c.Object;
            if (skipping && !o.Contains(skipTarget!.Object))
            {
                continue;
            }
            if (!Placement(o, out var parentWorld, out var parentSize, out var parentPivot, out var alpha))
            {
                continue;
            }
            PaintNode(sk, o, scale.PreConcat(parentWorld), parentSize, parentPivot, alpha, isStart: true);
        }
    }

    private void PaintNode(SKCanvas sk, SceneObject o, SKMatrix parentWorld, Vector2 parentSize, Vector2 parentPivot, float alpha, bool isStart)
    {
        if (stopped || !o.ActiveSelf || !StartsHere(o, isStart))
        {
            return;
        }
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
        Vector2 size;
        SKMatrix local;
        if (isStart && o.OwnCanvas is { IsRoot: true })
        {
            RectMath.RootCanvas(o, engine.Screen.CanvasSize, out size, out local);
        }
        else
        {
            RectMath.Local(o, parentSize, parentPivot, out size, out local);
        }
        var world = parentWorld.PreConcat(local);
        if (o.Group is { IsActiveAndEnabled: true } g)
        {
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
            clipDepth++;
        }
        var shaped = clipped && o.Clipper!.ShapedByGraphic;
        if (!clipped || !o.Clipper!.HidesOwnGraphics)
        {
            PaintGraphics(sk, o, world, rect, alpha);
        }
        var children = o.Children;
        for (var i = 0; i < children.Count && !stopped; i++)
        {
            PaintNode(sk, children[i], world, size, o.Pivot, alpha, isStart: false);
        }
        if (shaped)
        {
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
                    if (!paintStart)
                    {
                        continue;
                    }
                }
                sk.SetMatrix(world);
                if (sk.QuickReject(graphic.PaintBounds(rect)))
                {
                    continue;
                }
                var pixelScale = PaintContext.ScaleOf(world);
                var last = graphic.LastPixelScale;
                var settled = last == 0 || MathF.Abs(last - pixelScale) <= pixelScale * 1e-4f;
                graphic.LastPixelScale = pixelScale;
                if (!settled)
                {
                    // One more paint once the scale stops changing brings the exact rasters.
                    engine.RequestPaint();
                    sawUnsettled = true;
                }
                NoteCover(graphic, world, rect, alpha);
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
                    stopped = true;
                }
            }
        }
    }

    /// <summary>A canvas that paints in its own turn is skipped by its parent; a disabled canvas hides its subtree.</summary>
    private static bool StartsHere(SceneObject o, bool isStart)
    {
        var c = o.OwnCanvas;
        if (c is null)
        {
            return true;
        }
        if (!c.Enabled)
        {
            return false;
        }
        return isStart || !c.PaintsSeparately;
    }

    /// <summary>The matrix, size, pivot and alpha of the parent of a canvas's object; false when it cannot show.</summary>
    private bool Placement(SceneObject o, out SKMatrix parentWorld, out Vector2 parentSize, out Vector2 parentPivot, out float alpha)
    {
        alpha = 1;
        parentWorld = SKMatrix.Identity;
        parentSize = Vector2.Zero;
        parentPivot = Vector2.Zero;
        if (!o.ActiveInHierarchy)
        {
            return false;
        }
        var p = o.Parent;
        if (p is null || o.OwnCanvas!.IsRoot)
        {
            return true;
        }
        RectMath.ToCanvas(p, engine.Screen.CanvasSize, out parentWorld, out parentSize);
        parentPivot = p.Pivot;
        for (var a = p; a is not null; a = a.Parent)
        {
            if (a.Group is { IsActiveAndEnabled: true } g)
            {
                alpha *= g.Alpha;
                if (g.IgnoreParentGroups)
                {
                    break;
                }
            }
        }
        return true;
    }

    private void SortIfNeeded()
    {
        if (!sortNeeded)
        {
            return;
        }
        sortNeeded = false;
        // Insertion sort: stable, allocation-free, and the list is nearly sorted already.
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.SortingOrder < b.SortingOrder || (a.SortingOrder == b.SortingOrder && a.RegistrationOrder < b.RegistrationOrder);
}
