/*
 * Builds a complete title screen under a given root, all of it in the constructor, and keeps the
 * main objects and components in read-only properties for callers to inspect. Text creates every
 * label with shared centring, and CardSprite draws the panel image that the card stretches.
 * Children are placed relative to their parent's centre with y pointing up, so moving the card,
 * window or button carries its contents along.
 */
using System.Numerics;
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine.Tests.Showcase;

/// <summary>One calm title screen that uses the engine's looks together: text in three scripts, a nine-sliced card, gradients, a rounded mask and particles.</summary>
internal sealed class EngineShowcase
{
    /// <summary>
    /// Shared by several parts of the screen; Backdrop, for instance, is only the middle stop of
    /// the background gradient, whose outer stops are written in place.
    /// </summary>
    public static readonly Color Backdrop = Color.FromHex("1B1E3C");
    public static readonly Color CardFill = Color.FromHex("262A52");
    public static readonly Color Board = Color.FromHex("171B30");
    public static readonly Color Ink = Color.FromHex("F2F2F2");
    public static readonly Color Muted = Color.FromHex("A8B0D8");
    public static readonly Color AccentFrom = Color.FromHex("2B8CFF");
    public static readonly Color AccentTo = Color.FromHex("8C5CFB");
    public static readonly Color Spark = Color.FromHex("FFE03D");

    public const string Latin = "Join every pair of dots";
    public const string Cyrillic = "Соедините все пары точек";
    /// <summary>
    /// Mixes right-to-left words with the numbers 12 and 150, so the line needs bidirectional
    /// layout and not just a reversed order.
    /// </summary>
    public const string Arabic = "صِل النقاط — المستوى 12 من 150";

    /// <summary>
    /// Only the backdrop stretches with the root. The rest has fixed sizes around the centre, laid
    /// out for a canvas of 1080 by 1920: the button, for example, ends at -720 - 75 = -795, above
    /// the lower edge at -960.
    /// </summary>
    public EngineShowcase(SceneObject root)
    {
        var backdrop = new SceneObject("Backdrop", root);
        backdrop.Stretch(0);
        backdrop.AddComponent(new Image
        {
            Material = new GradientMaterial(new Gradient(90, new GradientStop(Color.FromHex("121430"), 0), new GradientStop(Backdrop, 0.55f), new GradientStop(Color.FromHex("2A2660"), 1))),
        });

        Title = Text(root, "Title", "Skein", new(0, 700), new(900, 220), 180, Ink, bold: true);
        // The with expression copies the style, so the size and weight set by Text survive and
        // only the gradient and shadow change. The shadow colour is read as alpha first, which
        // makes it black at about half opacity.
        Title.Style = Title.Style with
        {
            Gradient = new TextGradient(SKColor.Parse("FFFFFF"), SKColor.Parse("B9C4FF")),
            Shadow = new TextShadow(new SKPoint(0, 8), 18, SKColor.Parse("80000000")),
        };
        Text(root, "Subtitle", "a quiet puzzle of paths", new(0, 560), new(900, 80), 48, Muted);

        Card = new SceneObject("Card", root) { AnchoredPosition = new(0, 200), SizeDelta = new(900, 480) };
        CardImage = Card.AddComponent(new Image { Sprite = CardSprite(), Type = ImageType.Sliced, Color = CardFill });
        LatinLabel = Text(Card, "Latin", Latin, new(0, 140), new(800, 90), 54, Ink, bold: true);
        CyrillicLabel = Text(Card, "Cyrillic", Cyrillic, new(0, 20), new(800, 80), 48, Muted);
        ArabicLabel = Text(Card, "Arabic", Arabic, new(0, -110), new(840, 100), 46, Ink);
        // Copies the format that Text set, so the centring stays and only the direction is
        // changed.
        ArabicLabel.Format = ArabicLabel.Format with { Direction = TextDirection.Auto };

        Window = new SceneObject("Window", root) { AnchoredPosition = new(0, -330), SizeDelta = new(420, 420) };
        Window.AddComponent(new Image { Color = Board });
        Mask = Window.AddComponent(new Mask { CornerRadius = 70 });
        // A board larger than its window: the mask shows only the middle, rounded.
        Inside = new SceneObject("Board", Window) { SizeDelta = new(640, 640) };
        Inside.AddComponent(new Image
        {
            Material = new GradientMaterial(Gradient.Linear(Color.FromHex("12948A"), Color.FromHex("2B8CFF"), 45)),
        });
        string[] dots = ["FF4953", "FFE03D", "27CB5C", "FF9B23", "2EE6E6", "FF53D4", "F2F2F2", "8C5CFB", "FFB0C8"];
        for (var i = 0; i < dots.Length; i++)
        {
            // Integer division gives the row and the remainder the column: i = 0 lands at (-120,
            // 120), top left, and i = 5 at (120, 0). The outer dots reach 120 + 38 = 158 from the
            // centre, within the window's half width of 210.
            var dot = new SceneObject($"Dot{i}", Inside) { AnchoredPosition = new(((i % 3) - 1) * 120, (1 - (i / 3)) * 120), SizeDelta = new(76, 76) };
            // A radius of 38 is half of the 76-unit side, which makes each card a circle; change
            // both together.
            dot.AddComponent(new Card { Color = Color.FromHex(dots[i]), CornerRadius = 38, ShadowColor = Color.Black.WithAlpha(0.3f), ShadowBlur = 10, ShadowOffset = new(0, -4) });
        }

        Play = new SceneObject("Play", root) { AnchoredPosition = new(0, -720), SizeDelta = new(640, 150) };
        // The corner radius is half the button's height of 150, giving fully round ends.
        Play.AddComponent(new Card
        {
            CornerRadius = 75,
            Gradient = Gradient.Linear(AccentFrom, AccentTo),
            ShadowColor = Color.FromHex("0A0C20").WithAlpha(0.6f),
            ShadowBlur = 30,
            ShadowOffset = new(0, -10),
        });
        Text(Play, "Label", "Play", Vector2.Zero, new(600, 150), 64, Ink, bold: true);

        var sparks = new SceneObject("Sparks", root) { AnchoredPosition = new(0, 720), SizeDelta = new(820, 240) };
        // A single burst of 24 at time 0 with no looping, so the sparks vanish after their 10 s
        // lifetime. At 4 to 16 units per second they drift 160 units at most. The shape repeats
        // the object's own size, so the two should be changed together.
        Sparks = sparks.AddComponent(new ParticleSystem
        {
            Bursts = [new Burst(0, 24)],
            Duration = 1,
            Looping = false,
            Shape = ParticleShape.Rectangle(new(820, 240), angle: 90, spread: 180),
            StartSpeed = new(4, 16),
            StartSize = new(14, 34),
            StartLifetime = 10,
            StartRotation = new(0, 45),
            Look = ParticleLook.Sparkle,
            Additive = true,
            StartColor = Spark,
        });
    }

    public Label Title { get; }

    /// <summary>
    /// Holds the panel's scene object. The expression new Card in the constructor still means the
    /// component type of the same name.
    /// </summary>
    public SceneObject Card { get; }

    public Image CardImage { get; }

    public Label LatinLabel { get; }

    public Label CyrillicLabel { get; }

    public Label ArabicLabel { get; }

    public SceneObject Window { get; }

    public Mask Mask { get; }

    public SceneObject Inside { get; }

    public SceneObject Play { get; }

    public ParticleSystem Sparks { get; }

    /// <summary>A rounded panel with a lighter rim, drawn once and stretched by its 56-unit borders.</summary>
    private static Sprite CardSprite() => Sprite.Procedural("showcase-card", new(160, 160), static (c, r) =>
    {
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The radius is 0.3 * 160 = 48 at the nominal size, less than the 56-unit border, so the
        // curve stays inside the unstretched corners. Measures follow r, which keeps the
        // proportions if the rectangle differs.
        c.DrawRoundRect(r, r.Width * 0.3f, r.Height * 0.3f, fill);
        using var rim = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90), Style = SKPaintStyle.Stroke, StrokeWidth = r.Width / 80 };
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(200, 205, 235) };
        // A negative inflate shrinks the rectangle: 160 / 40 = 4 units per side, leaving a white
        // band around the darker inner panel.
        var inner = SKRect.Inflate(r, -r.Width / 40, -r.Width / 40);
        c.DrawRoundRect(inner, inner.Width * 0.28f, inner.Height * 0.28f, shade);
        // Drawn after the shade, which would otherwise cover the inner half of this stroke.
        c.DrawRoundRect(inner, inner.Width * 0.28f, inner.Height * 0.28f, rim);
    }, new Border(56, 56, 56, 56));

    private static Label Text(SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize, Color color, bool bold = false)
    {
        // The label's object is as large as the given size, and the text is centred in it, so at
        // marks the middle of the text and not a corner.
        var o = new SceneObject(name, parent) { AnchoredPosition = at, SizeDelta = size };
        return o.AddComponent(new Label
        {
            Text = text,
            Color = color,
            Style = new TextStyle { Size = fontSize, Bold = bold },
            Format = new TextFormat { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle },
        });
    }
}
