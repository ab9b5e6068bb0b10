/*
 * Checks the element tree and toggle state that exist before anything is instantiated, so no
 * engine is started. The scroll tests compare private child lists after construction and after
 * AddChild; the toggle test drives SetState directly.
 */
namespace CodeUI.Tests;

public class ControlConstructionTests
{
    [Fact]
    public void VerticalScrollWrapsChildrenOrUsesTheGivenContent()
    {
        var row = new Text("row");
        var own = new Element("mine");

        var wrapped = new VerticalScroll(children: [row]);
        var given = new VerticalScroll(content: own, children: [row]);

        var group = Assert.IsType<VerticalGroup>(wrapped._content);
        Assert.Equal([row], group._children);
        Assert.Equal((50f, 50f), (group._padding.Top, group._padding.Bottom));
        Assert.Same(own, given._content);
        // The given content wins: row is neither wrapped in a group nor added to it.
        Assert.Empty(own._children);
    }

    [Fact]
    public void ChildAddedLaterGoesIntoVerticalContentButBesideTheHorizontalViewport()
    {
        var vertical = new VerticalScroll();
        var horizontal = new HorizontalScroll();
        var late = new Text("late");

        vertical.AddChild(late);
        horizontal.AddChild(late);

        Assert.Equal([vertical._viewport, vertical._scrollbar], vertical._children);
        Assert.Equal([late], vertical._content._children);
        Assert.Equal([horizontal._viewport, horizontal._scrollbar, late], horizontal._children);
        Assert.Empty(horizontal._content._children);
    }

    [Fact]
    public void ToggleButtonReportsOnlyRealChangesMadeByTheUser()
    {
        var reports = new List<bool>();
        var toggle = new ToggleButtonWithText(reports.Add, initialState: false, "Sound");

        // Starting from false, the first call changes nothing and is silent. The second changes to
        // true but its second argument is false, so it is not reported. The third changes back
        // with reporting on, which leaves a single false in the list.
        toggle.SetState(false, true);
        toggle.SetState(true, false);
        toggle.SetState(false, true);

        Assert.Equal([false], reports);
        Assert.False(toggle.IsActive);
    }
}
