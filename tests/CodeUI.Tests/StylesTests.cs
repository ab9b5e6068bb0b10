/*
 * Checks style lookup and the copying and merging of style collections, with no elements or engine
 * involved. The tests share three records and mostly compare them by reference, so which record
 * comes back matters, not just its values.
 */
namespace CodeUI.Tests;

public class StylesTests
{
    private static readonly ButtonStyle Plain = new();
    private static readonly ButtonStyle Tagged = new() { tag = "danger" };
    private static readonly SeparatorStyle Heading = new();

    [Fact]
    public void LookupReturnsTheFirstRecordOfTheKindSkippingOthers()
    {
        var styles = Styles.Of(Heading, Plain, Tagged);

        Assert.Same(Plain, styles.GetStyle<ButtonStyle>());
        Assert.Same(Heading, styles.GetStyle<SeparatorStyle>());
        Assert.Null(styles.GetStyle<ToggleButtonStyle>());
    }

    [Theory]
    [InlineData("danger", true)]
    [InlineData("missing", false)]
    public void LookupByTagPrefersTheTaggedRecordAndFallsBackToTheFirst(string tag, bool expectTagged)
    {
        // Tagged stands second on purpose: a lookup that ignored the tag would return Plain and
        // fail the "danger" case.
        var styles = Styles.Of(Plain, Tagged);

        Assert.Same(expectTagged ? Tagged : Plain, styles.GetStyle<ButtonStyle>(tag));
    }

    [Fact]
    public void EmptyCollectionHasNoListAndFindsNothing()
    {
        var empty = new Styles();

        Assert.Null(empty.styles);
        Assert.Null(empty.GetStyle<Style>());
    }

    [Fact]
    public void CopyAndMergeMakeNewListsInOrderAndLeaveTheSourcesAlone()
    {
        var a = Styles.Of(Plain);
        var b = Styles.Of(Tagged, Heading);

        var copy = new Styles(a);
        // Adding to the copy and then finding one record in the source shows that the two do not
        // share a list.
        copy.styles!.Add(Heading);
        var merged = a.With(b);

        Assert.Single(a.styles!);
        Assert.Equal([Plain, Tagged, Heading], merged.styles!);
        // Copying or merging nothing gives an empty list, unlike the parameterless constructor,
        // which leaves the list null.
        Assert.Empty(new Styles((Styles?)null).styles!);
        Assert.Empty(new Styles(new Styles(), null).styles!);
        // With works on a null receiver because it is an extension method, so callers need no null
        // check.
        Assert.Equal([Tagged, Heading], ((Styles?)null).With(b).styles!);
    }
}
