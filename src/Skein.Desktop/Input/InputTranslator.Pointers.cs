using SDL;
using Skein.Engine.Hosting;
using static SDL.SDL3;

namespace Skein.Desktop.Input;

internal sealed unsafe partial class InputTranslator
{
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
        // SDL counts a turn away from the user as positive; the engine's positive notch reads on
        // through the content, as a turn towards the user does.
        app.Input(InputEvent.Scroll(w.mouse_x * scale, w.mouse_y * scale, w.x * flip, -w.y * flip));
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
}
