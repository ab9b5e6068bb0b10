/*
 * Drives TextInput as a user would. Each test builds a TestScene, adds a field, sends input
 * through the scene's player or host, and then reads the field's text, layout, caret, scroll
 * offset or the platform's state. Taps and scrolls find their target by path, such as Main/Field,
 * so the names given to scene objects matter. Typing and key presses name no target, so a test
 * first gives the field focus.
 */
using System.Numerics;
using Skein.Engine.Hosting;
using Skein.Engine.Text;

namespace Skein.Engine.Tests.Text;

public class TextInputTests
{
    /// <summary>
    /// Builds the field along with a box named Other that lies clear of it, for tests that tap
    /// elsewhere. A limit of 0 means no limit: tests that leave it out type long strings and get
    /// them back whole.
    /// </summary>
    private static TextInput Field(TestScene s, bool multiline = false, int limit = 0, Vector2? size = null)
    {
        s.Box("Other", new(0, 600), new(300, 100));
        var o = new SceneObject("Field", s.Root) { SizeDelta = size ?? new Vector2(700, 120) };
        return o.AddComponent(new TextInput { Multiline = multiline, CharacterLimit = limit, Style = new TextStyle { Size = 48 } });
    }

    [Fact]
    public void TappingFocusesAndTypingEdits()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s);
        var changes = new List<string>();
        field.ValueChanged += changes.Add;
        s.Player.Tap("Main/Field");
        Assert.True(field.IsFocused);
        Assert.True(s.Host.Platform.TextInputActive);
        Assert.Equal(CursorShape.Text, s.Host.Platform.Cursor);
        s.Player.Type("hello");
        s.Player.Type(" world");
        // Control+Backspace removes the last word but keeps the space before it, so "hello world"
        // becomes "hello ".
        s.Player.Press(Key.Backspace, KeyModifiers.Control);
        Assert.Equal("hello ", field.Text);
        // ValueChanged is raised once per edit with the whole new text, not once per character.
        Assert.Equal(["hello", "hello world", "hello "], changes);
    }

    [Fact]
    public void ClipboardKeysCopyCutAndPaste()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s);
        s.Player.Tap("Main/Field");
        s.Player.Type("abc def");
        s.Player.Press(Key.A, KeyModifiers.Control);
        s.Player.Press(Key.C, KeyModifiers.Control);
        Assert.Equal("abc def", s.Host.Platform.Clipboard);
        // End drops the selection made by Control+A; otherwise the paste would replace the text
        // instead of adding to it.
        s.Player.Press(Key.End);
        s.Player.Press(Key.V, KeyModifiers.Control);
        Assert.Equal("abc defabc def", field.Text);
        // Three steps left from the end select "def", which the cut then moves to the clipboard.
        for (var i = 0; i < 3; i++)
            s.Player.Press(Key.Left, KeyModifiers.Shift);
        s.Player.Press(Key.X, KeyModifiers.Control);
        Assert.Equal("def", s.Host.Platform.Clipboard);
        Assert.Equal("abc defabc ", field.Text);
        // A one-line field cannot hold a line break, so the pasted one arrives as a space.
        s.Host.Platform.Clipboard = "line\nbreak";
        s.Player.Press(Key.V, KeyModifiers.Control);
        Assert.Equal("abc defabc line break", field.Text);
    }

    [Fact]
    public void DraggingAcrossTheTextSelectsIt()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s);
        field.Text = "select some words";
        // Local coordinates start at the field's centre, so on a field 700 wide x = -330 is 20
        // units inside the left edge.
        var left = field.Object.LocalToCanvas(new Vector2(-330, 0));
        var middle = field.Object.LocalToCanvas(new Vector2(0, 0));
        s.Player.Drag(left, middle);
        Assert.True(field.IsFocused);
        Assert.Equal(0, field.Editor.SelectionStart);
        // The drag ends mid-field, and which of the 17 characters lies there depends on glyph
        // widths, hence the loose range.
        Assert.InRange(field.Editor.SelectionEnd, 4, 14);
    }

    [Fact]
    public void EnterSubmitsOneLineAndBreaksMultiLine()
    {
        using var s = new TestScene(540, 960);
        var single = Field(s);
        string? submitted = null;
        single.Submitted += t => submitted = t;
        s.Player.Tap("Main/Field");
        s.Player.Type("go");
        s.Player.Press(Key.Enter);
        Assert.Equal("go", submitted);
        Assert.Equal("go", single.Text);

        // Placed well away from the first field, so that the tap on Notes cannot land on it.
        var multi = new SceneObject("Notes", s.Root) { AnchoredPosition = new(0, -500), SizeDelta = new(700, 400) }
            .AddComponent(new TextInput { Multiline = true });
        s.Player.Tap("Main/Notes");
        s.Player.Type("a");
        s.Player.Press(Key.Enter);
        s.Player.Type("b");
        Assert.Equal("a\nb", multi.Text);
        s.Player.Press(Key.Up);
        Assert.Equal(0, multi.Layout.LineOf(multi.Editor.Caret));
    }

    /// <summary>
    /// The first letter decides the direction, even against the field's own setting. Text without
    /// letters, such as "" or "12 – 3", falls back to RightToLeft, which is why "12 – 3" appears
    /// with both settings and different results.
    /// </summary>
    [Theory]
    [InlineData(true, "", true)]
    [InlineData(true, "12 – 3", true)]
    [InlineData(true, "Level 12 will not open.", false)]
    [InlineData(true, "المستوى 12 لا يفتح.", true)]
    [InlineData(false, "المستوى 12 لا يفتح.", true)]
    [InlineData(false, "12 – 3", false)]
    public void TheTextReadsInTheDirectionOfItsFirstLetterAndARightToLeftFieldStartsFromTheRight(bool rightToLeft, string text, bool readsRightToLeft)
    {
        using var s = new TestScene(540, 960);
        var o = new SceneObject("Field", s.Root) { SizeDelta = new Vector2(700, 300) };
        var field = o.AddComponent(new TextInput { Multiline = true, RightToLeft = rightToLeft, Style = new TextStyle { Size = 48 } });
        s.Player.Tap("Main/Field");
        s.Player.Type(text);

        var layout = field.Layout;
        Assert.Equal(readsRightToLeft, layout.IsRightToLeft);
        // The text starts from the side it reads from.
        Assert.Equal(readsRightToLeft, layout.CaretRect(0, field.CaretWidth).MidX > 350 - 16);
    }

    [Fact]
    public void CharacterLimitCutsTypingAndPasting()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s, limit: 5);
        s.Player.Tap("Main/Field");
        // Eight characters arrive as one input; the first five are kept and the rest dropped,
        // rather than the whole input being refused.
        s.Player.Type("abcdefgh");
        Assert.Equal("abcde", field.Text);
        s.Player.Type("x");
        Assert.Equal("abcde", field.Text);
    }

    [Fact]
    public void CompositionShowsUntilCommitted()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s);
        s.Player.Tap("Main/Field");
        s.Player.Type("a");
        s.Host.Send(InputEvent.Composing("にほ", 2));
        s.Host.Step();
        // Text being composed is part of the layout, so it is drawn, but it stays out of Text
        // until it is committed.
        Assert.Equal("aにほ", field.Layout.Text);
        Assert.Equal("a", field.Text);
        // Backspace during composition must not eat the committed "a".
        s.Player.Press(Key.Backspace);
        Assert.Equal("a", field.Text);
        s.Player.Type("日本");
        Assert.Equal("a日本", field.Text);
        // The committed text takes the place of the composition, so nothing of it may remain in
        // the layout.
        Assert.Equal("a日本", field.Layout.Text);
    }

    [Fact]
    public void LongTextScrollsToKeepTheCaretInView()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s, size: new Vector2(400, 120));
        s.Player.Tap("Main/Field");
        s.Player.Type("a line of text much longer than its little box");
        Assert.True(field.ScrollOffset.X > 100);
        var caret = field.Layout.CaretRect(field.Editor.Caret, field.CaretWidth);
        // Subtracting the scroll offset gives the caret's place in the visible box, which is the
        // field's width less the padding on both sides; 0.01 allows for float rounding.
        Assert.InRange(caret.Right - field.ScrollOffset.X, 0, 400 - 2 * field.Padding + 0.01f);
        s.Player.Press(Key.Home);
        Assert.Equal(0, field.ScrollOffset.X, 0.01f);
    }

    /// <summary>
    /// Stands for a scrolling list around the field and counts the wheel events that reach it.
    /// </summary>
    private sealed class Wheel : Component, IScrollHandler
    {
        public int Turns { get; private set; }

        public void OnScroll(PointerEvent e) => Turns++;
    }

    [Fact]
    public void WheelScrollsLongNotesThenPassesToTheListAround()
    {
        using var s = new TestScene(540, 960);
        var list = new SceneObject("List", s.Root).Stretch();
        var wheel = list.AddComponent(new Wheel());
        var notes = new SceneObject("Notes", list) { SizeDelta = new(700, 300) }.AddComponent(new TextInput { Multiline = true });
        notes.Text = string.Join("\n", Enumerable.Range(1, 12).Select(i => $"line {i}"));
        Assert.Equal(0, notes.ScrollOffset.Y);
        s.Player.Scroll("Main/List/Notes", 1);
        Assert.True(notes.ScrollOffset.Y > 0);
        // While the field can still scroll it uses up the event, and the parent sees nothing.
        Assert.Equal(0, wheel.Turns);
        // Enough turns to bring the field to its end, after which further ones must go on to the
        // parent.
        for (var i = 0; i < 20; i++)
            s.Player.Scroll("Main/List/Notes", 1);
        Assert.True(wheel.Turns > 0);
    }

    [Fact]
    public void TappingElsewhereEndsTheEdit()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s);
        string? ended = null;
        field.EditEnded += t => ended = t;
        field.Text = "not ";
        // Focusing from code leaves the caret after the existing text, so the typing below is
        // appended to "not ".
        field.Focus();
        s.Player.Type("done");
        s.Player.Tap("Main/Other");
        Assert.False(field.IsFocused);
        Assert.False(s.Host.Platform.TextInputActive);
        Assert.Equal("not done", ended);
    }

    [Fact]
    public void CaretBlinksWhileFocused()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s);
        field.CaretColor = new Color(1, 0, 0);
        s.Player.Tap("Main/Field");
        // The empty field's caret sits at the left of the text box, inside the padding.
        var at = field.Object.LocalToCanvas(new Vector2(-350 + field.Padding, 0));
        var pixel = s.Host.Engine.Camera.CanvasToScreen(at);
        // Looks at five pixels, from 2 left to 2 right of the expected spot, because the caret is
        // thin and rounding may miss it.
        bool Red() => Enumerable.Range(-2, 5).Any(d => s.Host.PixelAt((int)MathF.Round(pixel.X) + d, (int)pixel.Y).Red > 120);
        Assert.True(Red());
        s.Player.Step(0.7f);
        Assert.False(Red());
        s.Player.Type("x");
        Assert.Equal(1, field.Editor.Caret);
    }

    [Fact]
    public void RepaintingAFocusedFieldAllocatesNothing()
    {
        using var s = new TestScene(540, 960);
        var field = Field(s);
        s.Player.Tap("Main/Field");
        s.Player.Type("steady text");
        // Leaves one letter selected, so the measured paints run with a selection.
        s.Player.Press(Key.Left, KeyModifiers.Shift);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(700, 120));
        var context = new PaintContext(new SkiaSharp.SKRect(0, 0, 700, 120), 1, SkiaSharp.SKMatrix.Identity, s.Engine);
        // Paints once before counting, so that anything allocated only on the first paint is left
        // out.
        field.OnPaint(surface.Canvas, context);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // Twenty steps of 0.3 seconds cover 6 seconds, enough for the caret to be both shown
            // and hidden; what the steps allocate on this thread counts too.
            s.Player.Step(0.3f);
            field.OnPaint(surface.Canvas, context);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
