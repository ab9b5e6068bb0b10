/*
 * Paints the field from the editor's state and the shared text blocks, all shifted by one origin
 * that combines padding and scroll. The order sets what covers what: selection, then text, then
 * the composition's underline, with the caret last. An empty display text shows the placeholder
 * instead, and the caret can still appear over it.
 */
using SkiaSharp;

namespace Skein.Engine;

public sealed partial class TextInput
{
    /// <summary>
    /// Shared by selection, underline and caret, so each sets the colour before drawing.
    /// </summary>
    private readonly SKPaint marks = new() { IsAntialias = true };
    private readonly List<SKRect> boxes = [];

    protected internal override void OnPaint(SKCanvas canvas, in PaintContext context)
    {
        var opacity = Color.A * context.Alpha;
        if (opacity <= 0)
            return;
        // Must precede reading the layout: a property such as Culture can change without a
        // refresh.
        SyncLayout();
        var rect = context.Rect;
        // With the rectangle's left at 100, padding 16 and scroll 40, the text starts at 76, and
        // the clip cuts off what lies left of 100.
        var x = rect.Left + Padding - scroll.X;
        var y = rect.Top + Padding - scroll.Y;
        var editor = Editor;
        var layout = display.Layout;
        canvas.Save();
        canvas.ClipRect(rect);
        if (editor.DisplayText.Length == 0)
        {
            if (placeholder.Text.Length > 0)
                placeholder.Paint(canvas, x, y, PlaceholderColor.A * context.Alpha, PlaceholderColor.WithAlpha(1).ToSKColor());
        }
        else
        {
            if (IsFocused && editor.HasSelection && editor.Composition.Length == 0)
            {
                marks.Color = SelectionColor.ToSKColor(context.Alpha);
                layout.SelectionRects(editor.SelectionStart, editor.SelectionEnd, boxes);
                foreach (var box in boxes)
                    canvas.DrawRect(box.Left + x, box.Top + y, box.Width, box.Height, marks);
            }
            // Opacity goes in separately, so the colour is made opaque to keep its alpha from
            // counting twice.
            display.Paint(canvas, x, y, opacity, Color.WithAlpha(1).ToSKColor());
            if (editor.Composition.Length > 0)
                Underline(canvas, layout, editor.SelectionStart, editor.SelectionStart + editor.Composition.Length, x, y, context.Alpha);
        }
        if (IsFocused && caretShown)
        {
            var caret = layout.CaretRect(editor.DisplayCaret, CaretWidth);
            marks.Color = CaretColor.ToSKColor(context.Alpha);
            canvas.DrawRect(caret.Left + x, caret.Top + y, caret.Width, caret.Height, marks);
        }
        canvas.Restore();
    }

    /// <summary>Underlines the input method's composition, as platforms show text not yet committed.</summary>
    private void Underline(SKCanvas canvas, Text.TextLayout layout, int start, int end, float x, float y, float alpha)
    {
        marks.Color = Color.ToSKColor(alpha);
        // A font size of 48 gives 3 units; sizes below 32 stay at 2.
        var thickness = MathF.Max(2, layout.FontSize / 16);
        layout.SelectionRects(start, end, boxes);
        foreach (var box in boxes)
        {
            var line = box.Bottom - box.Height * 0.12f;
            canvas.DrawRect(box.Left + x, line + y, box.Width, thickness, marks);
        }
    }
}
