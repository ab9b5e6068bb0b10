/*
 * Builds a box with an inset text area holding a placeholder and a value text. The two texts serve
 * as carriers of wording and looks: Instantiate copies from them into the engine's text input,
 * then deactivates them. Styles therefore have to reach the texts before that copy.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A one-line text input on a box, with a greyed italic placeholder while it is empty.</summary>
public partial class InputField : Image
{
    public static readonly Color PlaceholderColor = new(0.2f, 0.2f, 0.2f, 0.5f);
    public static readonly Color ValueColor = new(0.2f, 0.2f, 0.2f, 1);

    public Element _textArea;
    public Text _placeholder;
    public Text _text;
    /// <summary>
    /// Copied into the input component at instantiation; later typing does not change it.
    /// </summary>
    public string _initialValue;
    /// <summary>
    /// Looked up when an edit ends, so a handler assigned later is still called.
    /// </summary>
    public Action<string>? _onEndEdit;

    public InputField(
        string name = "input field",
        string value = "",
        string placeholder = "Enter text...",
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        Action<string>? onEndEdit = null,
        RefElementBase? holder = null)
        : base(name, null, null, Color.White, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        _initialValue = value;
        _onEndEdit = onEndEdit;
        _placeholder = new Text(
            placeholder,
            "placeholder",
            PlaceholderColor,
            TextAlignment.MidlineLeft,
            FontStyles.Italic,
            anchorMin: Vector2.Zero,
            anchorMax: Vector2.One);
        _text = new Text(
            value,
            "text",
            ValueColor,
            TextAlignment.MidlineLeft,
            FontStyles.Normal,
            anchorMin: Vector2.Zero,
            anchorMax: Vector2.One);
        // The negative size insets the area by 20 at the left and right and 15 at the top and
        // bottom: a 400 by 100 box leaves 360 by 70.
        _textArea = new Element("text area", [_placeholder, _text], sizeDelta: new Vector2(-40, -30));
        _children.Add(_textArea);
    }
}
