/*
 * Checks how style records pass down an element tree as it is instantiated. Probe elements note
 * the button style and the number of records handed to their ApplyStyling; the tests build small
 * trees of them under a running Headless engine, instantiate the root and compare what was noted.
 */
namespace CodeUI.Tests;

public class CascadeTests
{
    /// <summary>An element that records which button style the cascade hands it.</summary>
    private sealed class Probe(string name, Styles? styles = null, List<Element>? children = null)
        : Element(name, children, styles: styles)
    {
        public ButtonStyle? Seen { get; private set; }

        public int StylesSeen { get; private set; }

        public override void ApplyStyling(Styles styles)
        {
            Seen = styles.GetStyle<ButtonStyle>();
            // The list is null in a Styles built with no records, so a probe must have a styled
            // element at or above it, as the probes here do.
            StylesSeen = styles.styles!.Count;
        }
    }

    [Fact]
    public void NearestDefinitionWinsAndInheritedRecordsFollowOwnOnes()
    {
        using var engine = new Headless();
        var screenStyle = new ButtonStyle { tag = "screen" };
        var ownStyle = new ButtonStyle { tag = "own" };
        var plain = new Probe("plain");
        var grandchild = new Probe("grandchild");
        var own = new Probe("own", Styles.Of(ownStyle), [grandchild]);
        var root = new Probe("root", Styles.Of(screenStyle, new SeparatorStyle()), [plain, own]);

        root.Instantiate(null, null);

        Assert.Same(screenStyle, root.Seen);
        Assert.Same(screenStyle, plain.Seen);
        Assert.Same(ownStyle, own.Seen);
        Assert.Same(ownStyle, grandchild.Seen);
        // Root hands its two records to plain. The element own puts its single record in front of
        // those two, making 3, and grandchild, with none of its own, receives the same 3.
        Assert.Equal((2, 3, 3), (plain.StylesSeen, own.StylesSeen, grandchild.StylesSeen));
    }

    [Fact]
    public void InheritedStylesPassedToInstantiateComeAfterTheScreensOwn()
    {
        using var engine = new Headless();
        var outer = new ButtonStyle();
        var child = new Probe("child");
        var screen = new Probe("screen", Styles.Of(new SeparatorStyle()), [child]);

        screen.Instantiate(null, Styles.Of(outer));

        Assert.Same(outer, child.Seen);
        Assert.Equal(2, child.StylesSeen);
    }
}
