/*
 * Checks the layout and coordinate arithmetic against numbers worked out by hand. Rectangles are
 * placed from anchors, pivot, position and size on a canvas derived from the window, then read
 * back in canvas, local, world or screen units. The expected values rest on a 1080 by 1920
 * reference canvas with y pointing up and on 192 canvas units to one world unit.
 */
using System.Numerics;

namespace Skein.Engine.Tests;

public class RectTests
{
    /// <summary>
    /// Size is added to the span between the anchors: in the second row 1080 - 40 = 1040 wide,
    /// starting at 20. In the third, the pivot is the top left corner, so the top edge sits at 1920
    /// - 50 = 1870 and yMin is 1770.
    /// </summary>
    public static TheoryData<float[], float[]> Layouts => new()
    {
        // anchorMin.x, anchorMin.y, anchorMax.x, anchorMax.y, pivot.x, pivot.y, pos.x, pos.y, size.x, size.y -> canvas xMin, yMin, w, h
        { [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100], [440, 910, 200, 100] },
        { [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -20], [20, 10, 1040, 1900] },
        { [0, 1, 0, 1, 0, 1, 30, -50, 100, 100], [30, 1770, 100, 100] },
        { [1, 0, 1, 0, 1, 0, 0, 0, 300, 150], [780, 0, 300, 150] },
        { [0, 0, 1, 0, 0.5f, 0, 0, 25, 0, 50], [0, 25, 1080, 50] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AnchoredRectanglesLandWhereTheirValuesSay(float[] v, float[] expected)
    {
        using var s = new TestScene();
        var o = new SceneObject("R", s.Root);
        // The arrays hold the pivot before position and size, but SetRect takes it last, hence the
        // jump from v[3] to v[6].
        o.SetRect(new(v[0], v[1]), new(v[2], v[3]), new(v[6], v[7]), new(v[8], v[9]), new Vector2(v[4], v[5]));
        var r = o.CanvasRect;
        Assert.Equal(expected, [r.X, r.Y, r.Width, r.Height], new Near(0.01f));
    }

    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1600, 900, 3413.33f, 1920)]
    [InlineData(1080, 3000, 1080, 3000)]
    [InlineData(500, 3000, 1080, 6480)]
    [InlineData(1, 1, 1920, 1920)]
    public void CanvasExpandsToTheWindowShape(int w, int h, float cw, float ch)
    {
        // The canvas is the window divided by the smaller of w / 1080 and h / 1920, so it never
        // falls below the reference size on either axis. For 1600 by 900 the factor is 900 / 1920
        // = 0.46875, which gives 3413.33 by 1920.
        using var s = new TestScene(w, h);
        Assert.Equal(cw, s.Engine.Screen.CanvasSize.X, 0.05f);
        Assert.Equal(ch, s.Engine.Screen.CanvasSize.Y, 0.05f);
        // A centred box stays in the middle of the window whatever its shape.
        var box = s.Box("B", Vector2.Zero, new(100, 100));
        Assert.Equal(new Vector2(w / 2f, h / 2f), box.ScreenCenter, new NearVector(0.5f));
    }

    [Fact]
    public void ScaleRotationAndNestingCompose()
    {
        using var s = new TestScene();
        var parent = s.Box("P", new(100, 0), new(400, 400));
        parent.LocalScale = new Vector2(2, 2);
        var child = s.Box("C", new(50, 0), new(10, 10), parent: parent);
        // The child's offset of 50 is doubled by the parent's scale: 540 + 100 + 100 = 740.
        Assert.Equal(new Vector2(540 + 100 + 100, 960), child.CanvasCenter, new NearVector(0.01f));
        parent.LocalRotation = 90;
        // A positive angle turns counter-clockwise, so the scaled offset (100, 0) becomes (0, 100)
        // around the parent's centre at (640, 960).
        Assert.Equal(new Vector2(640, 960 + 100), child.CanvasCenter, new NearVector(0.01f));
        Assert.Equal(new Vector2(50, 0), child.CanvasToLocal(child.LocalToCanvas(new(50, 0))) + new Vector2(0, 0), new NearVector(0.01f));
    }

    [Fact]
    public void LocalAndWorldPositionsRoundTrip()
    {
        using var s = new TestScene();
        var holder = new SceneObject("H", s.Root);
        holder.SetRect(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var o = new SceneObject("O", holder) { AnchorMin = new(0, 0), AnchorMax = new(0, 0) };
        o.LocalPosition = new Vector2(10, 20);
        // LocalPosition counts from the holder's centre but AnchoredPosition from the anchor, here
        // the bottom left corner, so the two differ by half the canvas.
        Assert.Equal(new Vector2(10 + 540, 20 + 960), o.AnchoredPosition, new NearVector(0.01f));
        o.WorldPosition = new Vector2(1, -1);
        Assert.Equal(new Vector2(540 + 192, 960 - 192), o.CanvasCenter, new NearVector(0.01f));
        Assert.Equal(new Vector2(1, -1), o.WorldPosition, new NearVector(0.001f));
    }

    [Fact]
    public void CameraConvertsBetweenScreenViewportWorldAndCanvas()
    {
        using var s = new TestScene(540, 960);
        var cam = s.Engine.Camera;
        Assert.Equal(new Vector2(540, 960), cam.ScreenToCanvas(new(270, 480)), new NearVector(0.01f));
        Assert.Equal(Vector2.Zero, cam.ScreenToWorld(new(270, 480)), new NearVector(0.001f));
        // Screen y grows downwards and viewport y upwards. The window centre maps alike with or
        // without the flip, so this corner is what proves it.
        Assert.Equal(new Vector2(0, 1), cam.ScreenToViewport(new(0, 0)), new NearVector(0.001f));
        Assert.Equal(new Vector2(540 + 192, 960), cam.WorldToCanvas(new(1, 0)), new NearVector(0.01f));
        Assert.Equal(new Vector2(100, 200), cam.WorldToScreen(cam.ScreenToWorld(new(100, 200))), new NearVector(0.01f));
    }
}
