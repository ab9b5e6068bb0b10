using System.Globalization;
using System.Numerics;
using Skein.Engine.Hosting;
using Skein.Engine.Text;

namespace Skein.Engine;

/// <summary>
/// An editable text field, one-line or multi-line: caret, selection by pointer and keys,
/// clipboard, character limit, placeholder and input-method composition, scrolling its text
/// within the box when the text is longer. The graphic's colour is the text's colour.
/// </summary>
public sealed partial class TextInput : Graphic, IFocusable, ICursorSource
{
    private readonly TextBlock display = new();
    private readonly TextBlock placeholder = new();
    private TextEditor? editor;
    private Vector2 scroll;
    private double blink;
    private bool caretShown = true;

    public TextInput()
    {
        Color = Color.Black;
    }

    /// <summary>Allows line breaks: Enter types one, and the text wraps and scrolls vertically.</summary>
    public bool Multiline
    {
        get => Editor.Multiline;
        init => Editor.Multiline = value;
    }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => Editor.MaxLength;
        init => Editor.MaxLength = value;
    }

    public string Text
    {
        get => Editor.Text;
        set
        {
            Editor.Text = value ?? string.Empty;
            // A field filled in while nobody edits it shows its text from the start.
            if (!IsFocused)
                Editor.SetCaret(0);
            Refresh();
        }
    }

    /// <summary>Shown, in <see cref="PlaceholderColor"/>, while the text is empty.</summary>
    public string Placeholder
    {
        get => placeholder.Text;
        set
        {
            placeholder.Text = value ?? string.Empty;
            Invalidate();
        }
    }

    public Color PlaceholderColor { get; set; } = new(0.5f, 0.5f, 0.55f);

    public Color SelectionColor { get; set; } = new(0.17f, 0.55f, 1f, 0.35f);

    public Color CaretColor { get; set; } = new(0.17f, 0.55f, 1f);

    public float CaretWidth { get; set; } = 3;

    /// <summary>Space between the rectangle's edges and the text, in canvas units.</summary>
    public float Padding { get; set; } = 16;

    /// <summary>Size, weight and spacing of the text; its colour is ignored in favour of <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get => display.Style;
        set
        {
            display.Style = value;
            placeholder.Style = value;
            Refresh();
        }
    }

    /// <summary>The typefaces to use; the default library (Inter and the installed fallbacks) when null.</summary>
    public FontLibrary? Fonts
    {
        get => display.Fonts;
        set
        {
            display.Fonts = value;
            placeholder.Fonts = value;
            Refresh();
        }
    }

    /// <summary>Set by localization for right-to-left languages: the field starts from the right until a letter is typed.</summary>
    public bool RightToLeft { get; set; }

    public CultureInfo? Culture { get; set; }

    /// <summary>Raised after each change of the text, with the new text.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when Enter is pressed in a one-line field.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    public bool IsFocused { get; private set; }

    /// <summary>The editing state: caret, selection and composition.</summary>
    public TextEditor Editor
    {
        get
        {
            if (editor is null)
            {
                editor = new TextEditor();
                editor.TextChanged += () => ValueChanged?.Invoke(editor.Text);
            }
            return editor;
        }
    }

    /// <summary>The layout of the text as shown (composition included), in the box inside the padding.</summary>
    public TextLayout Layout
    {
        get
        {
            SyncLayout();
            return display.Layout;
        }
    }

    /// <summary>How far the text is scrolled within the box, in canvas units.</summary>
    public Vector2 ScrollOffset => scroll;

    CursorShapeRequest ICursorSource.Cursor => new(CursorShape.Text);

    protected override void Update()
    {
        if (!IsFocused)
            return;
        blink += Time.UnscaledDelta;
        var shown = blink % 1.06 < 0.53;
        if (shown != caretShown)
        {
            caretShown = shown;
            Invalidate();
        }
    }

    protected internal override void OnRectChanged()
    {
        base.OnRectChanged();
        Refresh();
    }

    protected override void OnDestroy()
    {
        display.Dispose();
        placeholder.Dispose();
        base.OnDestroy();
    }
}
