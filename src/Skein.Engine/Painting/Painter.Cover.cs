using SkiaSharp;

namespace Skein.Engine;

/// <summary>What a paint does with the picture kept of what lies under a see-through cover of the whole window.</summary>
internal enum UnderlayPlan
{
    /// <summary>No picture: everything from the paint's start is painted in order.</summary>
    None,

    /// <summary>What the cover dims has kept still since the last paint: it is painted into the picture once, which is then drawn.</summary>
    Capture,

    /// <summary>The kept picture still holds: it is drawn, and painting goes on after the cover.</summary>
    Over,
}

internal sealed partial class Painter
{
    // The pass in progress: graphics are skipped until the start (painted or not), and a pass may stop after a graphic.
    private Graphic? skipTarget;
    private bool skipping;
    private bool paintStart;
    private Graphic? stopAfter;
    private bool stopped;
    private bool reachedStart;
    private int clipDepth;
    private bool sawUnsettled;

    // The last graphic of this paint that covers the whole window, and the last such that is opaque.
    private Graphic? cover;
    private Graphic? opaqueCover;

    // The same of the previous paint, and the paint clock when that paint began.
    private Graphic? lastCover;
    private Graphic? lastOpaqueCover;
    private long lastPaintClock = -1;

    // The picture of everything up to a see-through cover, the opaque cover it starts from, and the clock when it was painted.
    private SKSurface? underlay;
    private SKSizeI underlaySize;
    private SKImage? underlayImage;
    private Graphic? underlayCover;
    private Graphic? underlayOpaqueCover;
    private long underlayClock = -1;
    private bool underlaySettled;

    private readonly List<SceneObject> coverPath = [];

    /// <summary>Whether painting is sparing what covers hide and keeping what they dim; on by default.</summary>
    internal bool UsesCovers { get; set; } = true;

    /// <summary>How many times what lay under a see-through cover was painted into the kept picture.</summary>
    internal int UnderlayCaptures { get; private set; }

    /// <summary>Whether every graphic of the last paint was at rest in size, so that a paint of the same tree gives the same picture.</summary>
    internal bool LastPaintSettled { get; private set; }

    /// <summary>Paints the whole tree in order, as if nothing were kept, leaving the plans alone: to check the kept pictures against.</summary>
    internal void PaintWhole(SKCanvas sk)
    {
        var (c, opaque, unsettled) = (cover, opaqueCover, sawUnsettled);
        SortIfNeeded();
        sk.Save();
        sk.ResetMatrix();
        ResetPass(null, paintStart: true, null);
        PaintPass(sk, clear: true);
        sk.Restore();
        (cover, opaqueCover, sawUnsettled) = (c, opaque, unsettled);
    }

    /// <summary>The opaque cover this paint starts from (nothing under it can show), or null; and what it does with the kept picture.</summary>
    private (Graphic? Start, UnderlayPlan Underlay) Plan()
    {
        if (!UsesCovers || lastPaintClock < 0)
        {
            return (null, UnderlayPlan.None);
        }

        // Only an opaque cover's own place, shape and alpha decide that it still hides everything before it.
        var start = lastOpaqueCover is { IsActiveAndEnabled: true } o && PathStamp(o) <= lastPaintClock ? o : null;
        var c = lastCover;
        if (c is null || c == lastOpaqueCover || !c.IsActiveAndEnabled)
        {
            return (start, UnderlayPlan.None);
        }
        var under = UnderStamp(c);
        if (underlayCover == c && underlayImage is not null && under <= underlayClock)
        {
            return (null, UnderlayPlan.Over);
        }

        // Something that changes every frame is not worth keeping: only what stood still since the last paint is.
        return (start, under <= lastPaintClock ? UnderlayPlan.Capture : UnderlayPlan.None);
    }

    private void FinishPlan(UnderlayPlan plan, long startClock)
    {
        LastPaintSettled = !sawUnsettled;
        lastCover = cover;
        lastOpaqueCover = opaqueCover;
        lastPaintClock = startClock;
        if (plan == UnderlayPlan.Capture && underlayImage is not null)
        {
            // A picture taken while a scale still moved holds stand-in rasters: it is taken again.
            underlayClock = underlaySettled ? startClock : -1;
        }
        if (cover is null || cover == opaqueCover)
        {
            DropUnderlay();
        }
    }

    private void ResetPass(Graphic? start, bool paintStart, Graphic? stop)
    {
        skipTarget = start;
        skipping = start is not null;
        this.paintStart = paintStart;
        stopAfter = stop;
        stopped = false;
        reachedStart = false;
        clipDepth = 0;
        cover = null;
        opaqueCover = null;
    }

    /// <summary>
    /// Paints everything up to and with the last cover, from <paramref name="start"/> when there is one, into the kept
    /// picture; false when a graphic the pass was to start or stop at was not met.
    /// </summary>
    private bool CaptureUnderlay(Graphic? start)
    {
        var w = engine.Screen.PixelWidth;
        var h = engine.Screen.PixelHeight;
        underlayImage?.Dispose();
        underlayImage = null;
        if (underlay is null || underlaySize != new SKSizeI(w, h))
        {
            underlay?.Dispose();
            underlaySize = new SKSizeI(w, h);
            // The clear colour fills the picture, so an opaque one makes it a plain copy to draw.
            var alphaType = engine.ClearColor.A >= 1 ? SKAlphaType.Opaque : SKAlphaType.Premul;
            underlay = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, alphaType));
            if (underlay is null)
            {
                return false;
            }
        }
        var target = lastCover!;
        var canvas = underlay.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        ResetPass(start, paintStart: true, target);
        var unsettledBefore = sawUnsettled;
        sawUnsettled = false;
        PaintPass(canvas, clear: start is null);
        canvas.Restore();
        underlaySettled = !sawUnsettled;
        sawUnsettled |= unsettledBefore;
        if (!stopped || (start is not null && !reachedStart))
        {
            return false;
        }
        underlayImage = underlay.Snapshot();
        underlayCover = target;
        underlayOpaqueCover = opaqueCover;
        UnderlayCaptures++;
        return true;
    }

    private void DropUnderlay()
    {
        underlayImage?.Dispose();
        underlayImage = null;
        underlay?.Dispose();
        underlay = null;
        underlayCover = null;
        underlayOpaqueCover = null;
        underlayClock = -1;
    }

    /// <summary>Notes a graphic that covers the whole window with its rectangle; the last one painted bounds the next paint.</summary>
    private void NoteCover(Graphic graphic, in SKMatrix world, SKRect rect, float alpha)
    {
        if (clipDepth > 0 || !graphic.FillsRect || graphic.Color.A * alpha <= 0 || world.SkewX != 0 || world.SkewY != 0 || world.ScaleX <= 0 || world.ScaleY <= 0)
        {
            return;
        }
        var device = world.MapRect(rect);
        if (device.Left <= 0 && device.Top <= 0 && device.Right >= engine.Screen.PixelWidth && device.Bottom >= engine.Screen.PixelHeight)
        {
            cover = graphic;
            if (alpha >= 1 && graphic.FillsOpaque)
            {
                opaqueCover = graphic;
            }
        }
    }

    /// <summary>The newest stamp of a graphic's object and its ancestors, which place, clip and fade it, or of a change that concerns all.</summary>
    private long PathStamp(Graphic target)
    {
        var path = engine.Epoch;
        for (var p = target.Object; p is not null; p = p.Parent)
        {
            path = Math.Max(path, p.PaintStamp);
        }
        return path;
    }

    /// <summary>The newest stamp of what paints before <paramref name="target"/> and of the target itself.</summary>
    private long UnderStamp(Graphic target)
    {
        var under = engine.Epoch;
        coverPath.Clear();
        for (var p = target.Object; p is not null; p = p.Parent)
        {
            under = Math.Max(under, Math.Max(p.PaintStamp, p.ChildrenStamp));
            coverPath.Add(p);
        }

        // The canvas whose turn paints the target: its nearest ancestor (or itself) that paints separately.
        var start = -1;
        for (var i = 0; i < coverPath.Count && start < 0; i++)
        {
            if (coverPath[i].OwnCanvas is { PaintsSeparately: true })
            {
                start = i;
            }
        }
        if (start < 0)
        {
            return long.MaxValue;
        }
        var startObject = coverPath[start];
        for (var i = 0; i < canvases.Count && canvases[i].Object != startObject; i++)
        {
            var c = canvases[i];
            if (c.PaintsSeparately && c.IsActiveAndEnabled)
            {
                under = Math.Max(under, TreeStamp(c.Object, isStart: true));
                for (var p = c.Object.Parent; p is not null; p = p.Parent)
                {
                    under = Math.Max(under, p.PaintStamp);
                }
            }
        }

        // Down the path from that canvas: the siblings before each step, and the graphics before the target on its own object.
        for (var i = start; i > 0; i--)
        {
            var node = coverPath[i];
            var next = coverPath[i - 1];
            var children = node.Children;
            for (var j = 0; j < children.Count && children[j] != next; j++)
            {
                under = Math.Max(under, TreeStamp(children[j], isStart: false));
            }
        }
        return under;
    }

    /// <summary>The newest stamp in a subtree as its canvas paints it: inactive parts and nested canvases of their own are left out.</summary>
    private static long TreeStamp(SceneObject o, bool isStart)
    {
        var stamp = Math.Max(o.PaintStamp, o.ChildrenStamp);
        if (!o.ActiveSelf || (!isStart && o.OwnCanvas is { PaintsSeparately: true }))
        {
            return stamp;
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            stamp = Math.Max(stamp, TreeStamp(children[i], isStart: false));
        }
        return stamp;
    }
}
