/*
 * Checks a dropdown from opening to closing: rows made from its options, choosing one, closing
 * without a choice, and being destroyed while open. Make builds the box, the hidden template and
 * the row pattern by hand, and the tests then tap objects by path. Rows appear under the template
 * with names made of index and text, such as "Item 4: Italiano", so the paths in the tests depend
 * on both the option order and the names given in Make.
 */
using System.Numerics;
using Skein.Engine.Hosting;

namespace Skein.Engine.Tests.Widgets;

public class DropdownTests
{
    private static readonly string[] Languages = ["English", "Deutsch", "Français", "Español", "Italiano", "Polski"];

    /// <summary>A 600 x 120 box with a caption, and a 300-high scrolling template of 100-high rows hanging below it.</summary>
    private static Dropdown Make(TestScene s)
    {
        var box = s.Box("Language", new(0, 400), new(600, 120));
        var caption = new SceneObject("Caption", box).AddComponent(new Label());
        caption.Object.Stretch();
        var template = new SceneObject("Template", box);
        // Anchored to the box's bottom edge with the pivot at its own top, so it hangs below; the
        // zero width offset makes it as wide as the box.
        template.SetRect(new(0, 0), new(1, 0), Vector2.Zero, new(0, 300), new(0.5f, 1));
        template.AddComponent(new Image { Color = Color.FromHex("F2F2F2") });
        template.AddComponent(new Mask());
        var content = new SceneObject("Content", template);
        // Pinned to the template's top with a top pivot, so the height set by the fitter grows
        // downwards.
        content.SetRect(new(0, 1), new(1, 1), Vector2.Zero, Vector2.Zero, new(0.5f, 1));
        content.AddComponent(new VerticalLayoutGroup { ChildForceExpandHeight = false });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        template.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = ScrollMovement.Clamped });
        var item = new SceneObject("Item", content);
        item.AddComponent(new Image { Color = Color.White });
        item.AddComponent(new LayoutElement { PreferredHeight = 100 });
        var text = new SceneObject("Text", item).AddComponent(new Label());
        text.Object.Stretch();
        item.AddComponent(new Toggle());
        // The list starts hidden; the dropdown switches the template on while it is open, and the
        // tests read its active flag to tell.
        template.SetActive(false);
        var d = box.AddComponent(new Dropdown { Template = template, CaptionText = caption, ItemText = text });
        d.AddOptions(Languages);
        s.Host.Step();
        return d;
    }

    [Fact]
    public void ChoosingARowSetsTheValueShowsItAndCloses()
    {
        using var s = new TestScene(540, 960);
        var d = Make(s);
        var chosen = new List<int>();
        d.OnValueChanged += chosen.Add;
        Assert.Equal("English", d.CaptionText!.Text);

        s.Player.Tap("Language");
        Assert.True(d.IsExpanded);
        Assert.Equal(Languages, d.Rows.Select(r => r.GetComponentInChildren<Label>()!.Text));
        // The item is a pattern for the rows and stays inactive itself while they are shown.
        Assert.False(s.Engine.Find("Language/Template/Content/Item")!.ActiveSelf);

        // Six rows make 600 in a 300-high view, and row 4 spans 400 to 500, so it must be scrolled
        // into view before it can be tapped.
        s.Player.Scroll("Language/Template/Content/Item 0: English", 3);
        s.Player.Tap("Language/Template/Content/Item 4: Italiano");
        Assert.Equal([4], chosen);
        Assert.Equal("Italiano", d.CaptionText.Text);
        Assert.False(d.IsExpanded);
        Assert.False(d.Template!.ActiveSelf);

        // Opened again, the list scrolls to show the chosen row and only that row is on.
        s.Player.Tap("Language");
        Assert.True(d.Rows[4].ContainsCanvasPoint(d.Rows[4].CanvasCenter));
        // The raycast must return the row itself, so nothing else may take input at its centre.
        Assert.Equal(s.Engine.Input.Raycast(d.Rows[4].CanvasCenter), d.Rows[4]);
        Assert.Equal([false, false, false, false, true, false], d.Rows.Select(r => r.Require<Toggle>().IsOn));
    }

    [Fact]
    public void APressOutsideOrTheBackKeyClosesWithoutChoosing()
    {
        using var s = new TestScene(540, 960);
        var d = Make(s);
        var chosen = new List<int>();
        d.OnValueChanged += chosen.Add;
        s.Player.Tap("Language");
        // This point lies outside both the box and the list that hangs from it.
        s.Player.TapCanvas(new(540, 200));
        Assert.False(d.IsExpanded);

        s.Player.Tap("Language");
        s.Player.Press(Key.Escape);
        Assert.False(d.IsExpanded);
        s.Host.Step();
        // A blocker left behind after closing would still be found under Main.
        Assert.Null(s.Engine.Find("Main/Blocker"));
        Assert.Empty(chosen);
        Assert.Equal(0, d.Value);

        // Destroyed while open, it takes its list and blocker with it.
        s.Player.Tap("Language");
        d.Object.Destroy();
        s.Host.Step();
        Assert.Null(s.Engine.Find("Main/Blocker"));
        // Nothing is asserted after this key press: the test passes if no exception comes from a
        // dropdown that is already destroyed.
        s.Player.Press(Key.Escape);
    }
}
