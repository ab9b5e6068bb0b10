using Skein.Engine;

namespace Skein.Board;

/// <summary>The pointer receiver on a cell's background: forwards press, enter and release to its cell widget.</summary>
/// <remarks>
/// The engine sends the release to the object that took the press, wherever the pointer is let go, and sends it too
/// when the press is cancelled (the pointer left the window or the window lost the focus), so every drag ends.
/// </remarks>
public sealed class CellTouch : Component, IPointerDownHandler, IPointerEnterHandler, IPointerUpHandler
{
    private CellComponent? cell;

    public CellComponent? Cell => cell;

    public void Init(CellComponent cell) => this.cell = cell;

    public void OnPointerDown(PointerEvent e) => cell?.OnPointerDown();

    public void OnPointerEnter(PointerEvent e) => cell?.OnPointerEnter();

    public void OnPointerUp(PointerEvent e) => cell?.OnPointerUp();
}
