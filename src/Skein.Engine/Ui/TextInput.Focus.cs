using System.Numerics;
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine;

public sealed partial class TextInput
{
    public void OnFocus()
    {
        IsFocused = true;
        // Typing goes on from the end; a tap that gave the focus then puts the caret where it landed.
        Editor.SetCaret(Editor.Text.Length);
        KeepCaretVisible();
        RestartBlink();
        Engine.Context.Platform.StartTextInput(CaretPixels());
        Invalidate();
    }

    public void OnBlur()
    {
        IsFocused = false;
        Editor.Compose(string.Empty, 0);
        Engine.Context.Platform.StopTextInput();
        Refresh();
        EditEnded?.Invoke(Editor.Text);
    }

    public void OnText(string text)
    {
        Editor.Insert(text);
        Refresh();
    }

    public void OnComposition(string text, int cursor)
    {
        Editor.Compose(text, cursor);
        Refresh();
    }

    /// <summary>Takes the keyboard, as a tap on the field does.</summary>
    public void Focus() => Engine.Input.SetFocus(this);

    /// <summary>Re-lays the text, keeps the caret in view and shows it solid, after any edit or caret move.</summary>
    private void Refresh()
    {
        if (!IsAttached)
            return;
        SyncLayout();
        KeepCaretVisible();
        RestartBlink();
        if (IsFocused)
            Engine.Context.Platform.StartTextInput(CaretPixels());
        Invalidate();
    }

    private void RestartBlink()
    {
        blink = 0;
        caretShown = true;
    }

    private SKSize Inner
    {
        get
        {
            var size = Object.Size;
            return new SKSize(MathF.Max(0, size.X - 2 * Padding), MathF.Max(0, size.Y - 2 * Padding));
        }
    }

    private void SyncLayout()
    {
        var inner = Inner;
        // A player of a right-to-left language may still type in a left-to-right script: once the text holds a letter,
        // each paragraph reads in the direction of its own first letter; until then the field keeps the language's side.
        var direction = RightToLeft && !HasLetter(Editor.DisplayText) ? TextDirection.RightToLeft : TextDirection.Auto;
        // Painting calls this every frame, so the format is only rebuilt when it really changes.
        var format = display.Format;
        if (format.Wrap != Multiline || format.Direction != direction || !Equals(format.Culture, Culture) || format.RichText)
        {
            format = new TextFormat
            {
                RichText = false,
                Wrap = Multiline,
                Vertical = Multiline ? VerticalAlignment.Top : VerticalAlignment.Middle,
                Direction = direction,
                Culture = Culture,
            };
            display.Format = format;
            placeholder.Format = format;
        }
        var box = Multiline ? new SKSize(inner.Width, float.PositiveInfinity) : inner;
        display.Box = box;
        placeholder.Box = box;
        display.Text = Editor.DisplayText;
    }

    private static bool HasLetter(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (BidiClassifier.Of(rune) is BidiClass.L or BidiClass.R or BidiClass.AL)
                return true;
        }
        return false;
    }

    /// <summary>Scrolls just enough that the caret lies inside the box, and never past the text's ends.</summary>
    private void KeepCaretVisible()
    {
        var layout = display.Layout;
        var inner = Inner;
        var caret = layout.CaretRect(Editor.DisplayCaret, CaretWidth);
        if (Multiline)
        {
            var content = layout.Lines.Count > 0 ? layout.Lines[^1].Bottom : 0;
            var y = scroll.Y;
            if (caret.Top < y)
                y = caret.Top;
            if (caret.Bottom > y + inner.Height)
                y = caret.Bottom - inner.Height;
            scroll = new Vector2(0, Math.Clamp(y, 0, MathF.Max(0, content - inner.Height)));
        }
        else
        {
            // Spaces at the end show no ink but the caret may stand after them, so it counts as content.
            var bounds = layout.Bounds;
            var min = MathF.Min(0, MathF.Min(bounds.Left, caret.MidX));
            var max = MathF.Max(min, MathF.Max(inner.Width, MathF.Max(bounds.Right, caret.MidX) + CaretWidth) - inner.Width);
            var x = scroll.X;
            if (caret.Left < x)
                x = caret.Left;
            if (caret.Right > x + inner.Width)
                x = caret.Right - inner.Width;
            scroll = new Vector2(Math.Clamp(x, min, max), 0);
        }
    }

    /// <summary>The caret in window pixels, where the input method puts its candidate window.</summary>
    private SKRectI CaretPixels()
    {
        var caret = display.Layout.CaretRect(Editor.DisplayCaret, CaretWidth);
        var a = Engine.Camera.CanvasToScreen(Object.LocalToCanvas(BoxToLocal(new SKPoint(caret.Left, caret.Top))));
        var b = Engine.Camera.CanvasToScreen(Object.LocalToCanvas(BoxToLocal(new SKPoint(caret.Right, caret.Bottom))));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return new SKRectI((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>From the text layout's space (inside the padding, scrolled, y down) to the object's own space (y up).</summary>
    private Vector2 BoxToLocal(SKPoint point)
    {
        var rect = Object.LocalRect;
        return new Vector2(rect.XMin + Padding + point.X - scroll.X, rect.YMax - Padding - (point.Y - scroll.Y));
    }

    private SKPoint LocalToBox(Vector2 local)
    {
        var rect = Object.LocalRect;
        return new SKPoint(local.X - rect.XMin - Padding + scroll.X, rect.YMax - Padding - local.Y + scroll.Y);
    }
}
