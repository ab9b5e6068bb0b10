using SkiaSharp;

namespace Skein.Headless;

public sealed partial class HeadlessHost
{
    /// <summary>Paints the current frame into the host's picture and returns it.</summary>
    public SKBitmap Paint()
    {
        if (surface is null || surface.Canvas.DeviceClipBounds.Width != Width || surface.Canvas.DeviceClipBounds.Height != Height)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }
        App.Paint(surface.Canvas);
        surface.Canvas.Flush();
        Paints++;
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    /// <summary>The colour of one window pixel in a fresh paint of the current frame.</summary>
    public SKColor PixelAt(int x, int y)
    {
        using var bitmap = Paint();
        return bitmap.GetPixel(x, y);
    }

    /// <summary>Writes a PNG of the current frame, at another window size when one is given.</summary>
    public void Screenshot(string path, int? width = null, int? height = null)
    {
        var (w, h) = (Width, Height);
        var resized = (width ?? w) != w || (height ?? h) != h;
        if (resized)
        {
            Resize(width ?? w, height ?? h);
        }
        using (var bitmap = Paint())
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir is not null)
            {
                Directory.CreateDirectory(dir);
            }
            using var file = File.Create(path);
            data.SaveTo(file);
        }
        if (resized)
        {
            Resize(w, h);
        }
    }
}
