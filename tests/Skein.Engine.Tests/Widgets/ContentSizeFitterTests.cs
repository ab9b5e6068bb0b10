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
        Assert.Equal(new Vector2(300, 50 + 100 + 10 + 40 + 50), content.Size);
        Assert.Equal((0f, 160f, 300f, 40f), Placed(inner));

        deep.Require<LayoutElement>().PreferredHeight = 140;
        s.Host.Step();
        Assert.Equal(350, content.Size.Y);

        first.SetActive(false);
        s.Host.Step();
        Assert.Equal(240, content.Size.Y);
        Assert.Equal((0f, 50f, 300f, 140f), Placed(inner));

        s.Host.Paint().Dispose();
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Host.Step(3);
        Assert.False(s.Host.LastFrameWantedPaint);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void FitterWithoutAGroupTakesTheObjectsOwnMinimum()
    {
        using var s = new TestScene(540, 960);
        var o = Panel(s, new(10, 10));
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
        child.AnchoredPosition = new(5, 5);
        parent.SizeDelta = new(300, 200);
        parent.SizeDelta = new(300, 200);
        Assert.Equal([new Vector2(300, 200)], sizes);
    }
}
