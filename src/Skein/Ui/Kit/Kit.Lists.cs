using Skein.Engine;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>
    /// A vertical list that scrolls by wheel and drag when its rows are taller than it, clipped to its
    /// rectangle (child "Viewport", rows under "Viewport/Content"). Give it a size: <c>.Sized(height: 900)</c>,
    /// or <c>.Sized(flexibleHeight: 1)</c> to fill the rest of a screen's body.
    /// </summary>
    public static SceneObject ScrollList(IEnumerable<SceneObject> rows, float spacing = 20, float padding = 8, string name = "List")
    {
        var view = Make(name);
        var viewport = Make("Viewport");
        viewport.SetParent(view);
        viewport.Stretch(0);
        // The viewport takes the presses that start a drag between rows.
        viewport.AddComponent(new Image { Color = Color.Clear });
        viewport.AddComponent(new Mask { ShowMaskGraphic = false });

        var content = Column(rows, spacing, Padding.All(padding), name: "Content");
        content.SetParent(viewport);
        content.AnchorMin = new(0, 1);
        content.AnchorMax = new(1, 1);
        content.Pivot = new(0.5f, 1);
        content.SizeDelta = new(0, 0);
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        view.AddComponent(new ScrollRect
        {
            Content = content,
            Viewport = viewport,
            Horizontal = false,
            Vertical = true,
            MovementType = ScrollMovement.Elastic,
            Inertia = true,
        });
        return view;
    }
}
