/*
 * Checks how images, texts, captions and separators turn their arguments and styles into engine
 * components. Each test starts a headless engine, builds an element with Instantiate and then
 * reads the resulting component or scene object. The engine is created first and disposed when the
 * test ends, and the two static sprites serve several tests, differing in what matters here: one
 * has a border, the other none.
 */
using System.Numerics;
using Skein.Engine.Text;

namespace CodeUI.Tests;

public class BasicElementTests
{
    private static readonly Sprite Plain = Sprite.Procedural("plain", new Vector2(10, 10), (_, _) => { });
    private static readonly Sprite Bordered = Sprite.Procedural("card", new Vector2(60, 60), (_, _) => { }, Border.All(20));

    /// <summary>
    /// Each row holds a label, the sprite, the type asked for and the type expected. The last row
    /// asks for Filled on a bordered sprite, which would become Sliced if the border decided.
    /// </summary>
    public static TheoryData<string, Sprite?, ImageType?, ImageType> ImageTypes => new()
    {
        { "no sprite", null, null, ImageType.Simple },
        { "sprite without border", Plain, null, ImageType.Simple },
        { "sprite with border", Bordered, null, ImageType.Sliced },
        { "type given", Bordered, ImageType.Filled, ImageType.Filled },
    };

    [Theory]
    [MemberData(nameof(ImageTypes))]
    public void ImageTypeFollowsTheSpriteBordersUnlessGiven(string because, Sprite? sprite, ImageType? given, ImageType expected)
    {
        using var engine = new Headless();
        var image = new Image(sprite: sprite, color: new Color(1, 0, 0, 1)) { imageType = given };

        image.Instantiate(null, null);

        // Assert.True is used because it takes a message, so a failure names the row by its label.
        Assert.True(expected == image.ImageComponent.Type, because);
        Assert.Same(sprite, image.ImageComponent.Sprite);
        Assert.Equal(new Color(1, 0, 0, 1), image.ImageComponent.Color);
    }

    [Fact]
    public void ImageStyleSetsItsSpriteSlicedWhenBorderedAndAlwaysItsColour()
    {
        using var engine = new Headless();
        var image = new Image(sprite: Plain);
        image.Instantiate(null, null);
        var component = image.ImageComponent;

        // This style names no sprite, so the image must keep Plain and its Simple type while the
        // colour changes.
        new ImageStyle { color = Color.Black }.ApplyTo(component);
        Assert.Equal((Plain, ImageType.Simple, Color.Black), (component.Sprite, component.Type, component.Color));

        // This style names no colour, yet the black set before must turn white: the colour is
        // written even when left at its default.
        new ImageStyle { sprite = Bordered, pixelsPerUnitMultiplier = 2 }.ApplyTo(component);
        Assert.Equal((Bordered, ImageType.Sliced, 2f, Color.White), (component.Sprite, component.Type, component.PixelsPerUnitMultiplier, component.Color));
    }

    [Fact]
    public void TextFillsItsRectangleWithAutoSizedTextAndCanBeUpdated()
    {
        using var engine = new Headless();
        var text = new Text("Hello", alignment: TextAlignment.MidlineLeft);
        text.Instantiate(null, null);
        var label = text.TextComponent;

        // MidlineLeft is one value in the element but arrives as two in the component, Left and
        // Middle.
        Assert.Equal(("Hello", new AutoSize(0, 1000), HorizontalAlignment.Left, VerticalAlignment.Middle, Text.DEFAULT_TEXT_COLOR), (label.Text, label.AutoSize!.Value, label.Alignment, label.VerticalAlignment, label.Color));

        // The label was fetched before the update, so this also shows that the existing component
        // changes rather than being replaced.
        text.UpdateText("Bye");
        Assert.Equal("Bye", label.Text);
    }

    [Fact]
    public void TextStyleMarginsInsetTheTextOnceHoweverOftenItIsApplied()
    {
        using var engine = new Headless();
        var text = new Text("Hi", anchorMin: Vector2.Zero, anchorMax: Vector2.One);
        // Both anchors of the box sit at its parent's centre, so its size is exactly 200 by 100,
        // and the text, anchored from zero to one, fills it.
        new Element("box", [text], sizeDelta: new Vector2(200, 100)) { anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f) }.Instantiate(null, null);
        var fonts = FontLibrary.Default;
        var style = new TextStyle { bold = true, color = Color.White, margin = new Margins(new Vector4(10, 5, 20, 15)), fontStyle = new FontStyle { font = fonts } };

        style.ApplyTo(text);
        style.ApplyTo(text);

        // The width is 200 - 10 - 20 = 170 and the height 100 - 5 - 15 = 80. Margins counted twice
        // would leave 140 by 60.
        Assert.Equal(new Vector2(170, 80), text.SceneObject.Size);
        Assert.True(text.TextComponent.Bold);
        Assert.Equal(Color.White, text.TextComponent.Color);
        Assert.Same(fonts, text.TextComponent.Fonts);
    }

    [Fact]
    public void ACaptionBuiltAgainIsInsetByItsMarginsAgain()
    {
        using var engine = new Headless();
        var button = new ButtonWithText("Go", null);
        var styles = Styles.Of(new ButtonStyle { textStyle = new TextStyle { margin = new Margins(new Vector4(10, 0, 30, 0)) } });

        button.Instantiate(null, styles);
        var first = button._text.SceneObject;
        // The second build makes a new caption object that has no margins yet, so applying them
        // once per element instead of once per build would leave it too wide.
        button.Instantiate(null, styles);

        Assert.NotSame(first, button._text.SceneObject);
        // Margins of 10 and 30 take 40 off the width, so 360 comes from 400. A skipped inset would
        // give 400 and a doubled one 320.
        Assert.Equal((360f, 360f), (first.Size.X, button._text.SceneObject.Size.X));
    }

    [Fact]
    public void SeparatorTakesItsHeightAndTextLookFromTheNearestSeparatorStyle()
    {
        using var engine = new Headless();
        var separator = new Separator("Progress", sizeDelta: new Vector2(30, 500));
        // Two separator styles compete and the first listed must win, giving a height of 80 and
        // not 10.
        var styles = Styles.Of(new SeparatorStyle { preferredHeight = 80, textStyle = new TextStyle { bold = true } }, new SeparatorStyle { preferredHeight = 10 });

        new Screen("Panel", children: [separator], styles: styles).Instantiate(null);

        // The preferred height replaces the 500 and the width of 30 stays; both the element and
        // its scene object must show it.
        Assert.Equal(new Vector2(30, 80), separator.sizeDelta);
        Assert.Equal(new Vector2(30, 80), separator.SceneObject.SizeDelta);
        Assert.True(separator.TextComponent.Bold);
    }
}
