using System.Numerics;
using Skein.Engine.Hosting;

namespace Skein.Engine;

/// <summary>
/// Turns the host's raw events into handler calls: pointers go to the topmost hit, in order, none
/// dropped; keys go to the focused component, then to the back-key handlers and listeners.
/// </summary>
public sealed partial class InputRouter
{
    private readonly GameEngine engine;
    private readonly Queue<InputEvent> queue = new(64);
    private readonly Dictionary<int, PointerEvent> pointers = [];
    private readonly List<Func<bool>> backHandlers = [];
    private CursorShape shownCursor = CursorShape.Arrow;
    private Vector2? hoverScreen;

    internal InputRouter(GameEngine engine)
    {
        this.engine = engine;
    }

    /// <summary>Movement in window pixels after which a press becomes a drag.</summary>
    public float DragThresholdPixels { get; set; } = 8;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 90;

    /// <summary>When false, all input is dropped (a full-screen transition, for instance).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The component taking keys and text, if any.</summary>
    public IFocusable? Focus { get; private set; }

    /// <summary>Raised for each key that the focused component did not use (after the back-key handlers for Escape).</summary>
    public event Action<Key, KeyModifiers>? KeyDown;

    public event Action<Key, KeyModifiers>? KeyUp;

    /// <summary>The last pointer position in canvas units, when the pointer is over the window.</summary>
    public Vector2? PointerPosition => hoverScreen is { } s ? engine.Screen.PixelToCanvas(s) : null;

    /// <summary>True while any pointer is held down.</summary>
    public bool AnyPressed => PressedCount > 0;

    /// <summary>How many pointers are held down now: the mouse button and each finger on a touch screen count one each.</summary>
    public int PressedCount
    {
        get
        {
            var n = 0;
            foreach (var p in pointers.Values)
            {
                if (p.IsPressed)
                {
                    n++;
                }
            }
            return n;
        }
    }

    /// <summary>
    /// Where the player points, in canvas units: the held pointer with the lowest id (the mouse, else the first finger
    /// down), or the hovering mouse when nothing is held.
    /// </summary>
    public Vector2? PressedOrPointerPosition
    {
        get
        {
            PointerEvent? held = null;
            foreach (var p in pointers.Values)
            {
                if (p.IsPressed && (held is null || p.PointerId < held.PointerId))
                {
                    held = p;
                }
            }
            return held?.Position ?? PointerPosition;
        }
    }

    /// <summary>
    /// Adds a back-key handler. On Escape the newest handler runs first; the first that returns true
    /// ends the search. Returns an action that removes the handler.
    /// </summary>
    public Action AddBackHandler(Func<bool> handler)
    {
        backHandlers.Add(handler);
        return () => backHandlers.Remove(handler);
    }

    /// <summary>Runs the back action as the Escape key would.</summary>
    public bool Back()
    {
        for (var i = backHandlers.Count - 1; i >= 0; i--)
        {
            try
            {
                if (backHandlers[i]())
                {
                    return true;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"back handler threw: {e.Message}");
                return true;
            }
        }
        return false;
    }

    /// <summary>Gives the keyboard to <paramref name="target"/> (null takes it away).</summary>
    public void SetFocus(IFocusable? target)
    {
        if (Focus == target)
        {
            return;
        }
        var old = Focus;
        Focus = target;
        if (old is not null)
        {
            Guard(() => old.OnBlur(), "OnBlur");
        }
        if (target is not null)
        {
            Guard(() => target.OnFocus(), "OnFocus");
        }
        engine.Invalidate();
    }

    /// <summary>The topmost object under a canvas point whose graphic takes hits.</summary>
    public SceneObject? Raycast(Vector2 canvasPoint) => engine.Painter.Raycast(canvasPoint);

    internal void Enqueue(in InputEvent e) => queue.Enqueue(e);

    internal bool HasQueued => queue.Count > 0;

    internal void ProcessQueued()
    {
        while (queue.TryDequeue(out var e))
        {
            if (!Enabled)
            {
                continue;
            }
            switch (e.Kind)
            {
                case InputKind.PointerDown:
                    PointerDown(e);
                    break;
                case InputKind.PointerMove:
                    PointerMove(e);
                    break;
                case InputKind.PointerUp:
                    PointerUp(e, cancelled: false);
                    break;
                case InputKind.PointerCancel:
                    PointerUp(e, cancelled: true);
                    break;
                case InputKind.Wheel:
                    Wheel(e);
                    break;
                case InputKind.KeyDown:
                    KeyPressed(e.Key, e.Modifiers);
                    break;
                case InputKind.KeyUp:
                    RaiseKey(KeyUp, e.Key, e.Modifiers);
                    break;
                case InputKind.Text:
                    TextTyped(e.Text ?? "");
                    break;
                case InputKind.Composition:
                    Composing(e.Text ?? "", e.CompositionCursor);
                    break;
            }
        }
    }
}
