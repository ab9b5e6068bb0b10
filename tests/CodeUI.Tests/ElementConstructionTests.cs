/*
 * Checks what constructors store before any scene object exists: default and given rectangles,
 * holders that capture the new element, and the child lists that composite elements build. No
 * engine is needed, because the tests read the elements' fields and never instantiate them.
 */
using System.Numerics;

namespace CodeUI.Tests;

public class ElementConstructionTests
{
    /// <summary>
    /// Rows give a failure message, an element built without rectangle arguments, then the expected
    /// anchorMin, anchorMax and sizeDelta. Anchors from zero to one with zero sizeDelta mean the
    /// parent's full size; equal anchors make sizeDelta the size itself, as with the 400 x 125
    /// button.
    /// </summary>
    public static TheoryData<string, Element, Vector2, Vector2, Vector2> Defaults => new()
    {
        { "element fills its parent", new Element(), Vector2.Zero, Vector2.One, Vector2.Zero },
        { "button is a centred box", new Button(null), new(0.5f, 0.5f), new(0.5f, 0.5f), new(400, 125) },
        { "text covers the middle", new Text("hi"), new(0.1f, 0.1f), new(0.9f, 0.9f), Vector2.Zero },
        { "safe area fills its parent", new SafeArea(), Vector2.Zero, Vector2.One, Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void RectangleValuesNotGivenTakeTheKindsDefaults(string because, Element element, Vector2 min, Vector2 max, Vector2 size)
    {
        Assert.True(element.anchorMin == min && element.anchorMax == max && element.sizeDelta == size, because);
    }

    [Fact]
    public void GivenRectangleValuesAreKeptUnchanged()
    {
        var button = new Button(null, anchorMin: Vector2.Zero, anchorMax: Vector2.One, sizeDelta: new Vector2(-10, 0), pivot: Vector2.One);

        Assert.Equal((Vector2.Zero, Vector2.One, new Vector2(-10, 0), Vector2.One), (button.anchorMin, button.anchorMax, button.sizeDelta, button.pivot));
    }

    [Fact]
    public void HolderReceivesTheElementAndTypedHolderYieldsOnlyItsKind()
    {
        var asImage = new RefElement<Image>();
        var asText = new RefElement<Text>();
        var button = new ButtonWithText("Go", null, holder: asImage);
        _ = new Image(holder: asText);

        // A ButtonWithText counts as an Image, so a holder typed for Image accepts it.
        Assert.Same(button, asImage.value);
        Assert.NotNull(asText.element);
        // The untyped element field is filled whatever the kind, but value stays null when the
        // element is not the holder's type.
        Assert.Null(asText.value);
    }

    [Fact]
    public void ButtonWithTextAppendsAFillingCaptionAfterItsChildren()
    {
        var icon = new Image("icon");
        var white = new Color(1, 1, 1, 1);

        var button = new ButtonWithText("Close", null, textColor: white, children: [icon]);
        var plain = new ButtonWithText("Test", null);

        // The caption comes last, so the caller's children keep their positions in the list.
        Assert.Equal([icon, button._text], button._children);
        Assert.Equal(("text", "Close", white), (button._text._name, button._text._text, button._text._color));
        // Inside a button the caption's anchors cover the whole box, unlike a free-standing Text,
        // which defaults to 0.1 to 0.9.
        Assert.Equal((Vector2.Zero, Vector2.One), (button._text.anchorMin, button._text.anchorMax));
        Assert.Equal(Text.DEFAULT_TEXT_COLOR, plain._text._color);
    }

    [Fact]
    public void ScreenWithSafeAreaWrapsItsContentInOneSafeArea()
    {
        var content = new Image();

        var screen = new ScreenWithSafeArea("Debug", children: [content]);

        // Content passed to the screen ends up one level deeper: the screen's single child is the
        // safe area.
        var safeArea = Assert.IsType<SafeArea>(Assert.Single(screen._children));
        Assert.Equal("safe area", safeArea._name);
        Assert.Equal([content], safeArea._children);
    }
}
