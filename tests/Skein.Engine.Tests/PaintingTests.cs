/*
 * Checks what the painter puts on screen and how little work it does for it. Pixel tests cover the
 * order of siblings and canvases, group alpha and screenshots. The others measure allocations,
 * paints and cached pictures, and first run enough frames for the caches to fill. Step advances
 * the scene and tells through LastFrameWantedPaint whether a paint is needed; Repaint, Paint or
 * PixelAt then does the painting. Most scenes use a 540 x 960 window, where one pixel is two
 * canvas units.
 */
using System.Numerics;
using SkiaSharp;

namespace Skein.Engine.Tests;

public class PaintingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void LaterSiblingsAndHigherCanvasesPaintOnTop()
    {
        using var s = new TestScene(540, 960);
        s.Box("Under", Vector2.Zero, new(400, 400), Red);
        s.Box("Over", new(300, 0), new(400, 400), Blue);
        s.Host.Step();
        // Canvas point (640, 960) lies in both; the later sibling wins. Window pixel = canvas / 2.
        Assert.Equal(SKColors.Blue, s.Host.PixelAt(320, 480));
        // Pixel 230 is canvas x 460, within Under (340..740) but left of Over, which starts at
        // 640.
        Assert.Equal(SKColors.Red, s.Host.PixelAt(230, 480));

        var overlay = new SceneObject("Overlay");
        overlay.AddComponent(new Canvas { SortingOrder = 5 });
        // Top spans canvas x 290..390, so pixel 170, canvas x 340, lies on it and on the left edge
        // of Under. Its colour tells which canvas is in front.
        s.Box("Top", new(-200, 0), new(100, 100), Color.White, overlay);
        s.Canvas.SortingOrder = 10;
        s.Host.Step();
        Assert.Equal(SKColors.Red, s.Host.PixelAt(170, 480));
        s.Canvas.SortingOrder = 0;
        s.Host.Step();
        Assert.Equal(SKColors.White, s.Host.PixelAt(170, 480));

        // Equal orders keep the order the canvases first appeared in, even after one is switched off and on.
        s.Canvas.SortingOrder = 5;
        s.Canvas.Enabled = false;
        // The step lets a frame pass without the canvas, so the engine really sees it go before it
        // returns.
        s.Host.Step();
        s.Canvas.Enabled = true;
        s.Host.Step();
        // The main canvas came first, so at equal order the overlay still paints over it.
        Assert.Equal(SKColors.White, s.Host.PixelAt(170, 480));
    }

    [Fact]
    public void CanvasGroupsMultiplyAlphaAndZeroScaleHides()
    {
        using var s = new TestScene(540, 960);
        var outer = new SceneObject("Outer", s.Root).Stretch();
        outer.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var box = s.Box("B", Vector2.Zero, new(200, 200), Color.White, outer);
        box.AddComponent(new CanvasGroup { Alpha = 0.5f });
        s.Host.Step();
        var px = s.Host.PixelAt(270, 480);
        // Half of a half is a quarter, and 255 / 4 is about 64.
        Assert.InRange(px.Red, 60, 68);
        // Zero on one axis is enough to leave nothing to paint.
        box.LocalScale = new Vector2(0, 1);
        s.Host.Step();
        Assert.Equal(SKColors.Black, s.Host.PixelAt(270, 480));
    }

    [Fact]
    public void StillFramesNeedNoPaintAndAllocateNothing()
    {
        using var s = new TestScene(540, 960);
        for (var i = 0; i < 50; i++)
        {
            s.Box("B" + i, new(i * 3, i * 5), new(30, 30), Red);
        }
        s.Host.Step();
        s.Host.Repaint();
        // These frames let one-time work finish before the count begins, so that only the cost of
        // a still frame is measured.
        s.Host.Step(3);
        Assert.False(s.Host.LastFrameWantedPaint);
        // The count is for this thread alone, so tests running on other threads do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Host.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(s.Host.LastFrameWantedPaint);

        s.Engine.Find("B3")!.AnchoredPosition = new Vector2(1, 1);
        s.Host.Step();
        Assert.True(s.Host.LastFrameWantedPaint);
    }

    [Fact]
    public void FramesThatMoveTintedImagesCardsAndLabelsAllocateNothing()
    {
        using var s = new TestScene(540, 960);
        var disc = Sprite.Procedural("disc", new(100, 100), static (c, r) =>
        {
            using var p = new SKPaint { Color = SKColors.White, IsAntialias = true };
            c.DrawOval(r, p);
        }, Border.All(30));
        var moving = new SceneObject("Moving", s.Root) { SizeDelta = new(800, 1400) };
        var gradient = Gradient.Linear(Red, Blue, 90);
        // Each entry leads to a different way of painting an image. The materials are made once,
        // before the measured frames, so they do not count as allocations.
        var looks = new Action<Image>[]
        {
            i => i.Color = Red,
            i => i.Type = ImageType.Sliced,
            i => i.Material = new GreyedMaterial { Brightness = 0.8f },
            i => i.Material = new GradientMaterial(gradient),
            i => (i.Type, i.Material) = (ImageType.Sliced, new GradientMaterial(gradient)),
            i => i.Material = new GlowMaterial { Color = Blue, Radius = 20 },
        };
        for (var n = 0; n < looks.Length; n++)
        {
            var image = new SceneObject("Image" + n, moving) { AnchoredPosition = new(-250, 600 - (n * 220)), SizeDelta = new(200, 160) }
                .AddComponent(new Image { Sprite = disc, Color = new Color(0.6f, 1, 0.6f) });
            looks[n](image);
        }
        new SceneObject("Shadowed", moving) { AnchoredPosition = new(200, 400), SizeDelta = new(300, 200) }
            .AddComponent(new Card { Color = Blue, ShadowBlur = 20 });
        new SceneObject("Shaded", moving) { AnchoredPosition = new(200, 0), SizeDelta = new(300, 200) }
            .AddComponent(new Card { Gradient = gradient, OutlineColor = Red, OutlineWidth = 4 });
        new SceneObject("Caption", moving) { AnchoredPosition = new(200, -400), SizeDelta = new(300, 120) }
            .AddComponent(new Label { Text = "Moving", FontSize = 50, Color = Red });
        // Only the parent is animated, and its children move with it. One way takes 30 frames and
        // the loop has no end, so movement goes on through the warm-up and the measured windows.
        moving.AnchorTo(new Vector2(0, 200), 0.5f).SetLoops(-1, LoopType.Yoyo);
        // Warm up over whole loops, so every whole-pixel position has been painted once.
        for (var i = 0; i < 90; i++)
        {
            s.Host.Step();
            s.Host.Repaint();
        }

        // The runtime may swap in recompiled code during any one window; an allocation per frame dirties them all.
        var cleanWindows = 0;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                s.Host.Step();
                s.Host.Repaint();
            }
            cleanWindows += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }
        // Had the movement stopped, frames without allocations would prove nothing.
        Assert.True(s.Host.LastFrameWantedPaint);
        Assert.True(cleanWindows >= 2, $"only {cleanWindows} of 3 windows of 30 frames allocated nothing");
    }

    [Fact]
    public void ImageCacheKeepsOnePicturePerKeyAndSize()
    {
        using var s = new TestScene();
        var draws = 0;
        var cache = s.Engine.Images;
        var a = cache.GetOrCreate("glow", new SKSizeI(10, 10), 0, (_, _, _) => draws++);
        // Same key and size: the first picture comes back and this draw callback is not run, so
        // draws ends at 2 and not 3.
        var b = cache.GetOrCreate("glow", new SKSizeI(10, 10), 0, (_, _, _) => draws++);
        cache.GetOrCreate("glow", new SKSizeI(20, 10), 0, (_, _, _) => draws++);
        Assert.Same(a, b);
        Assert.Equal(2, draws);
        cache.Remove("glow");
        // Remove takes the key alone and drops its pictures of both sizes.
        Assert.Equal(0, cache.Count);
    }

    [Fact]
    public void APaintedPictureIsTheCallersOwnCopyAndKeepsItsFrame()
    {
        using var s = new TestScene(540, 960);
        var box = s.Box("B", Vector2.Zero, new(400, 400), Red);
        s.Host.Step();
        var kept = s.Host.Paint();
        box.Require<Image>().Color = Blue;
        s.Host.Step();

        Assert.Equal(SKColors.Blue, s.Host.PixelAt(270, 480));
        // The later frame is blue, so red here shows that the picture is not a view of a surface
        // the host paints again.
        Assert.Equal(SKColors.Red, kept.GetPixel(270, 480));
        kept.Dispose();
        s.Host.Resize(300, 600);
        // The host has to paint at the new size by itself, after the caller has disposed of the
        // earlier picture.
        Assert.Equal(SKColors.Blue, s.Host.PixelAt(150, 300));
    }

    [Fact]
    public void ScreenshotWritesAPngAtAnySize()
    {
        using var s = new TestScene(540, 960);
        s.Box("B", Vector2.Zero, new(400, 400), Red);
        var path = Path.Combine(s.Host.Context.DataDirectory, "shot.png");
        s.Host.Screenshot(path, 300, 200);
        using var png = SKBitmap.Decode(path);
        Assert.Equal(300, png.Width);
        Assert.Equal(SKColors.Red, png.GetPixel(150, 100));
        // The picture has its own size; the host's window must keep the one it had.
        Assert.Equal(540, s.Host.Width);
    }

    private sealed class Counting : Graphic
    {
        public int Paints { get; private set; }

        /// <summary>
        /// How far the graphic paints outside its rectangle, in canvas units; the painter learns of
        /// it through PaintBounds.
        /// </summary>
        public float Reach { get; init; }

        public override SKRect PaintBounds(SKRect rect) => SKRect.Inflate(rect, Reach, Reach);

        protected internal override void OnPaint(SKCanvas canvas, in PaintContext context) => Paints++;
    }

    [Fact]
    public void GraphicsOffScreenAreSkippedUnlessTheyReachIn()
    {
        using var s = new TestScene(540, 960);
        var far = new SceneObject("Far", s.Root) { AnchoredPosition = new(2000, 0) }.AddComponent(new Counting());
        // The centre is at canvas x 1180, 100 units past the right edge, and a reach of 200 brings
        // its bounds back to 980 or less.
        var halo = new SceneObject("Halo", s.Root) { AnchoredPosition = new(640, 0) }.AddComponent(new Counting { Reach = 200 });
        var near = new SceneObject("Near", s.Root).AddComponent(new Counting());
        s.Host.Step();
        s.Host.Repaint();
        // One step and one repaint give a single paint to whatever is in sight, and none to the
        // graphic at x 2540.
        Assert.Equal((0, 1, 1), (far.Paints, halo.Paints, near.Paints));
    }

    [Fact]
    public void ScaleAnimationReusesRoughRastersThenSettlesOnTheExactOne()
    {
        using var host = Headless.HeadlessHost.Start(
            e => new SceneObject("Main").AddComponent(new Canvas()),
            new Headless.HeadlessOptions { Width = 1080, Height = 1920, PaintEveryFrame = true });
        var sprite = Sprite.Procedural("disc", new(100, 100), static (c, r) =>
        {
            using var p = new SKPaint { Color = SKColors.White, IsAntialias = true };
            c.DrawOval(r, p);
        });
        var o = new SceneObject("Disc", host.Engine.Find("Main")) { SizeDelta = new(100, 100) };
        o.AddComponent(new Image { Sprite = sprite });
        host.Step();
        o.ScaleTo(2.37f, 0.5f, Ease.Linear);
        host.StepSeconds(0.5f);
        var roughRasters = host.Engine.Images.Count;
        // The half second is 30 frames of changing scale. A new raster for each would go far
        // beyond 12, so rough ones must be reused.
        Assert.InRange(roughRasters, 2, 12);
        host.Step(2);
        // At rest the sprite's 100 units times 2.37 make 237 pixels, and a raster of just that
        // size replaces the stretched one.
        Assert.True(host.Engine.Images.Contains(sprite, new SKSizeI(237, 237)));
        host.Step(2);
        Assert.False(host.LastFrameWantedPaint);
    }
    [Fact]
    public void APopupGrowingInReusesItsFirstRasterUntilItSettles()
    {
        using var host = Headless.HeadlessHost.Start(
            e => new SceneObject("Main").AddComponent(new Canvas()),
            new Headless.HeadlessOptions { Width = 1080, Height = 1920, PaintEveryFrame = true });
        var drawn = new List<int>();
        // Nothing is painted; the callback only notes the width of each raster, so the list shows
        // how often and how large the sprite was drawn.
        var sprite = Sprite.Procedural("badge", new(200, 200), (c, r) => drawn.Add((int)r.Width));
        var o = new SceneObject("Badge", host.Engine.Find("Main")) { SizeDelta = new(200, 200), LocalScale = new(0.86f, 0.86f) };
        o.AddComponent(new Image { Sprite = sprite, Color = new Color(1, 0.8f, 0.2f) });
        o.ScaleTo(1, 0.3f, Ease.OutBack);
        // The animation takes 18 of these 30 frames, which leaves 12 for the image to settle.
        host.StepSeconds(0.5f);

        // Drawn at its first step, then shown scaled through the growth and the overshoot, and drawn again at rest.
        Assert.Equal([179, 200], drawn);
        Assert.False(host.LastFrameWantedPaint);
    }

    [Fact]
    public void AGradientMadeAgainForTheSameLookReusesItsCachedPicture()
    {
        // A theme applied again builds new gradient objects; only a real change of look may draw a new picture.
        using var s = new TestScene(540, 960);
        var image = s.Box("Backdrop", Vector2.Zero, new(1080, 1920)).GetComponent<Image>()!;
        image.Material = new GradientMaterial(Gradient.Linear(Red, Blue, 90));
        s.Host.Repaint();
        var pictures = s.Engine.Images.Count;

        image.Material = new GradientMaterial(Gradient.Linear(Red, Blue, 90));
        s.Host.Step();
        s.Host.Repaint();
        // The new objects hold the same colours and angle, so the cache must compare the look and
        // not the instance.
        Assert.Equal(pictures, s.Engine.Images.Count);

        image.Material = new GradientMaterial(Gradient.Linear(Red, Blue, 45));
        s.Host.Step();
        s.Host.Repaint();
        // Only the angle differs, which is enough for a new picture; the old one stays cached,
        // hence one more.
        Assert.Equal(pictures + 1, s.Engine.Images.Count);
    }
}
