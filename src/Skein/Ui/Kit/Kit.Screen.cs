using System.Numerics;
using Skein.Engine;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>The width of a screen's content; wider windows get the backdrop at the sides.</summary>
    public const float ContentWidth = 1000;

    /// <summary>
    /// A full screen: the theme backdrop, a top bar (a back button when <paramref name="onBack"/> is given,
    /// the title, an optional trailing widget) and the body below it (child "Body"), centred at the
    /// content width and as tall as the window leaves. The body is a column; pass a <see cref="ScrollList"/> for long content.
    /// </summary>
    public static SceneObject Screen(string name, string title, IEnumerable<SceneObject> body, Action? onBack = null, SceneObject? trailing = null)
    {
        var root = Make(name);
        root.Stretch(0);
        root.AddComponent(new CanvasGroup());
        Backdrop().SetParent(root);

        var bar = TopBar(title, onBack, trailing);
        bar.SetParent(root);
        bar.AnchorMin = new(0.5f, 1);
        bar.AnchorMax = new(0.5f, 1);
        bar.Pivot = new(0.5f, 1);
        bar.SizeDelta = new(ContentWidth, TopBarHeight);
        bar.AnchoredPosition = new(0, -24);

        var column = Column(body, spacing: 32, new Padding(0, 0, 8, 40), name: "Body");
        column.SetParent(root);
        column.AnchorMin = new(0.5f, 0);
        column.AnchorMax = new(0.5f, 1);
        column.Pivot = new(0.5f, 1);
        column.OffsetMin = new(-ContentWidth / 2, 0);
        column.OffsetMax = new(ContentWidth / 2, -(TopBarHeight + 24));
        column.GetComponent<VerticalLayoutGroup>()!.ChildForceExpandHeight = false;
        return root;
    }

    private const float TopBarHeight = 140;

    /// <summary>A screen's top bar: back button, centred title (kept clear of both ends), trailing widget.</summary>
    public static SceneObject TopBar(string title, Action? onBack = null, SceneObject? trailing = null)
    {
        // Both ends get slots as wide as the wider one, so the title sits in the middle of the bar.
        var width = Math.Max(IconButtonSize, trailing?.SizeDelta.X ?? 0);
        var start = Slot("Start", width, onBack is null ? null : IconButton(Icons.Back, onBack, IconButtonSize, "Back"));
        var end = Slot("End", width, trailing);
        var bar = Row([start, Title(title).Filling(), end], spacing: 20, name: "TopBar");
        bar.SizeDelta = new Vector2(bar.SizeDelta.X, TopBarHeight);
        return bar;
    }

    private static SceneObject Slot(string name, float width, SceneObject? content)
    {
        return Make(name, content is null ? null : [content]).Sized(width, IconButtonSize);
    }

    private const float IconButtonSize = 112;
}
