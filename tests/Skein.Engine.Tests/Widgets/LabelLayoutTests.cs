/*
 * Checks that text drives layout: a label's measured size feeds the fitter on its own object or
 * the column that contains it. The tests compare laid-out sizes with what Measure returns for the
 * same text and width, so they don't depend on exact font metrics. A frame is stepped after each
 * change of text, font size or width, because the new size is read from the finished layout.
 */
using System.Numerics;
using static Skein.Engine.Tests.Widgets.LayoutFixture;

namespace Skein.Engine.Tests.Widgets;

public class LabelLayoutTests
{
    [Fact]
    public void FitterHugsOneLineOfTextAndFollowsNewTextAndSize()
    {
        using var s = new TestScene(540, 960);
        var chip = Panel(s, new(10, 10), "Chip");
        chip.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        var label = chip.AddComponent(new Label { Text = "Play", FontSize = 40 });
        s.Host.Step();
        var one = label.Measure();
        // Loose lower bounds that rule out an empty measurement without fixing the font's exact
        // size.
        Assert.True(one.X > 40 && one.Y > 30, $"measured {one}");
        Assert.Equal(one, chip.Size);

        label.Text = "Play again";
        s.Host.Step();
        Assert.Equal(label.Measure(), chip.Size);
        Assert.True(chip.Size.X > one.X * 2);

        label.FontSize = 80;
        s.Host.Step();
        // Doubling the font size should about double the height; 1.8 leaves room for rounding in
        // the metrics.
        Assert.True(chip.Size.Y > one.Y * 1.8f, $"size {chip.Size}");
    }

    [Fact]
    public void ColumnOfWrappingTextGrowsForTheWidthItGivesAndForLongerText()
    {
        using var s = new TestScene(540, 960);
        var column = Panel(s, new(400, 10), "Column");
        column.AddComponent(new VerticalLayoutGroup { Spacing = 10, ChildForceExpandHeight = false });
        column.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var title = new SceneObject("Title", column).AddComponent(new Label { Text = "Daily", FontSize = 40 });
        var body = new SceneObject("Body", column).AddComponent(new Label
        {
            Text = "Join each pair of dots with a path and fill the whole board.",
            FontSize = 40,
            Wrap = true,
        });
        s.Host.Step();
        // Wrapped height depends on width, so the label is measured at the 400 the column gives
        // it. Measuring without a width serves as the unwrapped reference.
        var wrapped = body.Measure(400).Y;
        Assert.True(wrapped > body.Measure().Y * 2, "the body should wrap at the column's width");
        Assert.Equal(new Vector2(400, title.Measure(400).Y), title.Object.Size);
        Assert.Equal(400, body.Object.Size.X);
        Assert.Equal(wrapped, body.Object.Size.Y, 0.01f);
        Assert.Equal(title.Object.Size.Y + 10 + wrapped, column.Size.Y, 0.01f);

        body.Text += " Every cell counts.";
        s.Host.Step();
        Assert.Equal(body.Measure(400).Y, body.Object.Size.Y, 0.01f);

        // Changes the width alone and keeps the height the fitter last set. The children must get
        // their new width before their heights are measured, or the body would keep the height for
        // 400.
        column.SizeDelta = new Vector2(250, column.SizeDelta.Y);
        s.Host.Step();
        Assert.Equal(body.Measure(250).Y, body.Object.Size.Y, 0.01f);
        Assert.Equal(title.Object.Size.Y + 10 + body.Object.Size.Y, column.Size.Y, 0.01f);
    }
}
