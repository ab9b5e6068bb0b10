/*
 * Checks two layouts that must follow a changing size: the safe area, driven by a service event,
 * and centred scroll content, driven by the viewport's length. NotchedScreen plays the service and
 * Near compares rectangles. Both tests instantiate first, check the starting layout, cause a
 * change and check again on the same scene object.
 */
using System.Numerics;

namespace CodeUI.Tests;

public class SafeAreaAndCentringTests
{
    private sealed class NotchedScreen : ISafeAreaSystem
    {
        /// <summary>
        /// The starting area leaves 100 units free at the bottom and at the top, since 100 + 1720 +
        /// 100 = 1920.
        /// </summary>
        public RectF SafeArea { get; private set; } = new(0, 100, 1080, 1720);

        public event Action? SafeAreaChanged;

        public void Move(RectF area)
        {
            // The area is stored before the event is raised because the event carries no value,
            // and listeners have to read SafeArea.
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
        // Holding on to this object across Move shows that the area is adjusted in place, not
        // rebuilt.
        var area = served._children[0].SceneObject;

        Near(new RectF(0, 0, 1080, 1920), own._children[0].SceneObject.CanvasRect);
        Near(new RectF(0, 100, 1080, 1720), area.CanvasRect);
        Assert.True(area.ActiveSelf);
        service.Move(new RectF(40, 0, 1000, 1920));
        Near(new RectF(40, 0, 1000, 1920), area.CanvasRect);
    }

    /// <summary>
    /// Both corners are compared, which covers position and size, with a small tolerance for float
    /// rounding in the layout.
    /// </summary>
    private static void Near(RectF expected, RectF actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 0.01f && Vector2.Distance(expected.Max, actual.Max) < 0.01f, $"expected {expected}, got {actual}");

    // Either way round, centred content keeps the viewport's length, measured again whenever the viewport changes.
    [Theory]
    [InlineData(0, 600, 1000)]
    [InlineData(1, 600, 900)]
    [InlineData(1, 900, 600)]
    public void CentredContentKeepsTheViewportsLengthWhenTheViewportChanges(int axis, float built, float changed)
    {
        using var engine = new Headless();
        Element scroll = axis == 0
            ? new HorizontalScroll(centerElements: true, children: [new Button(null)])
            : new VerticalScroll(centerElements: true, children: [new Button(null)]);
        // Only the length along the scroll axis varies; the other side stays at 300 or 800.
        Vector2 Frame(float length) => axis == 0 ? new(length, 300) : new(800, length);
        var frame = new Element("frame", [scroll], anchorMin: new(0.5f, 0.5f), anchorMax: new(0.5f, 0.5f), sizeDelta: Frame(built));
        frame.Instantiate(null, null);
        var content = scroll is HorizontalScroll h ? h._content.SceneObject : ((VerticalScroll)scroll)._content.SceneObject;
        var minimum = content.Require<Skein.Engine.LayoutElement>();
        float Minimum() => axis == 0 ? minimum.MinWidth : minimum.MinHeight;
        // The minimum already equals the built length straight after Instantiate, with no frame
        // run.
        Assert.Equal(built, Minimum());

        frame.SceneObject.SizeDelta = Frame(changed);
        // The new length reaches the content when a frame runs. The shrinking case, 900 to 600,
        // matters because a minimum left at 900 would keep the content too long.
        engine.Host.Step();

        Assert.Equal(changed, Minimum());
        // The laid-out size is checked as well as the minimum, here within half a unit.
        Assert.Equal(changed, axis == 0 ? content.Size.X : content.Size.Y, 0.5f);
    }
}
