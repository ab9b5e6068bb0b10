namespace CodeUI;

public partial class InputField
{
    public TextInput? _inputComponent;

    public override void Instantiate(SceneObject? parent, Styles? styles)
    {
        base.Instantiate(parent, styles);
        if (_styles.With(styles).GetStyle<InputStyle>() is { } style)
        {
            style.imageStyle?.ApplyTo(ImageComponent);
            style.placeholderStyle?.ApplyTo(_placeholder);
            style.textStyle?.ApplyTo(_text);
        }

        // The engine's text input paints its own text and placeholder, in the looks the two texts were
        // given (typeface, weight and glyph material from the text, colour from each), and clips them
        // to the text area itself, so the area needs no mask of its own.
        var input = _textArea.SceneObject.AddComponent(new TextInput());
        input.Placeholder = _placeholder._text;
        input.PlaceholderColor = _placeholder.TextComponent.Color;
        input.Color = _text.TextComponent.Color;
        var look = _text.TextComponent;
        input.Fonts = look.Fonts;
        input.Style = input.Style with
        {
            Bold = look.Bold,
            Gradient = look.Style.Gradient,
            Shadow = look.Style.Shadow,
            Outline = look.Style.Outline,
            LetterSpacing = look.Style.LetterSpacing,
        };
        input.Text = _initialValue;
        input.EditEnded += text => _onEndEdit?.Invoke(text);
        _placeholder.SceneObject.SetActive(false);
        _text.SceneObject.SetActive(false);
        SceneObject.AddComponent(new InputFocusArea { input = input });
        _inputComponent = input;
    }
}
