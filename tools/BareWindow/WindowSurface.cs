using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BareWindow;

/// <summary>One SDL window painted on the CPU: Skia draws straight into the window's own surface, which is then shown.</summary>
public sealed unsafe class WindowSurface : IDisposable
{
    private SDL_Window* handle;
    private SKSurface? skia;
    private IntPtr pixels;

    public WindowSurface(string title, int width, int height)
    {
        handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        if (handle == null)
        {
            throw new InvalidOperationException($"cannot open the window ({SDL_GetError()})");
        }
    }

    /// <summary>Reads the pending events; true once the window was closed.</summary>
    public bool QuitAsked()
    {
        SDL_Event e;
        var quit = false;
        while (SDL_PollEvent(&e))
        {
            quit |= (SDL_EventType)e.type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
        }

        return quit;
    }

    /// <summary>Paints a picture of the window's pixel size and shows it.</summary>
    public void Paint(Action<SKCanvas, int, int> paint)
    {
        var surface = SDL_GetWindowSurface(handle);
        if (surface == null || surface->w <= 0 || surface->h <= 0)
        {
            return;
        }

        if (skia is null || surface->pixels != pixels || skia.Canvas.DeviceClipBounds.Width != surface->w || skia.Canvas.DeviceClipBounds.Height != surface->h)
        {
            skia?.Dispose();
            pixels = surface->pixels;
            var type = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
            skia = SKSurface.Create(new SKImageInfo(surface->w, surface->h, type, SKAlphaType.Premul), pixels, surface->pitch);
        }

        paint(skia.Canvas, surface->w, surface->h);
        skia.Canvas.Flush();
        SDL_UpdateWindowSurface(handle);
    }

    public void Dispose()
    {
        skia?.Dispose();
        if (handle != null)
        {
            SDL_DestroyWindow(handle);
            handle = null;
        }
    }
}
