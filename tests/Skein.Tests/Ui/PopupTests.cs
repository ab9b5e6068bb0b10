/*
 * Shows popups in several window sizes, themes and languages, saves a picture of each and checks
 * that nothing is clipped. The first test audits the texts, the writing direction and the shared
 * font size of paired buttons; the second overfills a low window and checks that the card is
 * scaled down until it fits.
 */
using Skein.Engine;
using Skein.Ui;
using Zarnel.Storage;
using static Skein.Ui.Kit;

namespace Skein.Tests.Ui;

[Collection("Progression")]
public class PopupTests
{
    private static int tries;

    /// <summary>The shape of a real popup: a picture, a text, a main and a second action, and a close button.</summary>
    private static SceneObject NoConnection() =>
        Popup("NoConnection", title: "no_connection_title",
        [
            Icon(Icons.CloudOff, size: 200).As(out var icon),
            Paragraph("no_connection_text").As(out var text),
            PrimaryButton("try_again", onClick: () => tries++),
            ButtonRow(SecondaryButton("later"), SecondaryButton("no_connection_title", name: "Other")),
        ], onClose: () => { });

    [Theory]
    [InlineData(0, SystemLanguage.English, 1080, 1920)]
    [InlineData(1, SystemLanguage.English, 1080, 1920)]
    [InlineData(0, SystemLanguage.German, 1600, 900)]
    [InlineData(1, SystemLanguage.Arabic, 1600, 900)]
    [InlineData(0, SystemLanguage.Arabic, 540, 960)]
    public void ASamplePopupLaysOutItsTextsWithoutClippingInEitherThemeAndWindow(int theme, SystemLanguage language, int width, int height)
    {
        using var bed = new KitBed(NoConnection, width, height, theme, language);
        bed.Host.StepSeconds(0.5f);
        bed.Shoot($"popup-{(theme == 0 ? "dark" : "light")}-{language}-{width}x{height}");

        bed.AssertTextsWholeAndApart();
        var labels = new List<Label>();
        bed.Root.GetComponentsInChildren(labels);
        // Direction is checked both ways: every label in Arabic must be right to left, and none in
        // English or German may be.
        Assert.All(labels, l => Assert.Equal(language == SystemLanguage.Arabic, l.RightToLeft));
        var pair = new List<Label>();
        bed.Find("NoConnection/Content/ButtonRow").GetComponentsInChildren(pair);
        // Captions side by side must share one font size, even though the second is the longer
        // title text and may need shrinking.
        Assert.Single(pair.Select(l => l.Layout.FontSize).Distinct());
    }

    [Fact]
    public void APopupTallerThanTheWindowIsShownSmallerAndWhole()
    {
        using var bed = new KitBed(() => Popup("Long", "no_connection_title",
            [.. Enumerable.Range(0, 14).Select(i => ListRow("later", Icons.Star, name: $"Row {i}"))], onClose: () => { }), 1600, 900);
        bed.Host.StepSeconds(0.3f);
        bed.Shoot("popup-long-1600x900");

        var card = bed.Find("Long/Content");
        Assert.InRange(card.LocalScale.X, 0.3f, 0.99f);
        var window = bed.Find("Long").CanvasRect;
        var rect = card.CanvasRect;
        // The rectangle's height is multiplied by the scale to get the drawn extent: a card 1800
        // high at scale 0.5 reaches 450 units above and below its centre.
        var (low, high) = (card.CanvasCenter.Y - (rect.Height * card.LocalScale.Y / 2), card.CanvasCenter.Y + (rect.Height * card.LocalScale.Y / 2));
        Assert.True(low >= window.YMin && high <= window.YMax, $"the card spans {low}..{high} of {window.YMin}..{window.YMax}");
    }
}
