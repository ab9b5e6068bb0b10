/*
 * Composes a check box from a button that covers the whole element and holds the label and the
 * mark's box. A press anywhere on it runs OnClick through the button, which flips the value,
 * updates the mark and then tells the listener. The same mark update runs at instantiation, so the
 * starting value is shown too.
 */
using System.Numerics;

namespace CodeUI;

/// <summary>A check box with a label; each click flips its value.</summary>
public partial class Toggle : Element
{
    public static readonly Color DetectorColor = new(0.8f, 0.8f, 0.8f, 1);
    public static readonly Color InkColor = new(0.2f, 0.2f, 0.2f, 1);

    public Text _label;
    public Button _clickDetector;
    public Image _checkmarkBackground;
    public Image _checkmark;
    /// <summary>
    /// Filled through the check mark's holder argument and read by ShowCheckmark, which does
    /// nothing until that image is instantiated.
    /// </summary>
    public RefElement<Image> _refImage = new();
    public Action<bool>? _onValueChanged;
    /// <summary>
    /// Assigning this directly neither moves the mark nor calls the listener; OnClick does both.
    /// </summary>
    public bool _value;

    public Toggle(
        string label,
        bool value = false,
        string name = "toggle",
        Vector2? anchorPosition = null,
        Vector2? anchorMin = null,
        Vector2? anchorMax = null,
        Vector2? pivot = null,
        Vector2? sizeDelta = null,
        Action<bool>? onValueChanged = null,
        bool active = true,
        RefElementBase? holder = null)
        : base(name, null, active, anchorPosition, anchorMin, anchorMax, pivot, sizeDelta, holder)
    {
        _value = value;
        _onValueChanged = onValueChanged;
        // Takes the right three quarters, less 15 units each way: 285 wide in a toggle of 400,
        // beside a mark box of 100.
        _label = new Text(
            label,
            "label",
            InkColor,
            TextAlignment.MidlineLeft,
            FontStyles.Normal,
            anchorMin: new Vector2(0.25f, 0),
            anchorMax: Vector2.One,
            sizeDelta: new Vector2(-15, -15));
        _checkmark = new Image(
            "checkmark",
            color: InkColor,
            anchorMin: new Vector2(0.1f, 0.1f),
            anchorMax: new Vector2(0.9f, 0.9f),
            sizeDelta: Vector2.Zero,
            holder: _refImage);
        _checkmarkBackground = new Image(
            "background",
            [_checkmark],
            color: Color.White,
            anchorMin: Vector2.Zero,
            anchorMax: new Vector2(0.25f, 1),
            sizeDelta: Vector2.Zero);
        // The zero size matters: without it the button's default of 400 by 125 would be added to
        // the stretched rectangle.
        _clickDetector = new Button(
            OnClick,
            "click detector",
            [_label, _checkmarkBackground],
            color: DetectorColor,
            anchorMin: Vector2.Zero,
            anchorMax: Vector2.One,
            sizeDelta: Vector2.Zero);
        _children.Add(_clickDetector);
    }

    /// <summary>Flips the value, shows or hides the mark to match and reports the new value.</summary>
    public void OnClick()
    {
        // The value changes first because ShowCheckmark reads it, and the listener runs last so
        // that it finds value and mark in agreement.
        _value = !_value;
        ShowCheckmark();
        _onValueChanged?.Invoke(_value);
    }
}
