using SDL;
using Skein.Desktop.Window;
using Skein.Engine.Hosting;
using SkiaSharp;
using static SDL.SDL3;

namespace Skein.Desktop.Platform;

/// <summary>The desktop's services for the game, on SDL: cursor, clipboard, text input, links, rumble and quitting.</summary>
internal sealed unsafe class SdlPlatform : IHostPlatform, IDisposable
{
    private readonly SdlWindow window;
    private readonly SdlCursors cursors = new();
    private readonly SdlHaptics haptics = new();
    private readonly SDL_PropertiesID textProperties;
    private int wakeQueued;

    public SdlPlatform(SdlWindow window)
    {
        this.window = window;
        textProperties = SDL_CreateProperties();
        SDL_SetNumberProperty(textProperties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT);
    }

    /// <summary>Turns true once the game asked to end the run.</summary>
    public bool QuitRequested { get; private set; }

    public void SetCursor(CursorShape shape) => cursors.Set(shape);

    public string? GetClipboardText() => SDL_HasClipboardText() ? SDL_GetClipboardText() : null;

    public void SetClipboardText(string text) => SDL_SetClipboardText(text);

    public void StartTextInput(SKRectI caretRect)
    {
        // The input method places its candidate window in points, not pixels.
        var density = window.PixelDensity;
        var area = new SDL_Rect
        {
            x = (int)(caretRect.Left / density),
            y = (int)(caretRect.Top / density),
            w = Math.Max(1, (int)(caretRect.Width / density)),
            h = Math.Max(1, (int)(caretRect.Height / density)),
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (!SDL_TextInputActive(window.Handle))
        {
            SDL_StartTextInputWithProperties(window.Handle, textProperties);
        }
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool Rumble(float strength, TimeSpan duration) => haptics.Rumble(strength, duration);

    public void RequestQuit() => QuitRequested = true;

    public void Wake()
    {
        // One wake-up in the queue is enough, however much work is posted before the loop sees it.
        if (Interlocked.Exchange(ref wakeQueued, 1) == 0)
        {
            var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
            SDL_PushEvent(&wake);
        }
    }

    /// <summary>The loop took a wake-up from its queue; the next post pushes another.</summary>
    public void Woken() => Volatile.Write(ref wakeQueued, 0);

    public void Dispose()
    {
        cursors.Dispose();
        haptics.Dispose();
        SDL_DestroyProperties(textProperties);
    }
}
