/*
 * Paints the whole sample screen without a window and checks it by pixel colour and position. The
 * tests start a host on the sample app and step some frames; the picture tests then look up
 * objects by path and sample one pixel of each through At. One test paints nothing itself and
 * checks that a screen at rest stops asking for paint.
 */
using Skein.Headless;
using SkiaSharp;

namespace CodeUI.Tests;

public class SamplePictureTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    public void SampleScreenPaintsItsPanelsAtAnyWindowShape(int width, int height)
    {
        using var host = new HeadlessHost(SampleScreenApp.Create(), new HeadlessOptions { Width = width, Height = height });
        host.Step(3);
        var player = new TestPlayer(host);

        // The saved picture, such as sample-screen-540x960.png, is there to look at; the
        // assertions read the bitmap painted next.
        host.Screenshot(Path.Combine(AppContext.BaseDirectory, "pictures", $"sample-screen-{width}x{height}.png"));
        using var picture = host.Paint();

        Assert.True(IsReddish(At(picture, player.Find("horizontal scroll/viewport/content/button"))), "the first red Test button shows");
        Assert.True(IsBluish(At(picture, player.Find("vertical scroll/viewport/content/button"))), "the first blue Test button shows");
        Assert.Equal(SKColors.White, At(picture, player.Find("layout element/button")));
    }

    [Fact]
    public void ASettledSampleScreenAsksForNoPaint()
    {
        using var host = new HeadlessHost(SampleScreenApp.Create(), new HeadlessOptions { Width = 540, Height = 960 });
        host.Step(30);
        host.Repaint();

        // The first thirty frames let the screen settle and these thirty run idle. The flag read
        // below describes the last of them.
        host.Step(30);

        Assert.False(host.LastFrameWantedPaint);
    }

    [Fact]
    public void SampleScreenFollowsALiveResize()
    {
        using var host = new HeadlessHost(SampleScreenApp.Create(), new HeadlessOptions { Width = 540, Height = 960 });
        var player = new TestPlayer(host);
        host.Step(3);

        host.Resize(1600, 900);
        host.Step(2);
        using var picture = host.Paint();
        var close = player.Find("layout element/button");
        // Read after the resize, so that the expected centre belongs to the new window shape.
        var canvas = host.Engine.Screen.CanvasSize;

        // The integer 1 asks for agreement to one decimal place, not within one unit.
        Assert.Equal(canvas.X / 2, close.CanvasCenter.X, 1);
        // Canvas y grows upwards, so a small value means near the bottom.
        Assert.True(close.CanvasCenter.Y < 300, "Close stays at the bottom");
        Assert.True(IsReddish(At(picture, player.Find("horizontal scroll/viewport/content/button"))), "the panel is repainted at the new size");
    }

    private static SKColor At(SKBitmap picture, SceneObject o)
    {
        // Just inside the button's lower-left corner, clear of its caption.
        var rect = o.CanvasRect;
        // Canvas units differ from bitmap pixels, so the camera converts the point before the
        // pixel is read.
        var pixel = o.Engine.Camera.CanvasToScreen(rect.Min + new System.Numerics.Vector2(6, 6));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Limits on green and blue are needed because white also has a high red value.
    /// </summary>
    private static bool IsReddish(SKColor c) => c.Red > 200 && c.Green < 60 && c.Blue < 60;

    private static bool IsBluish(SKColor c) => c.Blue > 200 && c.Red < 60 && c.Green < 60;
}
