using SkiaSharp;

namespace Skein.Engine;

internal sealed partial class Painter
{
    // The picture of everything up to a see-through cover, the opaque cover it starts from, and the clock when it was painted.
    private SKSurface? underlay;
    private SKSizeI underlaySize;
    private SKImage? underlayImage;
    private Graphic? underlayCover;
    private Graphic? underlayOpaqueCover;
    private long underlayClock = -1;
    private bool underlaySettled;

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

    // The surface is kept for the next popup, so that opening one does not clear a window's worth of new memory.
    private void DropUnderlay()
    {
        underlayImage?.Dispose();
        underlayImage = null;
        underlayCover = null;
        underlayOpaqueCover = null;
        underlayClock = -1;
    }
}
