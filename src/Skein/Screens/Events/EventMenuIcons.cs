using Skein.Engine;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Events;

/// <summary>The events' round icons on the main menu's picture, each with a small caption under it.</summary>
public static class EventMenuIcons
{
    public const float DiscSize = 136;

    /// <summary>An icon pinned to one side of <paramref name="hero"/> (the left, or the right in right-to-left languages, when <paramref name="left"/>): a raised disc with the event's glyph and a caption pill.</summary>
    public static (SceneObject Root, Button Button, LocalizedText Caption) Place(SceneObject hero, string name, Sprite glyph, bool left, string captionKey)
    {
        var root = new SceneObject(name, hero) { SizeDelta = new(220, DiscSize + 64) };
        root.AnchorMin = root.AnchorMax = new(left ? 0 : 1, 0.5f);
        root.Pivot = new(left ? 0 : 1, 0.5f);
        root.AnchoredPosition = new(left ? 8 : -8, 0);
        root.AddComponent(new LayoutElement { IgnoreLayout = true });
        // Built for left-to-right; like the rest of the menu, the icons change sides in a language read the other way.
        root.AddComponent(new PinMirror());

        var disc = IconButton(glyph, null, DiscSize, "Disc");
        disc.SetParent(root);
        disc.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        disc.AnchorMin = disc.AnchorMax = new(0.5f, 1);
        disc.Pivot = new(0.5f, 1);
        disc.AnchoredPosition = default;
        var glyphObject = disc.Find("Icon")!;
        if (glyphObject.GetComponent<Themed>() is { } own)
        {
            own.Enabled = false;
        }

        var icon = glyphObject.GetComponent<Image>()!;
        glyphObject.AddComponent(new Themed(p => icon.Color = p.Accent));

        var caption = Text(captionKey, TextRole.Caption, ["", ""], ink: p => p.TextPrimary).Sized(height: 56);
        caption.GetComponent<Label>()!.Bold = true;
        var pill = Row([caption], padding: new(18, 18, 0, 0), name: "Caption");
        pill.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        var plate = pill.AddComponent(new Card { CornerRadius = 22, ShadowBlur = 10, ShadowOffset = new(0, -3) });
        pill.AddComponent(new Themed(p => (plate.Color, plate.ShadowColor) = (p.CardRaised, p.Shadow)));
        pill.SetParent(root);
        pill.AnchorMin = pill.AnchorMax = new(0.5f, 0);
        pill.Pivot = new(0.5f, 0);
        pill.AnchoredPosition = default;
        return (root, disc.GetComponent<Button>()!, caption.GetComponent<LocalizedText>()!);
    }

    /// <summary>The padlock badge on an icon's disc, shown while its event is below the player's level; hidden at first.</summary>
    public static SceneObject Padlock(SceneObject disc)
    {
        var padlock = new SceneObject("Padlock", disc) { AnchorMin = new(1, 0), AnchorMax = new(1, 0), SizeDelta = new(56, 56), AnchoredPosition = new(-10, 10) };
        var plate = padlock.AddComponent(new Card { CornerRadius = 28, ShadowBlur = 6, ShadowOffset = new(0, -2) });
        padlock.AddComponent(new Themed(p => (plate.Color, plate.ShadowColor) = (p.Accent, p.Shadow)));
        Icon(Icons.Lock, 34, p => p.OnAccent).SetParent(padlock);
        padlock.AddComponent(new PinMirror());
        padlock.SetActive(false);
        return padlock;
    }
}
