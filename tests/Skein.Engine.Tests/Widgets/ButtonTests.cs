/*
 * Checks how a button's state reaches its image tint, its scale, the pointer cursor and its click
 * event. Make builds a fresh scene and runs one frame; the tests then send input through the host
 * or the player, step frames and read the results. Input has to be followed by a step before its
 * effect is asserted. The last two tests cover the image colour when other code writes it: the
 * written colour has to survive as the base that state tints multiply.
 */
using System.Numerics;
using Skein.Engine.Hosting;

namespace Skein.Engine.Tests.Widgets;

public class ButtonTests
{
    private static readonly Color Blue = Color.FromHex("2B8CFF");

    /// <summary>
    /// A zero fade makes a tint complete on the frame that applies it, so colours can be compared
    /// exactly, while the scale is read after 0.3 seconds of stepping. A click appends the list's
    /// current count, so the list's length is the number of clicks. The caller owns the returned
    /// scene and must dispose it.
    /// </summary>
    private static (TestScene Scene, Button Button, Image Image, List<int> Clicks) Make()
    {
        var s = new TestScene(540, 960);
        var o = s.Box("Play", Vector2.Zero, new(400, 120), Blue);
        var image = o.Require<Image>();
        var clicks = new List<int>();
        var button = o.AddComponent(new Button { Colors = ColorBlock.Default with { FadeDuration = 0 }, PressedScale = 0.9f });
        button.OnClick += () => clicks.Add(clicks.Count);
        s.Host.Step();
        return (s, button, image, clicks);
    }

    [Fact]
    public void HoverAndPressTintTheGraphicAndShrinkIt()
    {
        var (s, button, image, _) = Make();
        using var owner = s;
        // Input events take window pixels, while CanvasCenter is in canvas units, hence the
        // conversion.
        var centre = s.Engine.Camera.CanvasToScreen(button.Object.CanvasCenter);
        s.Host.Send(InputEvent.Move(centre.X, centre.Y));
        s.Host.Step();
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
        Assert.Equal(Blue * ColorBlock.Default.Highlighted, image.Color);
        Assert.Equal(CursorShape.Hand, s.Host.Platform.Cursor);

        s.Host.Send(InputEvent.Down(centre.X, centre.Y));
        s.Host.Step();
        Assert.Equal(Blue * ColorBlock.Default.Pressed, image.Color);
        s.Player.Step(0.3f);
        Assert.Equal(new Vector2(0.9f, 0.9f), button.Object.LocalScale);

        s.Host.Send(InputEvent.Up(centre.X, centre.Y));
        // The pointer leaves right after the release, so neither the pressed nor the highlighted
        // tint may remain.
        s.Host.Send(InputEvent.Move(5, 5));
        s.Player.Step(0.3f);
        Assert.Equal((Blue, Vector2.One), (image.Color, button.Object.LocalScale));
    }

    [Fact]
    public void ADisabledButtonNeitherClicksNorShowsTheHand()
    {
        var (s, button, image, clicks) = Make();
        using var owner = s;
        s.Player.Tap("Play");
        Assert.Single(clicks);

        button.Interactable = false;
        s.Player.Tap("Play");
        // The list still holds the entry from the first tap; a click on the disabled button would
        // make it two.
        Assert.Single(clicks);
        Assert.Equal(CursorShape.Arrow, s.Host.Platform.Cursor);
        Assert.Equal(Blue * ColorBlock.Default.Disabled, image.Color);

        // A canvas group that turns interaction off disables it the same way.
        button.Interactable = true;
        button.Object.AddComponent(new CanvasGroup { Interactable = false });
        s.Host.Step();
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
    }

    [Fact]
    public void AColourSetFromOutsideBecomesTheRestingColour()
    {
        var (s, button, image, _) = Make();
        using var owner = s;
        var themed = Color.FromHex("FF4953");
        // Make's frame already ran with blue as the base, so the button has to pick up the new
        // colour and multiply the highlight by that.
        image.Color = themed;
        s.Host.Step();
        var centre = s.Engine.Camera.CanvasToScreen(button.Object.CanvasCenter);
        s.Host.Send(InputEvent.Move(centre.X, centre.Y));
        s.Host.Step();
        Assert.Equal(themed * ColorBlock.Default.Highlighted, image.Color);
        s.Host.Send(InputEvent.Move(5, 5));
        s.Host.Step();
        Assert.Equal(themed, image.Color);
    }

    [Fact]
    public void AColourSetFromOutsideJustBeforeTheButtonIsSwitchedOffIsKept()
    {
        var (s, button, image, _) = Make();
        using var owner = s;
        var themed = Color.FromHex("FF4953");
        image.Color = themed;
        // No frame runs between the colour write and this call, so switching off must not put the
        // earlier blue back.
        button.Object.SetActive(false);
        Assert.Equal(themed, image.Color);
        button.Object.SetActive(true);
        s.Host.Step();
        Assert.Equal(themed, image.Color);
    }
}
