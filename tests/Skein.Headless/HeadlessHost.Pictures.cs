using SkiaSharp;

namespace Skein.Headless;

public sealed partial class HeadlessHost
{
    /// <summary>
    /// Paints the current frame and returns a copy of it that is the caller's to keep and dispose:
    /// later paints do not change it. Use <see cref="Repaint"/> when only the painting matters.
    /// </summary>
    public SKBitmap Paint()
    {
        Repaint();
        return picture!.Copy() ?? throw new InvalidOperationException("cannot copy the painted frame");
    }

    /// <summary>
    /// Paints the current frame into the host's own picture, which is made once per window size
    /// in the window's pixel format, so painting in place copies and allocates nothing.
    /// </summary>
    public void Repaint()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (picture is null || surface is null || picture.Width != Width || picture.Height != Height)
        {
            surface?.Dispose();
            picture?.Dispose();
            picture = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            surface = SKSurface.Create(picture.Info, picture.GetPixels(), picture.RowBytes)
                ?? throw new InvalidOperationException($"cannot make a {Width}x{Height} surface");
        }
        App.Paint(surface.Canvas);
        surface.Canvas.Flush();
        Paints++;
        if (Options.CheckKeptPictures)
        {
            CheckKeptPicture();
        }
    }

    /// <summary>The colour of one window pixel in a fresh paint of the current frame.</summary>
    public SKColor PixelAt(int x, int y)
    {
        Repaint();
        return picture!.GetPixel(x, y);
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
        Repaint();
        using (var data = picture!.Encode(SKEncodedImageFormat.Png, 100))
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
