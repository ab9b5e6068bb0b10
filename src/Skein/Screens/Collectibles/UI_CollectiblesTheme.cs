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

    // A raised rounded plate in the palette's card colour on a soft shadow, with a thin edge in its accent, drawn at
    // the plates' own size so its corners stay round.
    private static Sprite Plate(Palette p) => Sprite.Procedural(p.IsDark ? "collectibles-plate-dark" : "collectibles-plate-light", new(ItemPlate.Width, ItemPlate.Height), (c, r) =>
    {
        var scale = r.Width / ItemPlate.Width;
        var plate = new SKRect(r.Left + (10 * scale), r.Top + (6 * scale), r.Right - (10 * scale), r.Bottom - (14 * scale));
        using var shadow = new SKPaint { IsAntialias = true, Color = p.Shadow.ToSKColor(0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4 * scale) };
        c.DrawRoundRect(new SKRect(plate.Left, plate.Top + (5 * scale), plate.Right, plate.Bottom + (5 * scale)), 30 * scale, 30 * scale, shadow);
        using var paint = new SKPaint { IsAntialias = true, Color = p.CardRaised.ToSKColor(1) };
        c.DrawRoundRect(plate, 30 * scale, 30 * scale, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3 * scale;
        paint.Color = p.FreeAccent.ToSKColor(0.45f);
        c.DrawRoundRect(plate, 30 * scale, 30 * scale, paint);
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
