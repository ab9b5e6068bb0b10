using System.Numerics;
using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// The builder functions of the menus' widgets (<c>using static Skein.Ui.Kit;</c>): each makes a small
/// tree and returns its root, so that a screen's tree reads like the screen. Colours and texts follow
/// the <see cref="UiKit"/> above the tree once it is placed under one.
/// </summary>
public static partial class Kit
{
    /// <summary>The corner radius of cards and popups.</summary>
    public const float CardRadius = 44;

    /// <summary>The height of a full-size button.</summary>
    public const float ButtonHeight = 136;

    /// <summary>The height of a list row.</summary>
    public const float RowHeight = 132;

    /// <summary>Makes a new object holding <paramref name="children"/>, in order.</summary>
    private static SceneObject Make(string name, IEnumerable<SceneObject>? children = null)
    {
        var obj = new SceneObject(name);
        foreach (var child in children ?? [])
        {
            child.SetParent(obj);
        }
        return obj;
    }

    /// <summary>Gives a layout group's child a fixed size, or a share of the room its siblings leave.</summary>
    public static SceneObject Sized(this SceneObject obj, float width = -1, float height = -1, float flexibleWidth = -1, float flexibleHeight = -1)
    {
        var e = obj.GetOrAddComponent<LayoutElement>();
        if (width >= 0)
        {
            (e.MinWidth, e.PreferredWidth) = (width, width);
            obj.SizeDelta = obj.SizeDelta with { X = width };
        }
        if (height >= 0)
        {
            (e.MinHeight, e.PreferredHeight) = (height, height);
            obj.SizeDelta = obj.SizeDelta with { Y = height };
        }
        if (flexibleWidth >= 0)
        {
            e.FlexibleWidth = flexibleWidth;
        }
        if (flexibleHeight >= 0)
        {
            e.FlexibleHeight = flexibleHeight;
        }
        return obj;
    }

    /// <summary>Places a child that its parent's layout leaves alone, by anchor and offset.</summary>
    private static SceneObject Pinned(this SceneObject obj, Vector2 anchor, Vector2 position)
    {
        obj.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        obj.AnchorMin = anchor;
        obj.AnchorMax = anchor;
        obj.Pivot = anchor;
        obj.AnchoredPosition = position;
        return obj;
    }

    private static T Themed<T>(this T component, Action<T, Palette> apply)
        where T : Component
    {
        component.Object.AddComponent(new Themed(p => apply(component, p)));
        return component;
    }
}
