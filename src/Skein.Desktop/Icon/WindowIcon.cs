using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Skein.Desktop.Icon;

/// <summary>The game's icon, a file beside the executable, shown by the window in the task bar and title.</summary>
public static unsafe class WindowIcon
{
    public const string FileName = "skein.svg";

    // Large enough for a task bar at double density; the system scales it down for smaller places.
    private const int Pixels = 128;

    /// <summary>Sets the window's icon from the file beside the executable; false, with the reason, when that cannot be done.</summary>
    public static bool Apply(SDL_Window* window, out string problem)
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        using var bitmap = Rasterise(path, out problem);
        if (bitmap is null)
        {
            return false;
        }

        var surface = SDL_CreateSurfaceFrom(Pixels, Pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface == null)
        {
            problem = SDL_GetError() ?? "no surface";
            return false;
        }

        try
        {
            // SDL copies the pixels, so the surface and bitmap can go at once.
            var set = SDL_SetWindowIcon(window, surface);
            problem = set ? "" : SDL_GetError() ?? "refused";
            return set;
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>The icon file drawn at the icon's size, in the byte order SDL's ARGB8888 reads on this machine; null when unreadable.</summary>
    public static SKBitmap? Rasterise(string path, out string problem)
    {
        if (!File.Exists(path))
        {
            problem = $"no {FileName} beside the executable";
            return null;
        }

        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.Load(path);
        }
        catch (System.Xml.XmlException)
        {
            picture = null;
        }

        if (picture is null || picture.CullRect.Width <= 0)
        {
            problem = $"{FileName} is not a readable picture";
            return null;
        }

        // Little-endian BGRA bytes are ARGB8888 as SDL names 32-bit pixels.
        var bitmap = new SKBitmap(new SKImageInfo(Pixels, Pixels, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Pixels / picture.CullRect.Width, Pixels / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        problem = "";
        return bitmap;
    }
}
