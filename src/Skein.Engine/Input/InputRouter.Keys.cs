/*
 * Offers text, compositions and keys to the focused component first; a key it leaves unused goes
 * to Back if it is Escape, and to the KeyDown handlers if Back does not take it. Exceptions thrown
 * by the component or the handlers are logged and go no further.
 */
using Skein.Engine.Hosting;

namespace Skein.Engine;

public sealed partial class InputRouter
{
    private void TextTyped(string text)
    {
        if (Focus is { } f && text.Length > 0)
        {
            Guard(() => f.OnText(text), "OnText");
        }
    }

    /// <summary>
    /// Unlike TextTyped, this passes on empty text, because that tells the component the
    /// composition has ended.
    /// </summary>
    private void Composing(string text, int cursor)
    {
        if (Focus is { } f)
        {
            Guard(() => f.OnComposition(text, cursor), "OnComposition");
        }
    }

    private void KeyPressed(Key key, KeyModifiers mods)
    {
        if (Focus is { } f)
        {
            // Stays false if OnKey throws, so the key then counts as unused.
            var used = false;
            Guard(() => used = f.OnKey(key, mods), "OnKey");
            if (used)
            {
                return;
            }
        }
        if (key == Key.Escape && Back())
        {
            return;
        }
        RaiseKey(KeyDown, key, mods);
    }

    /// <summary>
    /// The handlers share one try, so one that throws keeps those subscribed after it from running.
    /// </summary>
    private static void RaiseKey(Action<Key, KeyModifiers>? handlers, Key key, KeyModifiers mods)
    {
        try
        {
            handlers?.Invoke(key, mods);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"key handler threw: {e.Message}");
        }
    }

    private static void Guard(Action a, string what)
    {
        try
        {
            a();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{what} threw: {e.Message}");
        }
    }
}
