namespace Skein.Engine;

/// <summary>Receives a press that starts on the object or a child of it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Receives the release of a press that it received, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears the pointer coming over the object (pressed or not).</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Hears the pointer leaving the object.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Receives a press and release on the same object that did not turn into a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears that a press on it moved far enough to become a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}

/// <summary>Receives every move of a drag it owns.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>Hears the end of a drag it owns (release or cancel).</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}

/// <summary>Receives wheel turns over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}

/// <summary>Says which pointer shape to show over the object; objects with a click handler show a hand by default.</summary>
public interface ICursorSource
{
    /// <summary>The shape to show, or null to let the object's parents decide.</summary>
    CursorShapeRequest Cursor { get; }
}

/// <summary>A cursor wish: a shape, or none to defer to the parents.</summary>
public readonly record struct CursorShapeRequest(Skein.Engine.Hosting.CursorShape? Shape)
{
    public static readonly CursorShapeRequest Defer = new(null);
}
