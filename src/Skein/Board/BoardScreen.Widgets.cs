/*
 * Small factories that the rest of the class uses to put up a scene object and its component in
 * one call. Picture, Text and RoundButton go through Node for a fixed-size object, while Stretched
 * makes one that follows its parent's rectangle. Each factory hands back the object or component
 * it made, so callers can go on adjusting anchors, sprites or visibility.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Engine.Text;

namespace Skein.Board;

public static partial class BoardScreen
{
    private static SceneObject Node(string name, SceneObject parent, Vector2 size, Vector2? position = null)
    {
        var o = new SceneObject(name, parent) { SizeDelta = size };
        // Without a position the engine's own default placement stays.
        if (position is { } p)
        {
            o.AnchoredPosition = p;
        }
        return o;
    }

    private static SceneObject Stretched(string name, SceneObject parent, float inset = 0)
    {
        var o = new SceneObject(name, parent);
        o.Stretch(inset);
        return o;
    }

    private static Image Picture(string name, SceneObject parent, Vector2 size, Vector2? position = null, bool hits = false)
    {
        var o = Node(name, parent, size, position);
        return o.AddComponent(new Image { RaycastTarget = hits });
    }

    private static Label Text(string name, SceneObject parent, Vector2 size, float fontSize, bool bold = false,
        HorizontalAlignment align = HorizontalAlignment.Center, Vector2? position = null)
    {
        var o = Node(name, parent, size, position);
        // Auto-sizing may shrink the text to six tenths of the asked size, never enlarge it: 44
        // gives a range of 26.4 to 44.
        return o.AddComponent(new Label
        {
            FontSize = fontSize,
            Bold = bold,
            Alignment = align,
            VerticalAlignment = VerticalAlignment.Middle,
            AutoSize = new AutoSize(fontSize * 0.6f, fontSize),
        });
    }

    /// <summary>A round HUD button: a hit area that answers the pointer, with its art inside.</summary>
    private static Button RoundButton(string name, SceneObject parent, float size, Vector2 position, Action? onClick)
    {
        var o = Node(name, parent, new Vector2(size, size), position);
        // The picture is invisible and only gives the pointer something to hit.
        o.AddComponent(new Image { Color = Color.Clear });
        var button = o.AddComponent(new Button { Transition = ButtonTransition.None });
        if (onClick is not null)
        {
            button.OnClick += onClick;
        }
        // ButtonFeel gets no target, so it scales this whole object and the art inside moves
        // along.
        o.AddComponent(new ButtonFeel { button = button });
        return button;
    }
}
