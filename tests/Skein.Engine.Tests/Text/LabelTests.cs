/*
 * Checks the Label component inside a running scene: what it paints, whether its text fits, how it
 * measures, and when it makes a new layout. Each test opens a 540 x 960 window, in which one pixel
 * covers two canvas units, and adds a label through the Label helper. Painted results are judged
 * by Inked, which counts the pixels of an area that pass a colour test.
 */
using System.Numerics;
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine.Tests.Text;

public class LabelTests
{
    private static Label Label(TestScene s, string text, Vector2 size, Color? color = null)
    {
        var o = new SceneObject("Label", s.Root) { SizeDelta = size };
        return o.AddComponent(new Label { Text = text, FontSize = 60, Color = color ?? Color.White });
    }

    /// <summary>
    /// Paints a new picture on each call, so it shows the label's state at that moment. The right
    /// and bottom edges of the area are not counted.
    /// </summary>
    private static int Inked(TestScene s, SKRectI area, Func<SKColor, bool> ink)
    {
        using var picture = s.Host.Paint();
        var count = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (ink(picture.GetPixel(x, y)))
                    count++;
            }
        }
        return count;
    }

    [Fact]
    public void PaintsItsTextInItsColourInsideItsRectangle()
    {
        using var s = new TestScene(540, 960);
        Label(s, "Hello", new(600, 200), new Color(1, 0, 0));
        s.Host.Step();
        // The 600 x 200 rectangle at the centre of a half-scale window covers pixels 120..420 x 430..530.
        Assert.True(Inked(s, new SKRectI(120, 430, 420, 530), c => c.Red > 200 && c.Green < 60) > 200);
        // The limit is lower here than above, so that faint edge pixels above the rectangle would
        // be noticed too.
        Assert.Equal(0, Inked(s, new SKRectI(0, 0, 540, 400), c => c.Red > 100));
    }

    [Fact]
    public void FitIsReportedForTheRectanglesCurrentSize()
    {
        using var s = new TestScene(540, 960);
        var label = Label(s, "A sentence that needs a lot more room", new(300, 80));
        Assert.False(label.Fits);
        // No step follows the change of size, so Fits has to follow the rectangle at once and not
        // wait for the next frame.
        label.Object.SizeDelta = new Vector2(1000, 400);
        Assert.True(label.Fits);
        label.AutoSize = new AutoSize(10, 60);
        label.Object.SizeDelta = new Vector2(300, 80);
        Assert.True(label.Fits);
        Assert.True(label.Layout.FontSize < 60);
    }

    [Fact]
    public void RightToLeftFlagPutsTheStartOnTheRight()
    {
        using var s = new TestScene(540, 960);
        var label = Label(s, "Level 3", new(800, 100));
        // Layout positions are measured from the left edge of the label's rectangle, so its 800
        // units run from 0 to 800.
        Assert.Equal(0, label.Layout.Lines[0].Left, 0.5f);
        label.RightToLeft = true;
        Assert.Equal(800, label.Layout.Lines[0].Right, 0.5f);
    }

    [Fact]
    public void MeasureGivesTheSizeTheTextNeeds()
    {
        using var s = new TestScene(540, 960);
        var label = Label(s, "two words", new(10, 10));
        var wide = label.Measure();
        // Seventy percent of the one-line width can't hold both words, so the text wraps and grows
        // taller. The label's own 10 x 10 rectangle must not influence either measurement.
        var narrow = label.Measure(wide.X * 0.7f);
        Assert.True(narrow.Y > wide.Y * 1.5f);
        Assert.True(narrow.X < wide.X);
    }

    [Fact]
    public void FadingRepaintsWithoutNewLayouts()
    {
        using var s = new TestScene(540, 960);
        var label = Label(s, "Fade", new(600, 200));
        s.Host.Step();
        var layout = label.Layout;
        label.Alpha = 0.5f;
        s.Host.Step();
        label.Color = new Color(0, 1, 0, 0.5f);
        s.Host.Step();
        Assert.Same(layout, label.Layout);
        // If the two halves multiply, full green comes to about 255 x 0.25 = 64 over black, which
        // is just enough to pass the limit of 60.
        Assert.True(Inked(s, new SKRectI(120, 430, 420, 530), c => c.Green > 60 && c.Red < 30) > 100);
    }
}
