namespace Skein.Engine.Hosting;

/// <summary>What kind of raw input a host delivered.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    /// <summary>The pointer left the window, or the window lost it; ends any drag.</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
    /// <summary>Committed text, already composed by the platform's input method.</summary>
    Text,
    /// <summary>The input method's uncommitted composition, shown at the caret.</summary>
    Composition,
}

/// <summary>Keys the engine cares about; everything else arrives as text.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    A,
    C,
    V,
    X,
    Z,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
}

/// <summary>Modifier keys held during an input event.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
    Command = 8,
}

/// <summary>
/// One raw input event in window pixels (origin top-left, y down), as a host delivers it.
/// The engine converts positions to canvas units and routes them to the topmost hit.
/// Wheel notches are positive when they read on through the content: down (the wheel turned
/// towards the user) and to the right.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind,
    float X = 0,
    float Y = 0,
    int PointerId = 0,
    float WheelX = 0,
    float WheelY = 0,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string? Text = null,
    int CompositionCursor = 0)
{
    public static InputEvent Down(float x, float y, int pointer = 0) => new(InputKind.PointerDown, x, y, pointer);
    public static InputEvent Move(float x, float y, int pointer = 0) => new(InputKind.PointerMove, x, y, pointer);
    public static InputEvent Up(float x, float y, int pointer = 0) => new(InputKind.PointerUp, x, y, pointer);
    public static InputEvent Cancel(int pointer = 0) => new(InputKind.PointerCancel, PointerId: pointer);
    public static InputEvent Scroll(float x, float y, float dx, float dy) => new(InputKind.Wheel, x, y, WheelX: dx, WheelY: dy);
    public static InputEvent Press(Key key, KeyModifiers mods = KeyModifiers.None) => new(InputKind.KeyDown, Key: key, Modifiers: mods);
    public static InputEvent Release(Key key, KeyModifiers mods = KeyModifiers.None) => new(InputKind.KeyUp, Key: key, Modifiers: mods);
    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
    public static InputEvent Composing(string text, int cursor) => new(InputKind.Composition, Text: text, CompositionCursor: cursor);
}
