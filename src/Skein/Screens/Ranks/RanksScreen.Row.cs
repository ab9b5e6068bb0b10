/*
 * Builds a single row of the ranks ladder and returns its RankComponent, which later fills in the
 * rank and switches the parts on and off. Build passes Row to the ladder as its row template. The
 * badge, halo, lines and chevron share one column at IconX, and Place sets the two texts to the
 * right of it. RankRowMirror flips the whole arrangement for right-to-left languages.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Engine.Text;
using Skein.Ui;
using static Skein.Ui.Kit;

namespace Skein.Screens.Ranks;

public static partial class RanksScreen
{
    /// <summary>
    /// Measured from the row's middle. The texts start 170 further right, at -160, so moving the
    /// badge column moves them as well.
    /// </summary>
    private const float IconX = -330;
    private const float LineWidth = 14;

    /// <summary>One ladder row: the line up to the next rank, the badge on it, the name and the threshold beside it.</summary>
    private static RankComponent Row(SceneObject parent)
    {
        var row = new SceneObject("Rank", parent) { SizeDelta = Size };
        // The frame starts disabled; RankComponent.MarkAsCurrent turns it on and OnDeactivate
        // turns it off.
        var frameObject = new SceneObject("Frame", row);
        frameObject.Stretch(12);
        var frame = frameObject.AddComponent(new Card { CornerRadius = CardRadius, OutlineWidth = 5, ShadowBlur = 30, ShadowOffset = new(0, -10), Enabled = false });
        frameObject.AddComponent(new Themed(p => (frame.Color, frame.ShadowColor) = (p.Card, p.Shadow)));

        // The line runs from this badge to the next: its lower half in this row, its upper half in the next.
        var (glow, glowTop) = Line(row, "GlowLine");
        // Both lines lie in the same place. SetRank shows the glowing one on an open row and the
        // plain one on a locked row, or neither when the row needs no line.
        var (normal, normalTop) = Line(row, "NormalLine");

        // Larger than the badge so that the ring shows round it: its radius is 0.42 × 320, about
        // 134, against the badge's half-width of 125.
        var halo = new SceneObject("Halo", row) { SizeDelta = new Vector2(320), AnchoredPosition = new(IconX, 0) };
        var haloImage = halo.AddComponent(new Image { Sprite = RankRing.Sprite, RaycastTarget = false });
        halo.AddComponent(new Themed(p => haloImage.Color = p.Accent.WithAlpha(0.45f)));
        // A right-pointing chevron turned by 90 degrees, placed on the row's edge over the line.
        // It stays hidden until EnableBottomMask shows it.
        var climbed = Icon(Icons.ChevronRight, 56, p => p.Accent, "Climbed");
        climbed.SetParent(row);
        climbed.AnchoredPosition = new(IconX, UI_Ranks.RowPitch / 2);
        climbed.LocalRotation = 90;
        climbed.SetActive(false);

        var iconObject = new SceneObject("Icon", row) { SizeDelta = new Vector2(250), AnchoredPosition = new(IconX, 0) };
        var icon = iconObject.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });

        var name = Text("rank_Beginner", TextRole.Title, align: HorizontalAlignment.Start);
        Place(name, row, 44, 96);
        name.GetComponent<Themed>()!.Enabled = false;
        // The grander ranks have long names: a name runs on to the frame's edge and keeps to one line, smaller if it must.
        name.SizeDelta = name.SizeDelta with { X = (ContentWidth / 2) - 24 - (IconX + 170) };
        // The text's existing TextFit is removed first, so that only the new limits apply.
        name.RemoveComponent(name.GetComponent<TextFit>()!);
        name.AddComponent(new TextFit { MinSize = 34, MaxSize = 64, PreferOneLine = true });
        var points = Text("rank_levels", TextRole.Paragraph, ["0"], HorizontalAlignment.Start);
        // This height is only a start: SetRank moves the points to -67.5 on an open row and -25 on
        // a locked one.
        Place(points, row, -60, 64);
        points.GetComponent<Themed>()!.Enabled = false;

        // The mirror flips the row's direct children. The upper line halves are children of the
        // lower ones at x = 0, so they follow without being flipped themselves.
        row.AddComponent(new RankRowMirror());
        return row.AddComponent(new RankComponent
        {
            glowLine = glow,
            bottomGlowLine = glowTop,
            normalLine = normal,
            bottomNormalLine = normalTop,
            icon = icon,
            currentRankFrame = frame,
            rankName = name.GetComponent<LocalizedText>()!,
            rankPoints = points.GetComponent<LocalizedText>()!,
            topMask = haloImage,
            bottomMask = climbed.GetComponent<Image>()!,
        });
    }

    /// <summary>
    /// With a row pitch of 240, the lower half covers 0 to 120 from this row's middle and the upper
    /// half 120 to 240, which is the next row's middle.
    /// </summary>
    private static (Image Lower, Image Upper) Line(SceneObject row, string name)
    {
        var lower = new SceneObject(name, row) { SizeDelta = new(LineWidth, UI_Ranks.RowPitch / 2), AnchoredPosition = new(IconX, UI_Ranks.RowPitch / 4) };
        var upper = new SceneObject("Top", lower) { SizeDelta = lower.SizeDelta, AnchoredPosition = new(0, UI_Ranks.RowPitch / 2) };
        return (lower.AddComponent(new Image { RaycastTarget = false }), upper.AddComponent(new Image { RaycastTarget = false }));
    }

    /// <summary>
    /// The pivot on the left edge makes x the place where the text begins. Layout is ignored, if
    /// the text has a layout element, so that it can't override the position. Row widens the name
    /// after this call, since the size set here would replace it.
    /// </summary>
    private static void Place(SceneObject text, SceneObject row, float y, float height)
    {
        text.SetParent(row);
        text.GetComponent<LayoutElement>()?.IgnoreLayout = true;
        text.Pivot = new(0, 0.5f);
        text.SizeDelta = new(ContentWidth / 2 + 80, height);
        text.AnchoredPosition = new(IconX + 170, y);
    }
}
