/*
 * Paints images, cards and masks through the headless host and compares single pixels with colours
 * worked out from the geometry. Show puts one image in the middle of a scene, lets the caller set
 * it up and steps a frame, so that its pixels can be read straight away. The default scene is 1080
 * x 1920 with one unit to a pixel, which puts the centre at (540, 960). Pixel rows count downwards
 * while canvas y counts upwards, so shadow offsets and raycast points run the other way from pixel
 * rows.
 */
using System.Numerics;
using SkiaSharp;

namespace Skein.Engine.Tests;

public class ImageTests
{
    /// <summary>A 100 x 100 white sprite with a 20-unit red frame and 20-unit borders.</summary>
    private static Sprite Framed() => Sprite.Procedural("framed", new(100, 100), static (c, r) =>
    {
        using var red = new SKPaint { Color = SKColors.Red };
        using var white = new SKPaint { Color = SKColors.White };
        c.DrawRect(r, red);
        // The rect has the size of the raster, not of the sprite, so the inset follows its width:
        // at 200 wide, k is 2 and the frame 40.
        var k = r.Width / 100;
        c.DrawRect(SKRect.Inflate(r, -20 * k, -20 * k), white);
    }, Border.All(20));

    /// <summary>
    /// The image is added before setup runs, so setup changes a live component; the step afterwards
    /// brings those changes into the frame.
    /// </summary>
    private static Image Show(TestScene s, Vector2 size, Action<Image> setup)
    {
        var o = new SceneObject("I", s.Root) { SizeDelta = size };
        var img = o.AddComponent(new Image());
        setup(img);
        s.Host.Step();
        return img;
    }

    [Fact]
    public void SlicedImageKeepsItsBordersWhileTheMiddleStretches()
    {
        using var s = new TestScene();
        Show(s, new(600, 200), i => { i.Sprite = Framed(); i.Type = ImageType.Sliced; });
        // Rect spans x 240..840, y 860..1060 (window pixels, scale 1). The frame stays 20 wide.
        Assert.Equal(SKColors.Red, s.Host.PixelAt(250, 960));
        // This is 30 pixels in. Plain stretching would widen the 20-unit border sixfold to 120
        // pixels, and the point would still be red.
        Assert.Equal(SKColors.White, s.Host.PixelAt(270, 960));
        Assert.Equal(SKColors.Red, s.Host.PixelAt(540, 870));
        Assert.Equal(SKColors.White, s.Host.PixelAt(540, 900));
    }

    /// <summary>
    /// The square spans x 340..740 and y 760..1160, and 0.4 of 400 is 160 pixels. Horizontal origin
    /// 0 thus shows x 340..500 and origin 1 shows x 580..740; vertical origin 0 fills from the
    /// bottom, y 1000..1160. The radial row turns 144 degrees clockwise from the top: its shown
    /// point lies about 31 degrees past the top, its hidden one as far before it.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 400, 960, 600, 960)]
    [InlineData(FillMethod.Horizontal, 1, 700, 960, 400, 960)]
    [InlineData(FillMethod.Vertical, 0, 540, 1100, 540, 820)]
    [InlineData(FillMethod.Radial360, 2, 600, 860, 480, 860)]
    public void FilledImageShowsOnlyItsShare(FillMethod method, int origin, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        using var s = new TestScene();
        Show(s, new(400, 400), i =>
        {
            i.Type = ImageType.Filled;
            i.FillMethod = method;
            i.FillOrigin = origin;
            i.FillAmount = 0.4f;
            i.Color = new Color(0, 1, 0);
        });
        Assert.Equal(SKColors.Lime, s.Host.PixelAt(shownX, shownY));
        Assert.Equal(SKColors.Black, s.Host.PixelAt(hiddenX, hiddenY));
    }

    [Fact]
    public void TintGradientAndGreyedMaterialsChangeThePaintedColour()
    {
        using var s = new TestScene();
        var sprite = Sprite.Procedural("white", new(10, 10), static (c, r) => c.Clear(SKColors.White));
        var img = Show(s, new(400, 400), i => { i.Sprite = sprite; i.Color = new Color(0, 0, 1); });
        Assert.Equal(SKColors.Blue, s.Host.PixelAt(540, 960));

        // Each channel of a half see-through sprite takes its own share of the tint.
        img.Sprite = Sprite.Procedural("half", new(10, 10), static (c, r) => c.Clear(SKColors.White.WithAlpha(128)));
        img.Color = new Color(1, 0.5f, 0.25f);
        s.Host.Step();
        var half = s.Host.PixelAt(540, 960);
        // White at alpha 128 over black gives 128; times 1, 0.5 and 0.25 that makes 128, 64 and
        // 32. The slack of 2 allows for rounding.
        Assert.True(Math.Abs(half.Red - 128) <= 2 && Math.Abs(half.Green - 64) <= 2 && Math.Abs(half.Blue - 32) <= 2, $"half {half}");
        // The material checks below need the opaque sprite again, or their colours would come out
        // at half strength.
        img.Sprite = sprite;

        img.Color = Color.White;
        img.Material = new GradientMaterial(Gradient.Linear(new Color(1, 0, 0), new Color(0, 0, 1)));
        s.Host.Step();
        // Both points lie 5 pixels inside the 400-pixel width, about 1% along the gradient, so
        // each is nearly a pure end colour.
        var left = s.Host.PixelAt(345, 960);
        var right = s.Host.PixelAt(735, 960);
        Assert.True(left.Red > 240 && left.Blue < 15, $"left {left}");
        Assert.True(right.Blue > 240 && right.Red < 15, $"right {right}");

        img.Material = new GreyedMaterial { Brightness = 1 };
        img.Color = new Color(1, 0, 0);
        s.Host.Step();
        var grey = s.Host.PixelAt(540, 960);
        Assert.Equal(grey.Red, grey.Green);
        // Pure red turns grey by its share of brightness: a weight near 0.3 gives 255 x 0.3, about
        // 76. An even average of the channels would give 85 and fail.
        Assert.InRange(grey.Red, 70, 82);
    }

    [Fact]
    public void GlowSpreadsBeyondTheRectangleInItsColour()
    {
        using var s = new TestScene();
        var glow = new GlowMaterial { Color = new Color(1, 1, 0), Radius = 40 };
        Show(s, new(200, 200), i => i.Material = glow);
        // The square ends 100 pixels from the centre, so this point is 10 pixels outside it and
        // only the glow can colour it.
        var outside = s.Host.PixelAt(540 + 100 + 10, 960);
        Assert.True(outside.Red > 40 && outside.Green > 40 && outside.Blue < 10, $"glow {outside}");
        // At 60 pixels past the edge the point is beyond the radius of 40, so the glow must have
        // ended.
        Assert.Equal(SKColors.Black, s.Host.PixelAt(540 + 100 + 60, 960));
    }

    [Fact]
    public void SvgSpritesRasteriseAtTheirSize()
    {
        using var s = new TestScene();
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='40' height='20'><rect width='20' height='20' fill='#ff0000'/><rect x='20' width='20' height='20' fill='#0000ff'/></svg>";
        var sprite = Sprite.FromSvg("halves", svg);
        Assert.Equal(new Vector2(40, 20), sprite.Size);
        var img = Show(s, Vector2.Zero, i => i.Sprite = sprite);
        // The object was made with no size; this gives it the sprite's 40 x 20. Scaled by 10 it
        // spans x 340..740, with the two colours meeting at 540.
        img.SetNativeSize();
        img.Object.LocalScale = new Vector2(10, 10);
        s.Host.Step();
        Assert.Equal(SKColors.Red, s.Host.PixelAt(440, 960));
        Assert.Equal(SKColors.Blue, s.Host.PixelAt(640, 960));
        Assert.Throws<FormatException>(() => Sprite.FromSvg("bad", "not svg"));
    }

    [Fact]
    public void CardCastsASoftShadowBelowItself()
    {
        using var s = new TestScene();
        var card = new SceneObject("Card", s.Root) { SizeDelta = new(400, 200) };
        // The offset is in canvas units with y upwards, so -20 moves the shadow down the window.
        // White makes it visible on the black background.
        card.AddComponent(new Card { CornerRadius = 40, ShadowColor = new Color(1, 1, 1, 1), ShadowBlur = 30, ShadowOffset = new(0, -20), Color = new Color(0, 0, 1) });
        s.Host.Step();
        using var frame = s.Host.Paint();
        Assert.Equal(SKColors.Blue, frame.GetPixel(540, 960));
        var below = frame.GetPixel(540, 960 + 100 + 15);
        // The point is 15 pixels below the card but within the shadow, whose own edge lies 20
        // below. Blur keeps it short of full white.
        Assert.InRange(below.Red, 40, 250);
        Assert.Equal(SKColors.Black, frame.GetPixel(540, 960 + 100 + 120));
        // Rounded corner: the very corner pixel is not the card's colour.
        Assert.NotEqual(SKColors.Blue, frame.GetPixel(341, 861));

        // Through a see-through card the whole shadow shows, middle included.
        card.Require<Card>().Color = new Color(0, 0, 1, 0.5f);
        s.Host.Step();
        // The card has no red of its own, so red here is shadow seen through it: half of 255 is
        // about 128.
        Assert.InRange(s.Host.PixelAt(540, 960).Red, 100, 160);
    }

    [Fact]
    public void MaskClipsPaintingAndHitsOfItsChildren()
    {
        using var s = new TestScene();
        var viewport = new SceneObject("Viewport", s.Root) { SizeDelta = new(200, 200) };
        viewport.AddComponent(new Mask { CornerRadius = 50 });
        var content = new SceneObject("Content", viewport) { SizeDelta = new(600, 600) };
        content.AddComponent(new Image { Color = new Color(1, 0, 0) });
        s.Host.Step();
        Assert.Equal(SKColors.Red, s.Host.PixelAt(540, 960));
        Assert.Equal(SKColors.Black, s.Host.PixelAt(540 + 150, 960));
        // This point is inside the 200-pixel square, 2 pixels from both edges, so only the corner
        // radius of 50 can cut it away.
        Assert.Equal(SKColors.Black, s.Host.PixelAt(540 - 98, 960 - 98));
        Assert.Equal(content, s.Engine.Input.Raycast(new(540, 960)));
        Assert.Null(s.Engine.Input.Raycast(new(540 + 150, 960)));
        // Raycast takes canvas points, so 960 + 98 is the same upper left corner as pixel row 960
        // - 98 above.
        Assert.Null(s.Engine.Input.Raycast(new(540 - 98, 960 + 98)));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 700)]
    [InlineData(2400, 90)]
    public void EveryLookPaintsAtExtremeWindowSizes(int width, int height)
    {
        using var s = new TestScene(width, height);
        var card = new SceneObject("Card", s.Root) { SizeDelta = new(600, 300) };
        card.AddComponent(new Card { ShadowBlur = 40, Gradient = Gradient.Linear(Color.White, Color.Black) });
        var mask = new SceneObject("Mask", card).Stretch();
        mask.AddComponent(new Mask { CornerRadius = 30 });
        new SceneObject("Glow", mask) { SizeDelta = new(100, 100) }.AddComponent(new Image { Material = new GlowMaterial { Radius = 30 } });
        new SceneObject("Bar", mask) { SizeDelta = new(400, 40) }.AddComponent(new Image { Sprite = Framed(), Type = ImageType.Filled, FillAmount = 0.5f });
        new SceneObject("Pie", mask) { SizeDelta = new(80, 80) }.AddComponent(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillAmount = 0.3f });
        s.Host.Step();
        using var frame = s.Host.Paint();
        // Colours are not compared here; an exception while stepping or painting fails the test
        // before this line.
        Assert.Equal(width, frame.Width);
    }

    [Fact]
    public void MaskCanCutChildrenToItsGraphicsShape()
    {
        using var s = new TestScene();
        var disc = Sprite.Procedural("disc", new(100, 100), static (c, r) =>
        {
            using var p = new SKPaint { Color = SKColors.White, IsAntialias = true };
            c.DrawOval(r, p);
        });
        var icon = new SceneObject("Icon", s.Root) { SizeDelta = new(400, 400) };
        icon.AddComponent(new Image { Sprite = disc });
        // The outline comes from the Image on the same object, so the disc shapes the photo
        // although it is not painted itself.
        icon.AddComponent(new Mask { UseGraphicShape = true, ShowMaskGraphic = false });
        new SceneObject("Photo", icon).Stretch().AddComponent(new Image { Color = new Color(1, 0, 0) });
        s.Host.Step();
        using var frame = s.Host.Paint();
        Assert.Equal(SKColors.Red, frame.GetPixel(540, 960));
        // The disc has a radius of 200. This point is 190 from the centre; the next is about 255
        // away, inside the square but outside the circle.
        Assert.Equal(SKColors.Red, frame.GetPixel(540 + 190, 960));
        Assert.Equal(SKColors.Black, frame.GetPixel(540 + 180, 960 + 180));
    }
}
