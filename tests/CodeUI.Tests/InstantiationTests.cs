/*
 * Checks how Instantiate turns an element tree into scene objects. The tests build elements,
 * instantiate the root under a Headless engine and compare the resulting objects with the element
 * values, the child order and the callback timing. An element remembers the object made last, and
 * its accessors throw until there is one. The screen test also checks the canvas and hit settings
 * placed on a screen's own object.
 */
using System.Numerics;

namespace CodeUI.Tests;

public class InstantiationTests
{
    [Fact]
    public void EachElementBecomesAnObjectWithItsRectangleInListOrder()
    {
        using var engine = new Headless();
        var hidden = new Element("hidden", active: false);
        var shifted = new Element("shifted", anchorPosition: new Vector2(10, -20), anchorMin: new Vector2(0.2f, 0.3f), anchorMax: new Vector2(0.4f, 0.5f), pivot: Vector2.One, sizeDelta: new Vector2(30, 40))
        {
            localScale = new Vector3(2, 3, 1),
        };
        var root = new Screen("Root", children: [shifted, hidden]);

        root.Instantiate(null);

        var o = shifted.SceneObject;
        Assert.Equal("Root/shifted", o.Path);
        Assert.Equal(["shifted", "hidden"], root.SceneObject.Children.Select(c => c.Name));
        // The element's scale has three parts but the scene object's has two, so (2, 3, 1) arrives
        // as (2, 3).
        Assert.Equal((new Vector2(10, -20), new Vector2(0.2f, 0.3f), new Vector2(0.4f, 0.5f), Vector2.One, new Vector2(30, 40), new Vector2(2, 3)), (o.AnchoredPosition, o.AnchorMin, o.AnchorMax, o.Pivot, o.SizeDelta, o.LocalScale));
        Assert.Same(o, shifted.Transform);
        // An inactive element is still built, then left switched off, so it can be shown later
        // without instantiating again.
        Assert.False(hidden.SceneObject.ActiveSelf);
        Assert.True(o.ActiveInHierarchy);
    }

    [Fact]
    public void OnInstantiatedRunsLastWithTheObjectWhoseChildrenAlreadyExist()
    {
        using var engine = new Headless();
        var child = new Image("child");
        // Starting from null tells a callback that never ran apart from one that saw no children.
        int? childCount = null;
        // The count is taken inside the callback: a value of 1 shows that the child object was
        // already attached when it ran.
        var parent = new Element("parent", [child]) { onInstantiated = o => childCount = o.ChildCount };

        Assert.False(parent.IsInstantiated);
        parent.Instantiate(null, null);

        Assert.Equal(1, childCount);
        Assert.True(parent.IsInstantiated && child.IsInstantiated);
    }

    [Fact]
    public void AccessorsFailBeforeInstantiation()
    {
        var image = new Image();
        var text = new Text("t");

        // Tests compare the exact wording, and the two kinds of accessor differ: those for the
        // object and transform end in "yet", those for engine components do not.
        Assert.Equal("Component not instantiated yet", Assert.Throws<InvalidOperationException>(() => image.SceneObject).Message);
        Assert.Equal("Component not instantiated yet", Assert.Throws<InvalidOperationException>(() => image.Transform).Message);
        Assert.Equal("Component not instantiated", Assert.Throws<InvalidOperationException>(() => image.ImageComponent).Message);
        Assert.Equal("Component not instantiated", Assert.Throws<InvalidOperationException>(() => text.TextComponent).Message);
    }

    [Fact]
    public void InstantiatingAgainMakesASecondObjectAndLateChildrenAreNeverBuilt()
    {
        using var engine = new Headless();
        var element = new Element("twice");
        element.Instantiate(null, null);
        // The first object is kept here because the element's SceneObject points to the newer one
        // after the second Instantiate.
        var first = element.SceneObject;

        element.AddChild(new Element("late"));
        element.Instantiate(null, null);

        Assert.NotSame(first, element.SceneObject);
        // AddChild after instantiation changes the element's list but not the object already
        // built, so the first object keeps 0 children. The second pass reads the longer list and
        // builds 1.
        Assert.Equal(0, first.ChildCount);
        Assert.Equal(1, element.SceneObject.ChildCount);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(7, false)]
    public void ScreenHasItsOwnCanvasOfItsOrderAndTakesHitsOnlyWhenInteractable(int order, bool interactable)
    {
        using var engine = new Headless();
        var screen = new Screen("Panel", order, interactable: interactable);

        screen.Instantiate(null);

        Assert.Equal(order, screen.SceneObject.Require<Canvas>().SortingOrder);
        // A screen that is not interactable lets presses through to whatever lies behind it.
        Assert.Equal(interactable, screen.SceneObject.Require<CanvasGroup>().BlocksRaycasts);
    }
}
