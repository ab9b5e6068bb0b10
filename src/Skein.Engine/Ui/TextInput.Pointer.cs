using System.Numerics;

namespace Skein.Engine;

public sealed partial class TextInput : IPointerDownHandler, IBeginDragHandler, IDragHandler, IScrollHandler
{
    private const double DoubleClickSeconds = 0.4;
    private double lastPress = double.NegativeInfinity;
    private Vector2 lastPressAt;

    public void OnPointerDown(PointerEvent e)
    {
        var index = IndexAt(e.Position);
        var now = Time.RealSinceStart;
        var repeated = now - lastPress < DoubleClickSeconds && Vector2.Distance(e.Position, lastPressAt) < 20;
        lastPress = now;
        lastPressAt = e.Position;
        Focus();
        if (repeated)
        {
            Editor.SelectWordAt(index);
            // A third press in a row starts a fresh click rather than another word.
            lastPress = double.NegativeInfinity;
        }
        else
        {
            Editor.SetCaret(index);
        }
        Refresh();
    }

    public void OnBeginDrag(PointerEvent e) => OnDrag(e);

    public void OnDrag(PointerEvent e)
    {
        Editor.SetCaret(IndexAt(e.Position), extend: true);
        Refresh();
    }

    /// <summary>The wheel scrolls a multi-line field's text; at its ends, and in one-line fields, it goes on to the list around the field.</summary>
    public void OnScroll(PointerEvent e)
    {
        if (Multiline)
        {
            var layout = Layout;
            var content = layout.Lines.Count > 0 ? layout.Lines[^1].Bottom : 0;
            var y = Math.Clamp(scroll.Y + e.ScrollDelta.Y, 0, MathF.Max(0, content - Inner.Height));
            if (y != scroll.Y)
            {
                scroll = new Vector2(0, y);
                Invalidate();
                return;
            }
        }
        Object.Parent?.GetComponentInParent<IScrollHandler>()?.OnScroll(e);
    }

    /// <summary>The caret index under a canvas point; the composition, if any, is ended first.</summary>
    private int IndexAt(Vector2 canvasPoint)
    {
        if (Editor.Composition.Length > 0)
            Editor.Compose(string.Empty, 0);
        var point = LocalToBox(Object.CanvasToLocal(canvasPoint));
        return Layout.IndexAt(point);
    }
}
