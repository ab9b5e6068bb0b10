/*
 * Checks the two things a TextBlock keeps between paintings: its layout and an image of the
 * painted text. LayoutCount and ImageRenderCount tell how often each was made, so the tests change
 * one input at a time and read the counters. Paint draws the text directly and PaintCached may go
 * through the kept image, which has to look the same and depends on the canvas scale. Pixels are
 * compared on surfaces in memory.
 */
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine.Tests.Text;

public class CacheTests
{
    private static TextBlock Block() => new()
    {
        Text = "Cached <color=#FF0000>text</color>",
        Style = new TextStyle { Size = 40, Gradient = new TextGradient(SKColors.White, SKColors.Gray), Shadow = new TextShadow(new(0, 4), 6, SKColors.Black) },
        Box = new SKSize(400, 200),
    };

    [Fact]
    public void LayoutIsRemadeOnlyWhenTextStyleOrBoxChange()
    {
        using var block = Block();
        var first = block.Layout;
        // These assignments set values equal to the present ones, the style even as a copy, so the
        // block has to compare values and not merely notice that a setter ran.
        block.Text = block.Text;
        block.Style = block.Style with { };
        block.Box = new SKSize(400, 200);
        Assert.Same(first, block.Layout);
        Assert.Equal(1, block.LayoutCount);

        block.Text = "other";
        Assert.NotSame(first, block.Layout);
        // Layout is read after each change, so that two changes can't be served by one new layout.
        block.Style = block.Style with { Bold = true };
        _ = block.Layout;
        block.Box = new SKSize(300, 200);
        _ = block.Layout;
        block.Format = block.Format with { Horizontal = HorizontalAlignment.Center };
        _ = block.Layout;
        // One first layout plus one each for text, style, box and format makes 5.
        Assert.Equal(5, block.LayoutCount);
    }

    [Fact]
    public void PaintingACachedLayoutAllocatesNothing()
    {
        using var block = Block();
        using var surface = SKSurface.Create(new SKImageInfo(400, 200));
        // One call of each kind before measuring gets the layout, the image and other first-time
        // work out of the way. Without it their allocations would be counted.
        block.Paint(surface.Canvas, 0, 0);
        block.PaintCached(surface.Canvas, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // The offset moves through 0 to 6 and differs from the first calls, so a new position
            // must not cost an allocation either.
            block.Paint(surface.Canvas, i % 7, 3, 0.8f);
            block.PaintCached(surface.Canvas, i % 7, 3, 0.8f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void CachedImageLooksLikeTheDirectPaintingAndIsRenderedOnce()
    {
        using var block = Block();
        using var direct = SKSurface.Create(new SKImageInfo(400, 200));
        using var cached = SKSurface.Create(new SKImageInfo(400, 200));
        // At a scale of 1.5 an image made at scale 1 would have to be stretched, and its edges
        // would differ from the direct painting.
        direct.Canvas.Scale(1.5f);
        cached.Canvas.Scale(1.5f);
        block.Paint(direct.Canvas, 10, 10);
        block.PaintCached(cached.Canvas, 10, 10);
        block.PaintCached(cached.Canvas, 10, 10);
        Assert.Equal(1, block.ImageRenderCount);
        using var a = direct.Snapshot();
        using var b = cached.Snapshot();
        using var pa = a.PeekPixels();
        using var pb = b.PeekPixels();
        var differing = 0;
        var inked = 0;
        for (var y = 0; y < 200; y++)
        {
            for (var x = 0; x < 400; x++)
            {
                var ca = pa.GetPixelColor(x, y);
                var cb = pb.GetPixelColor(x, y);
                if (ca.Alpha > 0)
                    inked++;
                // Only opacity is compared, and a difference of up to 64 of 255 is accepted, which
                // leaves room for small changes in edge smoothing.
                if (Math.Abs(ca.Alpha - cb.Alpha) > 64)
                    differing++;
            }
        }
        // Two empty pictures would agree perfectly, so enough ink is required first. With 2000
        // inked pixels at most 99 may differ.
        Assert.True(inked > 1000, $"only {inked} pixels inked");
        Assert.True(differing < inked / 20, $"{differing} of {inked} inked pixels differ");
    }

    [Fact]
    public void AScaleThatKeepsChangingIsPaintedDirectlyUntilItSettles()
    {
        using var block = Block();
        using var surface = SKSurface.Create(new SKImageInfo(800, 400));
        void Frame(float scale)
        {
            // Scale multiplies the current matrix, so without the reset 1.1 followed by 1.2 would
            // paint at 1.32.
            surface.Canvas.ResetMatrix();
            surface.Canvas.Scale(scale);
            block.PaintCached(surface.Canvas, 0, 0);
        }
        Frame(1);
        foreach (var scale in new[] { 1.1f, 1.2f, 1.3f, 1.4f })
            Frame(scale);
        // The one image is from the frame at scale 1. Each later frame has a scale unlike the one
        // before it, so none of them may render a new image.
        Assert.Equal(1, block.ImageRenderCount);
        // The scale now repeats. The count may rise by one in total over these two frames, and the
        // test leaves open in which of them.
        Frame(1.4f);
        Frame(1.4f);
        Assert.Equal(2, block.ImageRenderCount);
    }

    [Fact]
    public void TheCachedImageIsInTheWindowsPixelFormatAndKeepsItsColours()
    {
        using var block = new TextBlock { Text = "Red", Style = new TextStyle { Size = 80, Color = SKColors.Red }, Box = new SKSize(300, 120) };
        using var surface = SKSurface.Create(new SKImageInfo(300, 120, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        block.PaintCached(surface.Canvas, 0, 0);

        Assert.Equal(SKImageInfo.PlatformColorType, block.ImageColorType);
        using var picture = surface.Snapshot();
        using var pixels = picture.PeekPixels();
        var red = 0;
        var blue = 0;
        for (var y = 0; y < 120; y++)
        {
            for (var x = 0; x < 300; x++)
            {
                var c = pixels.GetPixelColor(x, y);
                red += c is { Red: > 200, Green: < 60, Blue: < 60 } ? 1 : 0;
                // If red and blue changed places on the way through the image, the letters would
                // show up here. Over black, the smoothed edges of red text hold no blue, so the
                // count has to be exactly 0.
                blue += c.Blue > 60 ? 1 : 0;
            }
        }
        Assert.True(red > 300, $"only {red} red pixels");
        Assert.Equal(0, blue);
    }
}
