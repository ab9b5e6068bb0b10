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
}
