using System.Runtime.InteropServices;
using SDL;
using Skein.Desktop.Window;
using Skein.Engine.Hosting;
using static SDL.SDL3;

namespace Skein.Desktop.Input;

/// <summary>
/// Turns SDL's mouse, touch, wheel, key and text events into the engine's input events, in window
/// pixels. A touch works like the mouse; a drag always ends, with an up or a cancel, even when the
/// button is released outside the window or the window loses focus.
/// </summary>
internal sealed unsafe class InputTranslator
{
    /// <summary>The mouse's pointer id; fingers get 1 and up.</summary>
    public const int MousePointer = 0;

    private readonly SdlWindow window;
    private readonly IHostedApp app;
    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    private bool mouseDown;

    public InputTranslator(SdlWindow window, IHostedApp app)
    {
        this.window = window;
        this.app = app;
    }

    /// <summary>Handles <paramref name="e"/> when it is input; returns false for every other kind.</summary>
    public bool Handle(SDL_Event* e)
    {
        switch ((SDL_EventType)e->type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                OnMouseMotion(e->motion);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnMouseButton(e->button);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                OnWheel(e->wheel);
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger((SDL_EventType)e->type, e->tfinger);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(e->key);
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = Marshal.PtrToStringUTF8((IntPtr)e->text.text);
                if (!string.IsNullOrEmpty(text))
                {
                    app.Input(InputEvent.Typed(text));
                }

                return true;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                app.Input(InputEvent.Composing(Marshal.PtrToStringUTF8((IntPtr)e->edit.text) ?? "", Math.Max(0, e->edit.start)));
                return true;
            default:
                return false;
        }
    }

    /// <summary>The window lost the pointer or the focus: every drag in progress ends.</summary>
    public void CancelAll()
    {
        if (mouseDown)
        {
            mouseDown = false;
            app.Input(InputEvent.Cancel(MousePointer));
        }

        foreach (var pointer in fingers.Values)
        {
            app.Input(InputEvent.Cancel(pointer));
        }

        fingers.Clear();
    }

    /// <summary>The mouse left the window. A held button that SDL keeps captured goes on dragging; otherwise the pointer is gone.</summary>
    public void OnMouseLeft()
    {
        var captured = (window.Flags & SDL_WindowFlags.SDL_WINDOW_MOUSE_CAPTURE) != 0;
        if (mouseDown && captured)
        {
            return;
        }

        mouseDown = false;
        app.Input(InputEvent.Cancel(MousePointer));
    }

    private void OnMouseMotion(in SDL_MouseMotionEvent m)
    {
        if (m.which == SDL_TOUCH_MOUSEID)
        {
            return;
        }

        var scale = window.PixelDensity;
        var (x, y) = (m.x * scale, m.y * scale);
        if (mouseDown && (m.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0)
        {
            // The release happened where we could not see it: end the drag here.
            mouseDown = false;
            app.Input(InputEvent.Up(x, y, MousePointer));
            return;
        }

        app.Input(InputEvent.Move(x, y, MousePointer));
    }

    private void OnMouseButton(in SDL_MouseButtonEvent b)
    {
        if (b.which == SDL_TOUCH_MOUSEID || b.button != SDL_BUTTON_LEFT)
        {
            return;
        }

        var scale = window.PixelDensity;
        if (b.down)
        {
            if (mouseDown)
            {
                app.Input(InputEvent.Cancel(MousePointer));
            }

            mouseDown = true;
            app.Input(InputEvent.Down(b.x * scale, b.y * scale, MousePointer));
        }
        else if (mouseDown)
        {
            mouseDown = false;
            app.Input(InputEvent.Up(b.x * scale, b.y * scale, MousePointer));
        }
    }

    private void OnWheel(in SDL_MouseWheelEvent w)
    {
        var flip = w.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
        var scale = window.PixelDensity;
        app.Input(InputEvent.Scroll(w.mouse_x * scale, w.mouse_y * scale, w.x * flip, w.y * flip));
    }

    private void OnFinger(SDL_EventType type, in SDL_TouchFingerEvent f)
    {
        // Finger positions arrive as a fraction of the window.
        var (width, height) = window.PixelSize;
        var (x, y) = (f.x * width, f.y * height);
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                var pointer = NextFingerPointer();
                fingers[f.fingerID] = pointer;
                app.Input(InputEvent.Down(x, y, pointer));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(f.fingerID, out var moving):
                app.Input(InputEvent.Move(x, y, moving));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP when fingers.Remove(f.fingerID, out var lifted):
                app.Input(InputEvent.Up(x, y, lifted));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when fingers.Remove(f.fingerID, out var lost):
                app.Input(InputEvent.Cancel(lost));
                break;
        }
    }

    private int NextFingerPointer()
    {
        var pointer = 1;
        while (fingers.ContainsValue(pointer))
        {
            pointer++;
        }

        return pointer;
    }

    private void OnKey(in SDL_KeyboardEvent k)
    {
        var key = KeyMap.ToKey(k.key);
        if (key == Key.None)
        {
            return;
        }

        var mods = KeyMap.ToModifiers(k.mod);
        app.Input(k.down ? InputEvent.Press(key, mods) : InputEvent.Release(key, mods));
    }
}
