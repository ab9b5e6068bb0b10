using SkiaSharp;

namespace Skein.Engine.Hosting;

/// <summary>
/// What the machine around the game can do for it. The desktop host implements it on SDL; the
/// headless host records the calls so that tests can see them.
/// </summary>
public interface IHostPlatform
{
    void SetCursor(CursorShape shape);

    string? GetClipboardText();

    void SetClipboardText(string text);

    /// <summary>Starts platform text input (and the input method) with its candidate window near <paramref name="caretRect"/>, in window pixels.</summary>
    void StartTextInput(SKRectI caretRect);

    void StopTextInput();

    /// <summary>Hands an address to the system's handler. Callers have already checked its scheme.</summary>
    bool OpenUrl(Uri address);

    /// <summary>Rumbles a connected haptic device, if any; returns false when none is present.</summary>
    bool Rumble(float strength, TimeSpan duration);

    /// <summary>Asks the host to close the window and end the run, as a user's close would.</summary>
    void RequestQuit();

    /// <summary>Ends the host's wait between frames early, because work was queued for the next one. Safe from any thread.</summary>
    void Wake();
}
