using Skein.Engine.Text;

namespace CodeUI;

public partial class Text
{
    /// <summary>Auto-size may pick any size up to this, so the text fills its rectangle.</summary>
    public const float MaxAutoSize = 1000;

    public Label? _textComponent;

    public Label TextComponent => _textComponent ?? throw new InvalidOperationException("Component not instantiated");

    public override void Instantiate(SceneObject? parent, Styles? styles)
    {
        // A new object starts without the inset that styling gave an earlier one.
        ResetMargins();
        base.Instantiate(parent, styles);
        var label = SceneObject.AddComponent(new Label());
        label.Text = _text;
        label.AutoSize = new AutoSize(0, MaxAutoSize);
        label.Alignment = _alignment.Horizontal;
        label.VerticalAlignment = _alignment.Vertical;
        label.Bold = _fontStyle.HasFlag(FontStyles.Bold);
        label.Color = _color;
        label.RaycastTarget = false;
        _textComponent = label;
    }

    /// <summary>Replaces the shown text.</summary>
    public void UpdateText(string text)
    {
        _text = text;
        TextComponent.Text = text;
    }
}
