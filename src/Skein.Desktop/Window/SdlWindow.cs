using SDL;
using Skein.Desktop.Icon;
using Skein.Desktop.Options;
using static SDL.SDL3;

namespace Skein.Desktop.Window;

/// <summary>The game's one native window: created portrait and resizable, and queried for its size in pixels.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private SDL_Window* handle;

    private SdlWindow(SDL_Window* handle)
    {
        this.handle = handle;
        Id = SDL_GetWindowID(handle);
    }

    public SDL_Window* Handle => handle;

    public SDL_WindowID Id { get; }

    /// <summary>Opens the window; returns null with SDL's reason when the system refuses.</summary>
    public static SdlWindow? Open(string title, WindowSize? requested, out string problem)
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable))
        {
            usable = default;
        }

        var size = WindowPlacement.Choose(requested, usable.w, usable.h);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(title, size.Width, size.Height, flags);
        if (window == null)
        {
            problem = SDL_GetError() ?? "unknown error";
            return null;
        }

        SDL_SetWindowMinimumSize(window, 1, 1);
        // Without its icon file the window keeps the system's default icon; nothing else depends on it.
        _ = WindowIcon.Apply(window, out _);
        problem = "";
        return new SdlWindow(window);
    }

    /// <summary>The drawable size in pixels; either side may be 0 while minimised.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            return SDL_GetWindowSizeInPixels(handle, &w, &h) ? (w, h) : (0, 0);
        }
    }

    /// <summary>Pixels per point: 2 on a typical high-density display, 1 elsewhere.</summary>
    public float PixelDensity
    {
        get
        {
            var density = SDL_GetWindowPixelDensity(handle);
            return density > 0 ? density : 1;
        }
    }

    public SDL_WindowFlags Flags => SDL_GetWindowFlags(handle);

    public bool IsHiddenOrMinimised =>
        (Flags & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public void Dispose()
    {
        if (handle != null)
        {
            SDL_DestroyWindow(handle);
            handle = null;
        }
    }
}
