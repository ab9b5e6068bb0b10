using Skein.Engine.Hosting;
using SkiaSharp;

namespace Skein.Headless;

/// <summary>A platform that only records what the game asked of it, so tests can check clipboard, links, cursor and quits.</summary>
public sealed class FakePlatform : IHostPlatform
{
    public CursorShape Cursor { get; private set; } = CursorShape.Arrow;

    public string? Clipboard { get; set; }

    public List<Uri> OpenedUrls { get; } = [];

    public bool TextInputActive { get; private set; }

    public SKRectI TextInputRect { get; private set; }

    public int Rumbles { get; private set; }

    public bool QuitRequested { get; set; }

    /// <summary>What <see cref="Rumble"/> answers: whether a haptic device is present.</summary>
    public bool HasHaptics { get; set; }

    public void SetCursor(CursorShape shape) => Cursor = shape;

    public string? GetClipboardText() => Clipboard;

    public void SetClipboardText(string text) => Clipboard = text;

    public void StartTextInput(SKRectI caretRect)
    {
        TextInputActive = true;
        TextInputRect = caretRect;
    }

    public void StopTextInput() => TextInputActive = false;

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return true;
    }

    public bool Rumble(float strength, TimeSpan duration)
    {
        if (HasHaptics)
        {
            Rumbles++;
        }
        return HasHaptics;
    }

    public void RequestQuit() => QuitRequested = true;

    // The stepped clock never waits between frames, so there is nothing to wake.
    public void Wake()
    {
    }
}
