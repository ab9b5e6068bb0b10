using SkiaSharp;

namespace Skein.Headless;

public sealed partial class HeadlessHost
{
    private SKBitmap? wholePicture;
    private SKSurface? wholeSurface;

    /// <summary>How many paints were checked against a paint of the whole tree.</summary>
    public int KeptPicturesChecked { get; private set; }

    // The same frame painted whole must match what the painter drew with its kept pictures and covers. A paint in
    // which a scale was still moving is left out: painting it again would find the scale at rest and draw exact rasters.
    private void CheckKeptPicture()
    {
        var painter = Engine.Painter;
        if (!painter.LastPaintSettled)
        {
            return;
        }
        if (wholePicture is null || wholeSurface is null || wholePicture.Width != Width || wholePicture.Height != Height)
        {
            wholeSurface?.Dispose();
            wholePicture?.Dispose();
            wholePicture = new SKBitmap(picture!.Info);
            wholeSurface = SKSurface.Create(wholePicture.Info, wholePicture.GetPixels(), wholePicture.RowBytes)
                ?? throw new InvalidOperationException($"cannot make a {Width}x{Height} surface");
        }
        Engine.MakeCurrent();
        painter.PaintWhole(wholeSurface.Canvas);
        wholeSurface.Canvas.Flush();
        KeptPicturesChecked++;
        var (differing, worst) = Compare(picture!.GetPixelSpan(), wholePicture.GetPixelSpan());
        if (worst > 2)
        {
            throw new HeadlessFailure($"frame {Frames}: {differing} pixels differ from the whole tree painted again, by up to {worst} in a channel");
        }
    }

    private static (int Differing, int Worst) Compare(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b)
    {
        if (a.SequenceEqual(b))
        {
            return (0, 0);
        }
        var (differing, worst) = (0, 0);
        for (var i = 0; i < a.Length; i += 4)
        {
            var d = 0;
            for (var k = 0; k < 4; k++)
            {
                d = Math.Max(d, Math.Abs(a[i + k] - b[i + k]));
            }
            if (d > 0)
            {
                differing++;
                worst = Math.Max(worst, d);
            }
        }
        return (differing, worst);
    }
}
