/*
 * Checks which style a button ends up with and what a click does to plain and toggle buttons. Each
 * test builds its buttons in a headless engine, alone or inside a screen that supplies styles, and
 * clicks through ButtonComponent, which exists only after Instantiate. Results are read from the
 * image and text components and from counters or lists that the callbacks fill.
 */
namespace CodeUI.Tests;

public class ButtonTests
{
    /// <summary>
    /// Red sets a text colour but not bold, and Blue the reverse, so the tests can tell which style
    /// reached a caption.
    /// </summary>
    private static readonly ButtonStyle Red = new() { imageStyle = new ImageStyle { color = new Color(1, 0, 0, 1) }, textStyle = new TextStyle { color = Color.White } };
    private static readonly ButtonStyle Blue = new() { imageStyle = new ImageStyle { color = new Color(0, 0, 1, 1) }, textStyle = new TextStyle { bold = true } };

    [Fact]
    public void OwnButtonStyleBeatsTheScreensAndUnstyledButtonsTakeTheNearestAncestors()
    {
        using var engine = new Headless();
        var plain = new ButtonWithText("Plain", null);
        var own = new ButtonWithText("Own", null);
        // Set before the screen is built, because styles are applied during Instantiate.
        own._styles = Styles.Of(Blue);
        var screen = new Screen("Panel", styles: Styles.Of(Red), children: [new Element("row", [plain, own])]);

        screen.Instantiate(null);

        // The row between has no styles, so the red look must come from the screen. Bold being
        // false shows that the neighbour's own style did not leak over.
        Assert.Equal((new Color(1, 0, 0, 1), Color.White, false), (plain.ImageComponent.Color, plain._text.TextComponent.Color, plain._text.TextComponent.Bold));
        Assert.Equal((new Color(0, 0, 1, 1), true), (own.ImageComponent.Color, own._text.TextComponent.Bold));
    }

    [Fact]
    public void ButtonTakesHitsAndItsComponentRunsTheClickAction()
    {
        using var engine = new Headless();
        var clicks = 0;
        var button = new Button(() => clicks++, interactable: false);
        button.Instantiate(null, null);

        button.ButtonComponent.Click();

        // The click counts although the button is not interactable: calling Click on the component
        // runs the action regardless of that flag.
        Assert.Equal(1, clicks);
        Assert.True(button.ImageComponent.RaycastTarget);
        Assert.False(button.ButtonComponent.Interactable);
        // A button that was never instantiated has no component, and reading it throws instead of
        // returning null.
        Assert.Equal("Component not instantiated", Assert.Throws<InvalidOperationException>(() => new Button(null).ButtonComponent).Message);
    }

    [Fact]
    public void ToggleButtonWithoutClickActionFlipsAndReportsEachClickInTheLookOfItsState()
    {
        using var engine = new Headless();
        var reports = new List<bool>();
        var on = new ButtonStyle { imageStyle = new ImageStyle { color = new Color(0, 1, 0, 1) } };
        var off = new ButtonStyle { imageStyle = new ImageStyle { color = new Color(0.5f, 0.5f, 0.5f, 1) } };
        var toggle = new ToggleButtonWithText(reports.Add, initialState: false, "Sound");
        new Screen("Panel", styles: Styles.Of(new ToggleButtonStyle { activeStyle = on, inactiveStyle = off }), children: [toggle]).Instantiate(null);
        Assert.Equal(off.imageStyle.color, toggle.ImageComponent.Color);

        toggle.ButtonComponent.Click();
        Assert.Equal((true, on.imageStyle.color), (toggle.IsActive, toggle.ImageComponent.Color));
        toggle.ButtonComponent.Click();
        // The clicks took the state from false to true and back. This call sets it to true again
        // without a user action, so the look changes but no third report is made.
        toggle.SetState(true, userAction: false);

        Assert.Equal([true, false], reports);
        Assert.Equal(on.imageStyle.color, toggle.ImageComponent.Color);
    }

    [Fact]
    public void ToggleButtonWithAClickActionLeavesItsStateToItsOwner()
    {
        using var engine = new Headless();
        var clicks = 0;
        var toggle = new ToggleButtonWithText(_ => { }, initialState: true, "Music", onClick: () => clicks++);
        // No toggle style is supplied, so the toggle must fall back to the ordinary button style,
        // Red.
        toggle.Instantiate(null, Styles.Of(Red));

        toggle.ButtonComponent.Click();

        // With its own click action the toggle runs that once and stays true; changing the state
        // is left to the caller through SetState.
        Assert.Equal((1, true), (clicks, toggle.IsActive));
        Assert.Equal(new Color(1, 0, 0, 1), toggle.ImageComponent.Color);
    }
}
