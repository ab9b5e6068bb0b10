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
