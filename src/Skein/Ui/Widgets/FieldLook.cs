using Skein.Engine;
using Zarnel.Localization;

namespace Skein.Ui;

/// <summary>
/// The look of a kit text field: themed text, caret and selection colours, a localized placeholder,
/// the language's direction, and an accent outline while the field is being edited.
/// </summary>
public sealed class FieldLook : KitPart
{
    private bool focused;

    public required TextInput Input { get; init; }

    public required Card Plate { get; init; }

    public string PlaceholderKey { get; init; } = "";

    public bool FreeMode { get; init; }

    public override void Apply()
    {
        var p = Palette;
        var accent = p.AccentFor(FreeMode).Fill;
        Input.Color = p.TextPrimary;
        Input.PlaceholderColor = p.TextSecondary;
        Input.CaretColor = accent;
        Input.SelectionColor = accent.WithAlpha(0.35f);
        var placeholder = Kit?.Localize(PlaceholderKey) ?? PlaceholderKey;
        Input.Placeholder = placeholder;
        Input.RightToLeft = LocalizationSystem.IsMarkedRightToLeft(placeholder);
        Input.Culture = Kit?.Texts.Culture;
        Plate.Color = p.CardRaised;
        ShowFocus();
    }

    protected override void LateUpdate()
    {
        if (Input.IsFocused != focused)
        {
            ShowFocus();
        }
    }

    private void ShowFocus()
    {
        focused = Input.IsFocused;
        // A thin edge at rest keeps the field visible on a surface of its own colour; the accent marks editing.
        Plate.OutlineWidth = focused ? 4 : 3;
        Plate.OutlineColor = focused ? Palette.AccentFor(FreeMode).Fill : Palette.Divider;
    }
}
