using SDL;
using Skein.Engine.Hosting;
using SkiaSharp;
using static SDL.SDL3;

namespace Skein.Desktop.Window;

/// <summary>
/// Paints the app on the CPU straight into the window's own surface and presents it. The Skia
/// surface wraps SDL's pixels; it is rebuilt only when SDL hands out a new buffer (after a resize).
/// </summary>
internal sealed unsafe class WindowPainter : IDisposable
{
    private readonly SdlWindow window;
    private SKSurface? skia;
    private SKBitmap? staging;
    private IntPtr pixels;
    private int width;
    private int height;
    private int pitch;
    private SDL_PixelFormat format;

    public WindowPainter(SdlWindow window)
    {
        this.window = window;
    }

    /// <summary>True when the last <see cref="Paint"/> found a new buffer, so nothing older may be presented.</summary>
    public bool SurfaceChanged { get; private set; }

    /// <summary>Paints the whole window and presents it. Returns false when there is nothing to paint on (a 0-sized window).</summary>
    public bool Paint(IHostedApp app)
    {
        var canvas = Prepare();
        if (canvas is null)
        {
            return false;
        }

        var saved = canvas.Save();
        app.Paint(canvas);
        canvas.RestoreToCount(saved);
        canvas.Flush();
        if (staging is not null)
        {
            // Surfaces in an unusual pixel format get a converted copy of our own buffer.
            SDL_ConvertPixels(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, staging.GetPixels(), staging.RowBytes, format, pixels, pitch);
        }

        return SDL_UpdateWindowSurface(window.Handle);
    }

    /// <summary>Shows the last painted picture again, after the system has uncovered the window.</summary>
    public void Present()
    {
        if (skia is not null)
        {
            SDL_UpdateWindowSurface(window.Handle);
        }
    }

    private SKCanvas? Prepare()
    {
        var surface = SDL_GetWindowSurface(window.Handle);
        if (surface == null || surface->w <= 0 || surface->h <= 0 || surface->pixels == IntPtr.Zero)
        {
            return null;
        }

        SurfaceChanged = surface->pixels != pixels || surface->w != width || surface->h != height
            || surface->pitch != pitch || surface->format != format || skia is null;
        if (SurfaceChanged)
        {
            Rebuild(surface);
        }

        return skia?.Canvas;
    }

    private void Rebuild(SDL_Surface* surface)
    {
        DisposeSkia();
        pixels = surface->pixels;
        width = surface->w;
        height = surface->h;
        pitch = surface->pitch;
        format = surface->format;
        var direct = format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            _ => SKColorType.Unknown,
        };
        if (direct != SKColorType.Unknown)
        {
            skia = SKSurface.Create(new SKImageInfo(width, height, direct, SKAlphaType.Premul), pixels, pitch);
            return;
        }

        staging = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        skia = SKSurface.Create(staging.Info, staging.GetPixels(), staging.RowBytes);
    }

    private void DisposeSkia()
    {
        skia?.Dispose();
        skia = null;
        staging?.Dispose();
        staging = null;
    }

    public void Dispose() => DisposeSkia();
}
