/*
 * Checks a dropdown's construction, its options and its use by a player. The first two tests read
 * the rectangles of the caption box and the list without an engine. The other two instantiate the
 * dropdown, which creates the component behind it, then set options and compare the component's
 * list, or tap the box and a row.
 */
using System.Numerics;
using Skein.Headless;

namespace CodeUI.Tests;

public class DropdownTests
{
    [Fact]
    public void DropdownListHangsBelowItsBoxSizedForTheShownRows()
    {
        var dropdown = new Dropdown(displayedOptions: 3);

        Assert.Equal([dropdown._text, dropdown._viewport], dropdown._children);
        // The list's pivot is at its top edge and its anchors sit on the parent's bottom middle,
        // so it grows downwards from there.
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 1)), (dropdown._viewport.anchorMin, dropdown._viewport.anchorMax, dropdown._viewport.pivot));
        // Height is rows times row height: three shown rows at the default 150 give 450.
        Assert.Equal(new Vector2(900, 450), dropdown._viewport.sizeDelta);
        Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(300, 75)), (dropdown._text.anchorMin, dropdown._text.sizeDelta));
        Assert.Equal(Vector2.Zero, dropdown.sizeDelta);
    }

    [Fact]
    public void DropdownRowSizeAndCaptionFollowTheGivenSizes()
    {
        var dropdown = new Dropdown(displayedOptions: 2, anchorPosition: new Vector2(5, 7), sizeDelta: new Vector2(200, 60), listSizeDelta: new Vector2(500, 80));

        // Two rows of 80 give a list 160 high, while the option toggle keeps the height of a
        // single row.
        Assert.Equal(new Vector2(500, 160), dropdown._viewport.sizeDelta);
        Assert.Equal((new Vector2(5, 7), new Vector2(200, 60)), (dropdown._text.anchorPosition, dropdown._text.sizeDelta));
        Assert.Equal(new Vector2(500, 80), dropdown._toggle.sizeDelta);
    }

    [Fact]
    public void EmptyOptionsShowAPlaceholderOptionButStoreNone()
    {
        using var engine = new Headless();
        var dropdown = new Dropdown();
        dropdown.Instantiate(null, null);
        var given = new List<string>();

        dropdown.SetOptions(given);

        // SetOptions writes the placeholder into the caller's own list too, so a list passed in
        // empty holds one entry afterwards. GetOptions still answers empty, which lets callers
        // tell the placeholder from a real option.
        Assert.Equal([Dropdown.NO_OPTIONS], given);
        Assert.Equal([Dropdown.NO_OPTIONS], dropdown._dropdownComponent!.Options);
        Assert.Empty(dropdown.GetOptions());
        // Null counts as an empty list.
        dropdown.SetOptions(null);
        Assert.Empty(dropdown.GetOptions());
        Assert.Equal([Dropdown.NO_OPTIONS], dropdown._dropdownComponent.Options);
        dropdown.SetOptions(["Easy", "Hard"]);
        Assert.Equal(["Easy", "Hard"], dropdown.GetOptions());
        Assert.Equal(["Easy", "Hard"], dropdown._dropdownComponent.Options);
        Assert.False(dropdown._viewport.SceneObject.ActiveSelf);
    }

    [Fact]
    public void PressingTheBoxOpensOneRowPerOptionAndChoosingOneShowsItAsTheCaption()
    {
        using var engine = new Headless();
        var player = new TestPlayer(engine.Host);
        var dropdown = new Dropdown(anchorMin: new Vector2(0.5f, 0.7f), anchorMax: new Vector2(0.5f, 0.7f), sizeDelta: new Vector2(600, 100));
        new Screen("Panel", children: [dropdown]).Instantiate(null);
        dropdown.SetOptions(["Easy", "Hard", "Insane"]);
        var component = dropdown._dropdownComponent!;

        player.Tap("Panel/dropdown");
        Assert.True(component.IsExpanded);
        Assert.Equal(3, component.Rows.Count);
        // Rows follow the order of the options, so index 1 is "Hard". They are read after the tap
        // because that is what opens the list.
        player.TapCanvas(component.Rows[1].CanvasCenter);

        Assert.False(component.IsExpanded);
        Assert.Equal("Hard", dropdown._text.TextComponent.Text);
    }
}
