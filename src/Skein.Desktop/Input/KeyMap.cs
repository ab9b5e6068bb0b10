/*
 * Maps SDL key codes and modifier masks to the engine's values with two pure functions that share
 * no state. InputTranslator.OnKey calls ToKey first and drops the event on Key.None, so modifiers
 * are converted only for the keys listed here. A key the engine should receive therefore needs an
 * arm in ToKey.
 */
using SDL;
using Skein.Engine.Hosting;

namespace Skein.Desktop.Input;

/// <summary>Turns SDL's key codes and modifier bits into the engine's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The F1 to F12 arm works by offset: F5 is 4 past SDLK_F1 and becomes Key.F1 + 4. This needs
    /// the engine's function keys to stay consecutive and in order.
    /// </summary>
    public static Key ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_RETURN2 => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        SDL_Keycode.SDLK_Z => Key.Z,
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        _ => Key.None,
    };

    /// <summary>
    /// Each SDL mask covers the left and right key, so either bit sets the flag; an equality test
    /// would need both held. Other bits, such as Caps Lock, are dropped.
    /// </summary>
    public static KeyModifiers ToModifiers(SDL_Keymod mod)
    {
        var result = KeyModifiers.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
        {
            result |= KeyModifiers.Shift;
        }

        if ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0)
        {
            result |= KeyModifiers.Control;
        }

        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            result |= KeyModifiers.Alt;
        }

        if ((mod & SDL_Keymod.SDL_KMOD_GUI) != 0)
        {
            result |= KeyModifiers.Command;
        }

        return result;
    }
}
