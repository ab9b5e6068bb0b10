using System.Runtime.InteropServices;
using SDL;
using Skein.Desktop.Window;
using Skein.Engine.Hosting;

namespace Skein.Desktop.Input;

/// <summary>
/// Turns SDL's mouse, touch, wheel, key and text events into the engine's input events, in window
/// pixels. A touch works like the mouse; a drag always ends, with an up or a cancel, even when the
/// button is released outside the window or the window loses focus.
/// </summary>
internal sealed unsafe partial class InputTranslator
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
