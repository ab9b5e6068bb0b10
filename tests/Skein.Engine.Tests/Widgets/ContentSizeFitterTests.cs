/*
 * Checks that a fitter sizes its object from a layout group or from the object's own layout
 * element, and that a size watcher reports actual size changes. Each fitter test builds a panel,
 * steps the host so that layout runs, and compares the resulting size with a sum written out from
 * padding, cells and gaps. Later edits are again followed by a step, which shows that the change
 * travels up from nested children to the fitted object.
 */
using System.Numerics;
using static Skein.Engine.Tests.Widgets.LayoutFixture;

namespace Skein.Engine.Tests.Widgets;

public class ContentSizeFitterTests
{
    [Fact]
    public void FitterFollowsNestedChangesAndSettledLayoutDoesNoMoreWork()
    {
        using var s = new TestScene(540, 960);
        var content = Panel(s, new(300, 10), "Content");
        content.AddComponent(new VerticalLayoutGroup { Spacing = 10, Padding = new(0, 0, 50, 50), ChildForceExpandHeight = false });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var first = Row(content, "First", 100, 100);
        var inner = new SceneObject("Inner", content);
        inner.AddComponent(new VerticalLayoutGroup { ChildForceExpandHeight = false });
        var deep = Row(inner, "Deep", 100, 40);
        s.Host.Step();
        // The height is 250 and the width stays 300, since the fitter is set for the vertical axis
        // alone. Inner starts at 160: 50 padding, 100 for First and 10 spacing.
        Assert.Equal(new Vector2(300, 50 + 100 + 10 + 40 + 50), content.Size);
        Assert.Equal((0f, 160f, 300f, 40f), Placed(inner));

        // The extra 100 has to pass through the inner group to the outer fitter: 250 + 100 = 350.
        deep.Require<LayoutElement>().PreferredHeight = 140;
        s.Host.Step();
        Assert.Equal(350, content.Size.Y);

        // Hiding First removes its 100 and also the 10 gap, so 50 + 140 + 50 = 240 remains and
        // Inner moves up to 50.
        first.SetActive(false);
        s.Host.Step();
        Assert.Equal(240, content.Size.Y);
        Assert.Equal((0f, 50f, 300f, 140f), Placed(inner));

        s.Host.Repaint();
        // Read after the repaint, so the count covers the three idle frames and the current thread
        // alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Host.Step(3);
        Assert.False(s.Host.LastFrameWantedPaint);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void GridContentGrowsByWholeRowsForItsWidth()
    {
        using var s = new TestScene(540, 960);
        var grid = Panel(s, new(700, 10));
        grid.AddComponent(new GridLayoutGroup { CellSize = new(200, 150), Spacing = new(20, 20), Padding = Padding.All(10) });
        grid.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (var i = 0; i < 7; i++)
        {
            s.Box($"Tile{i}", Vector2.Zero, new(10, 10), parent: grid);
        }
        s.Host.Step();
        // 700 wide holds three 200-wide cells, so seven tiles make three rows.
        Assert.Equal(10 + (3 * 150) + (2 * 20) + 10, grid.Size.Y);
        // The padding leaves 980. Four cells and three gaps take 860 and a fifth would need 1080,
        // so seven tiles fit in two rows and the height falls from 510 to 340.
        grid.SizeDelta = grid.SizeDelta with { X = 1000 };
        s.Host.Step();
        Assert.Equal(10 + (2 * 150) + 20 + 10, grid.Size.Y);
    }

    [Fact]
    public void FitterWithoutAGroupTakesTheObjectsOwnMinimum()
    {
        using var s = new TestScene(540, 960);
        var o = Panel(s, new(10, 10));
        // With no preferred height given, the preferred fit falls back to the minimum of 30; the
        // width takes the minimum of 120 despite the larger preference.
        o.AddComponent(new LayoutElement { MinWidth = 120, PreferredWidth = 200, MinHeight = 30 });
        o.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.MinSize, VerticalFit = FitMode.PreferredSize });
        s.Host.Step();
        Assert.Equal(new Vector2(120, 30), o.Size);
    }

    [Fact]
    public void SizeWatcherReportsOnlyRealSizeChanges()
    {
        using var s = new TestScene(540, 960);
        var parent = Panel(s, new(200, 200));
        var child = new SceneObject("Child", parent);
        child.Stretch();
        var sizes = new List<Vector2>();
        child.AddComponent(new RectSizeWatcher()).SizeChanged += sizes.Add;
        // A move leaves the size alone, and the repeated write below changes nothing, so one
        // report is expected. No frame is stepped, so the event must fire during the size write
        // itself.
        child.AnchoredPosition = new(5, 5);
        parent.SizeDelta = new(300, 200);
        parent.SizeDelta = new(300, 200);
        Assert.Equal([new Vector2(300, 200)], sizes);
    }
}
