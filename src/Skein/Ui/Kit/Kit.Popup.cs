using System.Numerics;
using Skein.Engine;

namespace Skein.Ui;

public static partial class Kit
{
    /// <summary>The width of a popup's card on the 1080-wide canvas.</summary>
    public const float PopupWidth = 880;

    /// <summary>
    /// A popup: a dimmed backdrop that takes every press, and a centred card (the child "Content") with
    /// the title, a close button when <paramref name="onClose"/> is given, and the items below, stacked.
    /// The card grows with its items. Open it with its <see cref="PopupFrame"/> or a <see cref="PopupTransition"/>.
    /// </summary>
    public static SceneObject Popup(string name, string title, IEnumerable<SceneObject> items, Action? onClose = null, float width = PopupWidth)
    {
        var root = Make(name);
        root.Stretch(0);
        root.AddComponent(new CanvasGroup());

        var scrim = Make("Scrim");
        scrim.SetParent(root);
        scrim.Stretch(0);
        scrim.AddComponent(new Image()).Themed((i, p) => i.Color = p.Scrim);

        // With a close button the title gets a twin space on the other side, so it stays centred.
        var header = onClose is null
            ? Title(title)
            : Row([Space(CloseSize), Title(title).Filling(), IconButton(Icons.Close, onClose, CloseSize, "Close")], spacing: 16, name: "Header");
        var card = Column([header, .. items], spacing: 36, new Padding(56, 56, 48, 64), name: "Content");
        card.SetParent(root);
        card.SizeDelta = new Vector2(width, card.SizeDelta.Y);
        card.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        CardLook(card, CardRadius);

        root.AddComponent(new PopupFrame { Card = card });
        return root;
    }

    private const float CloseSize = 96;

    /// <summary>Lets a row's child take the width the others leave, however long its own content.</summary>
    public static SceneObject Filling(this SceneObject obj)
    {
        var e = obj.GetOrAddComponent<LayoutElement>();
        (e.MinWidth, e.PreferredWidth, e.FlexibleWidth) = (0, 0, 1);
        return obj;
    }
}
