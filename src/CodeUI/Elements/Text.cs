/*
 * Stores the wording and look that become a label at instantiation; the base gets no children. The
 * default anchors leave a tenth of the parent free on each side: with no offsets, a parent 1000
 * wide gives a rectangle from 100 to 900.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A line or block of text sized to fit its rectangle; by default it covers the middle 80% of its parent.</summary>
public partial class Text : Element
{
    /// <summary>
    /// A new TextStyle starts with this colour too, so applying a style that names no colour
    /// replaces the text's own colour with it.
    /// </summary>
    public static readonly Color DEFAULT_TEXT_COLOR = new(0.15f, 0.15f, 0.15f, 1);

    public string _text;
    public Color _color;
    public TextAlignment _alignment;
    public FontStyles _fontStyle;

    public Text(
        string text,
        string name = "text",
        Color? color = null,
        TextAlignment? alignment = null,
        FontStyles fontStyle = FontStyles.Normal,
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        bool active = true,
        RefElementBase? holder = null)
        : base(
            name,
            null,
            active,
            anchorPosition,
            anchorMin ?? new Vector2(0.1f, 0.1f),
            anchorMax ?? new Vector2(0.9f, 0.9f),
            pivot,
            sizeDelta,
            holder)
    {
        _text = text;
        _color = color ?? DEFAULT_TEXT_COLOR;
        _alignment = alignment ?? TextAlignment.Center;
        _fontStyle = fontStyle;
    }
}
