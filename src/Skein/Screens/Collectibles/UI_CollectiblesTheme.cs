using Skein.Engine;
using Skein.Ui;
using SkiaSharp;

namespace Skein.Screens.Collectibles;

/// <summary>One look of the collectibles event's screen: its back and areas buttons, the item plates and the keys' count.</summary>
public sealed record UI_Collectibles_Theme
{
    public required Sprite BackButton { get; init; }

    public required Sprite AreaButton { get; init; }

    /// <summary>The plate behind each item's buy button.</summary>
    public required Sprite ButtonBackground { get; init; }

    public required Color TokenText { get; init; }

    public static UI_Collectibles_Theme For(Palette p) => new()
    {
        BackButton = Icons.Back,
        AreaButton = Icons.Picture,
        ButtonBackground = Plate(p),
        TokenText = p.Warning,
    };

    // A raised rounded plate in the palette's card colour, with a soft edge in its accent.
    private static Sprite Plate(Palette p) => Sprite.Procedural(p.IsDark ? "collectibles-plate-dark" : "collectibles-plate-light", new(240, 120), (c, r) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = p.CardRaised.ToSKColor(1) };
        var plate = new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Bottom - 4);
        c.DrawRoundRect(plate, 28, 28, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = p.FreeAccent.ToSKColor(0.55f);
        c.DrawRoundRect(plate, 28, 28, paint);
    });
}

/// <summary>Copies the collectibles screen's look of the saved theme onto its buttons, item plates and keys' count.</summary>
public sealed class UI_CollectiblesTheme : UiTheme<UI_Collectibles_Theme>
{
    public required Image backButton { get; init; }

    public required Image areaButton { get; init; }

    public required Image[] backgrounds { get; init; }

    public required Label tokenText { get; init; }

    protected override void Apply(int index, UI_Collectibles_Theme record)
    {
        backButton.Sprite = record.BackButton;
        areaButton.Sprite = record.AreaButton;
        tokenText.Color = record.TokenText;
        foreach (var background in backgrounds)
        {
            background.Sprite = record.ButtonBackground;
        }
    }
}
