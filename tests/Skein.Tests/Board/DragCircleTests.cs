/*
 * Sends pointer events to a loaded board and checks the circle that follows a drag: where it sits,
 * when a second finger hides it and how its colour fades. In the pointer tests the circle is read
 * only after a Host.Step has followed the events sent. The colour test skips input and calls the
 * circle's own methods.
 */
using System.Numerics;
using Skein.Engine.Hosting;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class DragCircleTests
{
    /// <summary>
    /// Cell 0 opens the first path in this level, so a press on it begins a drag; cells 1 and 24
    /// serve as places to move to.
    /// </summary>
    private const string Level = "1,5,,;0,1,6;23,24";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    [InlineData(700, 1700)]
    public void TheCircleSitsUnderThePointerWhereverItGoesAtEveryWindowSize(int width, int height)
    {
        using var bed = new BoardBed(width, height);
        bed.Load(Level);
        var start = bed.Cell(0).background.Object.ScreenCenter;
        bed.Host.Send(InputEvent.Down(start.X, start.Y));
        bed.Host.Step();
        Assert.True(bed.Circle.IsShown);

        var far = bed.Cell(24).background.Object.ScreenCenter;
        // The first three targets lie on cells and the last two are fractions of the window, so
        // they scale with it: at 540x960 they are (54, 864) and (459, 76.8).
        Vector2[] targets = [start, bed.Cell(1).background.Object.ScreenCenter, far, new(width * 0.1f, height * 0.9f), new(width * 0.85f, height * 0.08f)];
        foreach (var p in targets)
        {
            bed.Host.Send(InputEvent.Move(p.X, p.Y));
            bed.Host.Step();
            // Events carry pixels while the circle's centre is in canvas units, so the pointer is
            // converted before the two are compared, with a tolerance of three canvas units.
            var pointer = bed.Host.Engine.Screen.PixelToCanvas(p);
            var centre = bed.Circle.circle.Object.CanvasCenter;
            Assert.True(Vector2.Distance(pointer, centre) < 3, $"at {width}x{height} the circle is at {centre}, the pointer at {pointer}");
        }

        bed.Host.Send(InputEvent.Up(far.X, far.Y));
        bed.Host.Step();
        Assert.False(bed.Circle.IsShown);
    }

    [Fact]
    public void ASecondFingerHidesTheCircleUntilTheNextDragBegins()
    {
        using var bed = new BoardBed();
        bed.Load(Level);
        var dot = bed.Cell(0).background.Object.ScreenCenter;
        var next = bed.Cell(1).background.Object.ScreenCenter;
        bed.Host.Send(InputEvent.Down(dot.X, dot.Y, pointer: 1));
        bed.Host.Step();
        Assert.True(bed.Circle.IsShown);

        // The second finger lands off the board, where no cell hears it: only the finger count can hide the circle.
        bed.Host.Send(InputEvent.Down(20, 20, pointer: 2));
        bed.Host.Step();
        Assert.False(bed.Circle.IsShown);
        bed.Host.Send(InputEvent.Up(20, 20, pointer: 2));
        // The first finger has stayed down and is alone again, yet its move must not bring the
        // circle back; that takes a release and a new press.
        bed.Host.Send(InputEvent.Move(next.X, next.Y, pointer: 1));
        bed.Host.Step();
        Assert.False(bed.Circle.IsShown);

        bed.Host.Send(InputEvent.Up(next.X, next.Y, pointer: 1));
        bed.Host.Send(InputEvent.Down(dot.X, dot.Y, pointer: 1));
        bed.Host.Step();
        Assert.True(bed.Circle.IsShown);
    }

    [Fact]
    public void FadingKeepsThePathColourAndHidingTwiceIsHarmless()
    {
        using var bed = new BoardBed();
        bed.Load(Level);
        var circle = bed.Circle;
        circle.Activate(1);
        var colour = bed.View.ThemeController.GetCellColor(1);
        // Each step is compared with the theme's colour for path 1 at a new alpha, from 0.5 to
        // 0.15 to 0.3, so a fade that touched the colour itself would fail.
        Assert.Equal(colour.WithAlpha(0.5f), circle.circle.Color);

        circle.SetFadedTransparency();
        Assert.Equal(colour.WithAlpha(0.15f), circle.circle.Color);
        circle.Fade(0.3f);
        Assert.Equal(colour.WithAlpha(0.3f), circle.circle.Color);

        circle.Deactivate();
        circle.Deactivate();
        Assert.False(circle.IsShown);
    }
}
