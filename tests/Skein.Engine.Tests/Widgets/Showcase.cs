/*
 * Assembles a fixed settings screen under a given root, with a scrolling list, switches, a toggle,
 * a slider, a dropdown and confetti. The constructor calls one builder per section and keeps the
 * components that callers may want to drive. The builders share the Row, Card and Text helpers,
 * which create an object with default looks that the builder then anchors or restyles. Controls
 * are attached once the objects they refer to exist, and starting values are mostly set without
 * raising change events.
 */
using System.Numerics;
using Skein.Engine.Text;

namespace Skein.Engine.Tests.Widgets;

/// <summary>A settings-like screen in the dark theme built from every widget, for looking at and for pixel checks.</summary>
internal sealed class Showcase
{
    public static readonly Color Backdrop = Color.FromHex("171B30");
    public static readonly Color Panel = Color.FromHex("22273F");
    public static readonly Color RowColor = Color.FromHex("2E3558");
    public static readonly Color Accent = Color.FromHex("2B8CFF");
    public static readonly Color Ink = Color.FromHex("F2F2F2");

    /// <summary>
    /// Sections are added from back to front: the backdrop covers the whole root, so it comes
    /// first, and the confetti comes last.
    /// </summary>
    public Showcase(SceneObject root)
    {
        var back = new SceneObject("Backdrop", root);
        back.Stretch();
        back.AddComponent(new Image { Color = Backdrop });
        Text(root, "Title", "Settings", new(0, 840), new(900, 100), 64, bold: true);
        List = BuildList(root);
        Settings = BuildSettings(root);
        Language = BuildDropdown(root);
        Confetti = BuildConfetti(root);
    }

    public ScrollRect List { get; }

    public SceneObject Settings { get; }

    public Dropdown Language { get; }

    public ParticleSystem Confetti { get; }

    private static ScrollRect BuildList(SceneObject root)
    {
        var panel = Card(root, "Packs", new(0, 470), new(920, 560), Panel, 36, shadow: true);
        var viewport = new SceneObject("Viewport", panel);
        // Set in from the card's edge so that rows are clipped, with rounded corners, before they
        // reach the card's border.
        viewport.Stretch(20);
        viewport.AddComponent(new Image { Color = Color.Clear });
        viewport.AddComponent(new Mask { CornerRadius = 24 });
        var content = new SceneObject("Content", viewport);
        // A top anchor and top pivot let the fitted height grow downwards, which the scroll view
        // then moves through.
        content.SetRect(new(0, 1), new(1, 1), Vector2.Zero, Vector2.Zero, new(0.5f, 1));
        content.AddComponent(new VerticalLayoutGroup { Spacing = 16, ChildForceExpandHeight = false });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Twelve rows of 112 and eleven gaps of 16 make 1520, well beyond the 560-high card, so
        // the list can scroll and the bar has a reason to show.
        for (var i = 1; i <= 12; i++)
        {
            // The 10 x 10 size does not last: the column sets the row's width, and its height
            // follows the layout element below.
            var row = Card(content, $"Pack{i}", Vector2.Zero, new(10, 10), RowColor, 24);
            row.AddComponent(new LayoutElement { PreferredHeight = 112 });
            // Tints multiply the card's colour, so a factor above 1 brightens the row under the
            // pointer.
            row.AddComponent(new Button { PressedScale = 0.97f, Colors = ColorBlock.Default with { Highlighted = new Color(1.12f, 1.12f, 1.12f) } });
            var name = Text(row, "Name", $"Pack {i}", Vector2.Zero, Vector2.Zero, 40, bold: true);
            // Stretched over the row, 80 narrower and shifted right by 20, which leaves 60 free on
            // the left and 20 on the right.
            name.Object.SetRect(Vector2.Zero, Vector2.One, new(20, 0), new(-80, 0));
            name.Alignment = HorizontalAlignment.Left;
            // Varies the counts from row to row: pack 1 shows 3, pack 4 shows 12 % 10 = 2 and pack
            // 10 shows 0.
            var count = Text(row, "Count", $"{i * 3 % 10} / 10", Vector2.Zero, Vector2.Zero, 34);
            // The same stretching, shifted left instead: the text area starts at the row's left
            // edge and ends 60 before its right edge.
            count.Object.SetRect(Vector2.Zero, Vector2.One, new(-30, 0), new(-60, 0));
            count.Alignment = HorizontalAlignment.Right;
            count.Color = Ink.WithAlpha(0.6f);
        }
        var bar = Card(panel, "Bar", Vector2.Zero, Vector2.Zero, Color.White.WithAlpha(0.08f), 6);
        // Fixed to the panel's right edge, 8 in from it and 12 wide. The height is the panel's
        // less 60, which keeps the bar away from the rounded corners.
        bar.SetRect(new(1, 0), new(1, 1), new(-8, 0), new(12, -60), new(1, 0.5f));
        var handle = Card(bar, "Handle", Vector2.Zero, Vector2.Zero, Color.White.WithAlpha(0.45f), 6);
        handle.Stretch();
        var scrollbar = bar.AddComponent(new Scrollbar { Handle = handle, Direction = ScrollbarDirection.BottomToTop });
        // Attached to the panel rather than the viewport, after the content, viewport and bar it
        // refers to have been built.
        return panel.AddComponent(new ScrollRect
        {
            Content = content,
            Viewport = viewport,
            Horizontal = false,
            VerticalScrollbar = scrollbar,
            VerticalScrollbarVisibility = ScrollbarVisibility.AutoHide,
        });
    }

    private static SceneObject BuildSettings(SceneObject root)
    {
        var panel = Card(root, "Options", new(0, -70), new(920, 480), Panel, 36, shadow: true);
        // The padding leaves 440 of the 480 height, and forced expansion shares it among the four
        // rows, which ask for no height of their own.
        panel.AddComponent(new VerticalLayoutGroup { Padding = new(40, 40, 20, 20), ChildForceExpandHeight = true });
        SwitchRow(panel, "Music", on: true);
        SwitchRow(panel, "Sound", on: false);
        var numbers = Row(panel, "Numbers", "Colour numbers");
        var box = Card(numbers, "Box", new(-30, 0), new(60, 60), Panel, 16);
        // Positions count from the anchor, so the -30 given above now refers to the row's right
        // edge. It is half the box's width, which brings the box flush with that edge; the tracks
        // below use the same arrangement.
        box.AnchorMin = box.AnchorMax = new(1, 0.5f);
        box.Require<Card>().OutlineColor = Ink.WithAlpha(0.5f);
        box.Require<Card>().OutlineWidth = 4;
        var check = Card(box, "Check", Vector2.Zero, new(36, 36), Accent, 10);
        // The toggle sits on the row while its tint goes to the box. The state is set after the
        // check mark is assigned, so there is a graphic to show it on.
        numbers.AddComponent(new Toggle { Graphic = check.Require<Card>(), TargetGraphic = box.Require<Card>() }).SetIsOnWithoutNotify(true);
        var volume = Row(panel, "Volume", "Volume");
        var track = Card(volume, "Track", new(-150, 0), new(300, 14), Color.White.WithAlpha(0.15f), 7);
        track.AnchorMin = track.AnchorMax = new(1, 0.5f);
        var fill = Card(track, "Fill", Vector2.Zero, Vector2.Zero, Accent, 7);
        var knob = Card(track, "Knob", Vector2.Zero, new(44, 44), Color.White, 22, shadow: true);
        // The height here adds to the track's 14 where the slider stretches the handle across it,
        // and 14 + 30 = 44 matches the width and keeps the knob round.
        knob.SizeDelta = new(44, 30);
        // The fill and knob get their place along the track from the slider's value, so neither is
        // positioned by hand.
        volume.AddComponent(new Slider { FillRect = fill, HandleRect = knob, TargetGraphic = knob.Require<Card>(), Value = 0.65f });
        return panel;
    }

    private static void SwitchRow(SceneObject panel, string name, bool on)
    {
        var row = Row(panel, name, name);
        // White at first; the switch below is given the on and off colours for it.
        var track = Card(row, "Track", new(-60, 0), new(120, 64), Color.White, 32);
        track.AnchorMin = track.AnchorMax = new(1, 0.5f);
        var knob = Card(track, "Knob", Vector2.Zero, new(52, 52), Color.White, 26, shadow: true);
        // Lets the pointer pass through the knob to what lies beneath, so the knob doesn't take
        // the input itself.
        knob.Require<Card>().RaycastTarget = false;
        var sw = row.AddComponent(new Switch { Knob = knob, Track = track.Require<Card>(), OnColor = Color.FromHex("27CB5C"), OffColor = Color.FromHex("4A506B") });
        // Set after the knob and track are assigned, and without raising the change event.
        sw.SetIsOnWithoutNotify(on);
    }

    private static Dropdown BuildDropdown(SceneObject root)
    {
        var box = Card(root, "Language", new(0, -400), new(920, 110), Panel, 28, shadow: true);
        // Left empty because the dropdown writes the chosen option into it.
        var caption = Text(box, "Caption", "", Vector2.Zero, Vector2.Zero, 40);
        caption.Object.SetRect(Vector2.Zero, Vector2.One, new(10, 0), new(-80, 0));
        caption.Alignment = HorizontalAlignment.Left;
        var template = Card(box, "Template", Vector2.Zero, Vector2.Zero, Color.FromHex("2A3050"), 28, shadow: true);
        // Hangs from the box's bottom edge with a gap of 12, as wide as the box and 330 high.
        template.SetRect(new(0, 0), new(1, 0), new(0, -12), new(0, 330), new(0.5f, 1));
        template.AddComponent(new Mask { CornerRadius = 28 });
        var content = new SceneObject("Content", template);
        content.SetRect(new(0, 1), new(1, 1), Vector2.Zero, Vector2.Zero, new(0.5f, 1));
        // Five rows of 100 and the padding need at least 520, more than the template's 330, so the
        // open list scrolls.
        content.AddComponent(new VerticalLayoutGroup { Padding = new(10, 10, 10, 10), ChildForceExpandHeight = false });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        template.AddComponent(new ScrollRect { Content = content, Horizontal = false, MovementType = ScrollMovement.Clamped });
        var item = Card(content, "Item", Vector2.Zero, new(10, 10), Color.FromHex("2A3050"), 20);
        item.AddComponent(new LayoutElement { PreferredHeight = 100 });
        // Serves as the toggle's graphic below, so the dot marks the row that is on.
        var check = Card(item, "Selected", new(-40, 0), new(18, 18), Accent, 9);
        check.AnchorMin = check.AnchorMax = new(1, 0.5f);
        var text = Text(item, "Text", "", Vector2.Zero, Vector2.Zero, 38);
        text.Object.SetRect(Vector2.Zero, Vector2.One, new(10, 0), new(-60, 0));
        text.Alignment = HorizontalAlignment.Left;
        item.AddComponent(new Toggle { Graphic = check.Require<Card>(), Colors = ColorBlock.Default with { Highlighted = new Color(1.15f, 1.15f, 1.15f) } });
        Chevron(box);
        // Hidden before the dropdown is created, so that the list and its pattern row don't show
        // on the closed control.
        template.SetActive(false);
        var d = box.AddComponent(new Dropdown { Template = template, CaptionText = caption, ItemText = text });
        d.AddOptions(["English", "Deutsch", "Français", "Español", "Русский"]);
        // Index 2 is "Français"; the caption shows it without a change event.
        d.SetValueWithoutNotify(2);
        return d;
    }

    private static ParticleSystem BuildConfetti(SceneObject root)
    {
        // Placed higher than the title at 840, so the strips fall across the whole screen.
        var o = new SceneObject("Confetti", root) { AnchoredPosition = new(0, 980), SizeDelta = new(1080, 10) };
        // With a zero rate and no looping, the single burst is the only source of particles, so
        // nothing more appears once those have lived out their 3 seconds. Gravity is negative
        // because y points up, and the drag slows the strips as they fall.
        return o.AddComponent(new ParticleSystem
        {
            RateOverTime = 0,
            Looping = false,
            Duration = 1,
            Bursts = [new Burst(0, 90)],
            Shape = ParticleShape.Edge(1000, angle: -90, spread: 50),
            StartSpeed = new(300, 900),
            StartSize = new(22, 34),
            StartSpin = new(-360, 360),
            StartRotation = new(0, 360),
            StartLifetime = 3,
            Gravity = new(0, -900),
            Drag = 0.8f,
            Look = ParticleLook.Strip,
            Palette = [Color.FromHex("FF4953"), Color.FromHex("2B8CFF"), Color.FromHex("27CB5C"), Color.FromHex("FFE03D"), Color.FromHex("FF53D4")],
            ColorOverLifetime = ParticleGradient.FadeOut(0.8f),
        });
    }

    /// <summary>A sparkle cluster over an object, as a reward shows.</summary>
    public static ParticleSystem Sparkles(SceneObject over) => over.AddComponent(new ParticleSystem
    {
        RateOverTime = 14,
        Shape = ParticleShape.Circle(90),
        StartSpeed = new(10, 40),
        StartSize = new(26, 54),
        StartLifetime = new(0.6f, 1.2f),
        StartRotation = new(-20, 20),
        Look = ParticleLook.Sparkle,
        Additive = true,
        StartColor = Color.FromHex("FFE9A8"),
        SizeOverLifetime = new(0.2f, 0.2f, 0.35f, 1),
        ColorOverLifetime = new(Color.White.WithAlpha(0), Color.White.WithAlpha(0), 0.3f, Color.White),
    });

    /// <summary>A small downward chevron at the right end of a box, made of two rounded bars.</summary>
    private static void Chevron(SceneObject box)
    {
        var holder = new SceneObject("Chevron", box) { AnchoredPosition = new(-56, -4), SizeDelta = new(40, 40) };
        // Moves the origin to the middle of the box's right edge, from which the -56 is counted.
        holder.AnchorMin = holder.AnchorMax = new(1, 0.5f);
        // Opposite tilts form the two arms. A 26-long bar at 45 degrees reaches about 9 to either
        // side of its centre, and the centres are 7 from the middle, so the inner ends overlap and
        // close the point.
        foreach (var (x, angle) in new[] { (-7f, -45f), (7f, 45f) })
        {
            var bar = Card(holder, "Stroke", new(x, 0), new(26, 6), Ink.WithAlpha(0.7f), 3);
            bar.LocalRotation = angle;
        }
    }

    /// <summary>
    /// Makes a full-width row with a caption on the left; the caller adds the control. The row gets
    /// no size here, as the panel's column sets it.
    /// </summary>
    private static SceneObject Row(SceneObject panel, string name, string caption)
    {
        var row = new SceneObject(name, panel);
        row.AddComponent(new Image { Color = Color.Clear });
        var text = Text(row, "Label", caption, Vector2.Zero, Vector2.Zero, 40);
        // 180 narrower than the row and shifted left by 90, so the text starts at the row's left
        // edge and 180 stays free at the right.
        text.Object.SetRect(Vector2.Zero, Vector2.One, new(-90, 0), new(-180, 0));
        text.Alignment = HorizontalAlignment.Left;
        return row;
    }

    /// <summary>
    /// Position and size are relative to the default anchors. Callers that stretch or re-anchor the
    /// object pass zeros or adjust it afterwards, and layout groups override both.
    /// </summary>
    private static SceneObject Card(SceneObject parent, string name, Vector2 at, Vector2 size, Color color, float radius, bool shadow = false)
    {
        var o = new SceneObject(name, parent) { AnchoredPosition = at, SizeDelta = size };
        // Blur and offset are set in either case; without a shadow, the clear colour is what keeps
        // it from showing.
        o.AddComponent(new Card
        {
            Color = color,
            CornerRadius = radius,
            ShadowColor = shadow ? Color.Black.WithAlpha(0.35f) : Color.Clear,
            ShadowBlur = 24,
            ShadowOffset = new(0, -8),
        });
        return o;
    }

    /// <summary>
    /// Centres the text both ways in the shared ink colour. Callers that need left or right
    /// alignment, or a stretched rectangle, change the returned label.
    /// </summary>
    private static Label Text(SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize, bool bold = false)
    {
        var o = new SceneObject(name, parent) { AnchoredPosition = at, SizeDelta = size };
        return o.AddComponent(new Label
        {
            Text = text,
            FontSize = fontSize,
            Bold = bold,
            Color = Ink,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
        });
    }
}
