using System.Numerics;

namespace Skein.Engine;

/// <summary>
/// One pointer event as handlers see it, in canvas units (y up). The router reuses one instance per
/// pointer, so handlers read it during the call and keep copies of the values they need.
/// </summary>
public sealed class PointerEvent
{
    public int PointerId { get; internal set; }

    /// <summary>Where the pointer is now, in canvas units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement for scroll events, in canvas units; positive y scrolls content up.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object under the pointer (topmost hit), if any.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object that owns the drag.</summary>
    public SceneObject? DragTarget { get; internal set; }

    /// <summary>Position in world units.</summary>
    public Vector2 WorldPosition { get; internal set; }

    /// <summary>Set by a handler to stop the event bubbling further where bubbling applies.</summary>
    public bool Used { get; set; }

    internal SceneObject? LastHit;
    internal bool EligibleForClick;
    internal SceneObject? ClickTarget;
    internal SceneObject? DownTarget;
}
