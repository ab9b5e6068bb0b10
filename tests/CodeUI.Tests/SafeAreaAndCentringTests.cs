using System.Numerics;

namespace CodeUI.Tests;

public class SafeAreaAndCentringTests
{
    private sealed class NotchedScreen : ISafeAreaSystem
    {
        public RectF SafeArea { get; private set; } = new(0, 100, 1080, 1720);

        public event Action? SafeAreaChanged;

        public void Move(RectF area)
        {
            SafeArea = area;
            SafeAreaChanged?.Invoke();
        }
    }

    [Fact]
    public void SafeAreaFillsTheWindowOnItsOwnAndFollowsItsServiceWhenGivenOne()
    {
        using var engine = new Headless();
        var service = new NotchedScreen();
        var own = new ScreenWithSafeArea("Own");
        var served = new ScreenWithSafeArea("Served", service);

        own.Instantiate(null);
        served.Instantiate(null);
        var area = served._children[0].SceneObject;

        Near(new RectF(0, 0, 1080, 1920), own._children[0].SceneObject.CanvasRect);
        Near(new RectF(0, 100, 1080, 1720), area.CanvasRect);
        Assert.True(area.ActiveSelf);
        service.Move(new RectF(40, 0, 1000, 1920));
        Near(new RectF(40, 0, 1000, 1920), area.CanvasRect);
    }

    private static void Near(RectF expected, RectF actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 0.01f && Vector2.Distance(expected.Max, actual.Max) < 0.01f, $"expected {expected}, got {actual}");

    [Fact]
    public void CentredHorizontalContentKeepsTheViewportWidthWhenTheViewportChanges()
    {
        using var engine = new Headless();
        var scroll = new HorizontalScroll(centerElements: true, children: [new Button(null)]);
        var frame = new Element("frame", [scroll], anchorMin: new(0.5f, 0.5f), anchorMax: new(0.5f, 0.5f), sizeDelta: new Vector2(800, 300));
        frame.Instantiate(null, null);
        var minimum = scroll._content.SceneObject.Require<Skein.Engine.LayoutElement>();
        Assert.Equal(800, minimum.MinWidth);

        frame.SceneObject.SizeDelta = new Vector2(1000, 300);
        engine.Host.Step();

        Assert.Equal(1000, minimum.MinWidth);
        Assert.True(scroll._content.SceneObject.Size.X >= 1000);
    }

    [Fact]
    public void CentredVerticalContentKeepsTheViewportHeightMeasuredWhenBuilt()
    {
        using var engine = new Headless();
        var scroll = new VerticalScroll(centerElements: true, children: [new Button(null)]);
        var frame = new Element("frame", [scroll], anchorMin: new(0.5f, 0.5f), anchorMax: new(0.5f, 0.5f), sizeDelta: new Vector2(800, 600));
        frame.Instantiate(null, null);
        var minimum = scroll._content.SceneObject.Require<Skein.Engine.LayoutElement>();

        frame.SceneObject.SizeDelta = new Vector2(800, 900);
        engine.Host.Step();

        Assert.Equal(600, minimum.MinHeight);
        Assert.True(scroll._content.SceneObject.Size.Y >= 600);
    }
}
