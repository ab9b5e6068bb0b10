using System.Numerics;
using Skein.Board.Effects;
using Skein.Engine;

namespace Skein.Board;

public static partial class BoardScreen
{
    /// <summary>Height of the band above the board: buttons, level caption and the info row.</summary>
    public const float TopBand = 380;

    /// <summary>Height of the band below the board: the four HUD buttons with their captions.</summary>
    public const float BottomBand = 320;

    /// <summary>Room kept under a tutorial's board for the step text, so that two lines never reach the bottom row.</summary>
    public const float TutorialTextBand = 124;

    /// <summary>Where the auto-complete button's centre sits below the top, in the countdown's row, clear of the info row above.</summary>
    private const float AutoCompleteY = -344;

    private const float AutoCompleteHeight = 72;

    /// <summary>The auto-complete button's centre while a countdown runs: to its right, clear of it at its warning size.</summary>
    private const float AutoCompleteBesideCountdown = 330;

    private const float HudButtonSize = 148;

    /// <summary>One of the four lower HUD buttons: a face and an icon for each of its two looks, and a caption.</summary>
    private sealed record HudButton(Button Button, Image Face, Image Icon, Image FaceOff, Image IconOff, Label Caption, SmoothMoveEffect Arrow);

    private static HudButton LowerButton(string name, SceneObject bar, float x, Action? onClick)
    {
        var button = RoundButton(name, bar, HudButtonSize, new Vector2(x, 16), onClick);
        var o = button.Object;
        var faceOff = Picture("Inactive", o, new Vector2(HudButtonSize, HudButtonSize));
        var iconOff = Picture("Icon", faceOff.Object, new Vector2(72, 72));
        var face = Picture("Active", o, new Vector2(HudButtonSize, HudButtonSize));
        var icon = Picture("Icon", face.Object, new Vector2(72, 72));
        var caption = Text("Caption", o, new Vector2(220, 50), 30, position: new Vector2(0, -(HudButtonSize / 2) - 34));
        var rest = (HudButtonSize / 2) + 56;
        var arrow = Node("Arrow", o, new Vector2(60, 60), new Vector2(0, rest));
        Picture("Glyph", arrow, new Vector2(60, 60)).With(BoardShapes.Arrow).Color = Color.FromHex("FFC940");
        var bob = arrow.AddComponent(new SmoothMoveEffect { axis = SmoothMoveEffect.EAxis.Y, startPoint = rest, stopPoint = rest + 22, cycleTime = 1.2f });
        arrow.SetActive(false);
        return new HudButton(button, face, icon, faceOff, iconOff, caption, bob);
    }

    private static (Button Button, Image Icon) TopButton(string name, SceneObject band, float x, Action onClick)
    {
        var button = RoundButton(name, band, 120, new Vector2(x, -100), onClick);
        button.Object.AnchorMin = button.Object.AnchorMax = new Vector2(x < 0 ? 1 : 0, 1);
        button.Object.AnchoredPosition = new Vector2(x, -110);
        var icon = Picture("Icon", button.Object, new Vector2(64, 64));
        return (button, icon);
    }

    /// <summary>A row of small captions centred on the band, laid out by their own widths.</summary>
    private static SceneObject Row(string name, SceneObject parent, float y, float height)
    {
        var row = Node(name, parent, new Vector2(1000, height), new Vector2(0, y));
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 1);
        row.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = 14,
            ChildAlignment = ChildAlignment.MiddleCenter,
            ChildControlWidth = true,
            ChildControlHeight = false,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        return row;
    }

    private static Label RowText(string name, SceneObject row, float fontSize, bool bold = false)
    {
        var label = Text(name, row, new Vector2(200, fontSize * 1.4f), fontSize, bold);
        label.AutoSize = null;
        return label;
    }

    private static Image RowIcon(string name, SceneObject row, float size)
    {
        var icon = Picture(name, row, new Vector2(size, size));
        icon.Object.AddComponent(new LayoutElement { PreferredWidth = size, MinWidth = size });
        return icon;
    }

    private static SceneObject Gap(SceneObject row, float width)
    {
        var gap = Node("Gap", row, new Vector2(width, 10));
        gap.AddComponent(new LayoutElement { PreferredWidth = width, MinWidth = width });
        return gap;
    }
}
