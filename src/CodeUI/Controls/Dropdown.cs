/*
 * Builds the element tree of a drop-down: a caption over the box and a list hanging below it. The
 * constructor only arranges elements; Instantiate later adds the engine drop-down, which uses the
 * list as its template, the caption text and the row text. SetOptions may be called before or
 * after that, since the entries are kept until the component exists.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A box showing the chosen option that opens a scrolling list of options below it.</summary>
public partial class Dropdown : Image
{
    public const string NO_OPTIONS = "No options...";
    public static readonly Vector2 DefaultCaptionSize = new(300, 75);
    public static readonly Vector2 DefaultRowSize = new(900, 150);

    /// <summary>
    /// One template row with its text; the drop-down repeats it per option.
    /// </summary>
    public Element _toggle;
    public Image _viewport;
    public Text _toggleText;
    public Text _text;
    /// <summary>
    /// Null until SetOptions is called, which GetOptions reports as an empty list.
    /// </summary>
    public List<string>? _options;

    public Dropdown(
        string name = "dropdown",
        int displayedOptions = 3,
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        Vector2? listSizeDelta = null,
        RefElementBase? holder = null)
        : base(name, null, null, Color.White, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        var row = listSizeDelta ?? DefaultRowSize;
        _text = new Text(
            "",
            "text",
            anchorMin: new Vector2(0.5f, 0.5f),
            anchorMax: new Vector2(0.5f, 0.5f),
            anchorPosition: this.anchorPosition,
            sizeDelta: sizeDelta ?? DefaultCaptionSize);
        _toggleText = new Text("", "text", anchorMin: new Vector2(0.5f, 0.5f), anchorMax: new Vector2(0.5f, 0.5f), sizeDelta: row);
        _toggle = new Element(
            "element",
            [_toggleText],
            anchorMin: new Vector2(0.5f, 0.5f),
            anchorMax: new Vector2(0.5f, 0.5f),
            sizeDelta: row);
        // Zero spacing and padding make rows touch, so the visible height is a whole number of
        // rows. AddChild puts the row into the scrolled content.
        var list = new VerticalScroll("vertical scroll", 0, new Padding(0, 0, 0, 0), false);
        list.AddChild(_toggle);
        // A top pivot on the box's bottom edge makes the list hang downward. With the defaults it
        // is 900 by 150 * 3 = 450.
        _viewport = new Image(
            "image",
            [list],
            color: Color.White,
            anchorPosition: Vector2.Zero,
            anchorMin: new Vector2(0.5f, 0),
            anchorMax: new Vector2(0.5f, 0),
            pivot: new Vector2(0.5f, 1),
            sizeDelta: new Vector2(row.X, row.Y * displayedOptions));
        _children.Add(_text);
        _children.Add(_viewport);
    }

    /// <summary>The options last given, or an empty list when none were.</summary>
    public List<string> GetOptions() => _options ?? [];
}
