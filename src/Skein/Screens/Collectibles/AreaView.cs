using System.Numerics;
using Skein.Engine;
using Skein.Screens.Rewards;

namespace Skein.Screens.Collectibles;

/// <summary>
/// An area's illustration at any size: the backdrop kept in its shape, fitted inside the object or covering it,
/// and each item drawn at its place on the backdrop, shown once it is bought.
/// </summary>
public sealed class AreaView : Component
{
    public required SceneObject frame { get; init; }

    /// <summary>The items' pictures, in the order of the area's tasks.</summary>
    public required SceneObject[] items { get; init; }

    /// <summary>
    /// The backdrop fills the object's height, cut at the sides in a narrow object; in a wide one its sides fade into
    /// the theme's ground, rather than the picture being blown up.
    /// </summary>
    public bool cover { get; init; }

    public required ParticleSystem sparks { get; init; }

    /// <summary>Builds the view of <paramref name="area"/> under <paramref name="parent"/>, stretched over it.</summary>
    /// <param name="corner">The rounding of a framed picture, which then stands on a soft shadow; 0 for a plain one.</param>
    public static AreaView Build(SceneObject parent, CollectibleArea area, bool cover, float corner = 0, string name = "Area")
    {
        var root = new SceneObject(name, parent);
        root.Stretch(0);
        var frame = new SceneObject("Frame", root);
        if (corner > 0)
        {
            var card = frame.AddComponent(new Card { CornerRadius = corner, ShadowBlur = 24, ShadowOffset = new(0, -8) });
            frame.AddComponent(new Ui.Themed(p => (card.Color, card.ShadowColor) = (p.CardRaised, p.Shadow)));
            frame.AddComponent(new Mask { CornerRadius = corner });
        }

        var backdrop = new SceneObject("Backdrop", frame);
        backdrop.Stretch(0);
        backdrop.AddComponent(new Image { Sprite = area.Backdrop, RaycastTarget = false });
        var items = area.Items.Select((item, i) =>
        {
            // Anchored by fractions of the backdrop (y down), so the item follows the frame at any size.
            var obj = new SceneObject("Item" + (i + 1), frame)
            {
                AnchorMin = new(item.Centre.X - (item.Size.X / 2), 1 - item.Centre.Y - (item.Size.Y / 2)),
                AnchorMax = new(item.Centre.X + (item.Size.X / 2), 1 - item.Centre.Y + (item.Size.Y / 2)),
                SizeDelta = Vector2.Zero,
            };
            obj.AddComponent(new Image { Sprite = item.Picture, PreserveAspect = true, RaycastTarget = false });
            obj.SetActive(false);
            return obj;
        }).ToArray();
        if (cover)
        {
            FadingSide(frame, left: true);
            FadingSide(frame, left: false);
        }

        var sparks = Sparkles.Burst(frame, "Sparks", 28, 520, 22);
        sparks.Palette = [Color.FromHex("FFE08A"), Color.FromHex("FFFFFF"), Color.FromHex("FFC857")];
        return root.AddComponent(new AreaView { frame = frame, items = items, cover = cover, sparks = sparks });
    }

    /// <summary>Shows exactly the items <paramref name="bought"/> names, by their position in the area.</summary>
    public void Show(Func<int, bool> bought)
    {
        for (var i = 0; i < items.Length; i++)
        {
            items[i].KillTweens(complete: true);
            items[i].LocalScale = Vector2.One;
            items[i].SetActive(bought(i));
        }
    }

    /// <summary>The item just bought springs into the scene with a burst of sparks around it.</summary>
    public void Reveal(int index)
    {
        if (index < 0 || index >= items.Length)
        {
            return;
        }

        var item = items[index];
        item.SetActive(true);
        item.LocalScale = Vector2.Zero;
        item.ScaleTo(1, 0.55f, Ease.OutBack);
        sparks.Object.AnchorMin = sparks.Object.AnchorMax = (item.AnchorMin + item.AnchorMax) / 2;
        sparks.Object.AnchoredPosition = Vector2.Zero;
        sparks.Play();
    }

    // A soft band over one side of the picture, from inside it out to its edge, and the theme's ground beyond.
    private static void FadingSide(SceneObject frame, bool left)
    {
        var side = new SceneObject(left ? "FadeLeft" : "FadeRight", frame)
        {
            AnchorMin = new(left ? 0 : 1, 0),
            AnchorMax = new(left ? 0 : 1, 1),
            Pivot = new(left ? 0 : 1, 0.5f),
            SizeDelta = new(FadeWidth, 0),
        };
        var band = side.AddComponent(new Image { RaycastTarget = false });
        side.AddComponent(new Ui.Themed(p =>
        {
            var ground = Color.Lerp(p.BackgroundTop, p.BackgroundBottom, 0.5f);
            band.Material = new GradientMaterial(left ? Gradient.Linear(ground, ground.WithAlpha(0)) : Gradient.Linear(ground.WithAlpha(0), ground));
        }));
        var rest = new SceneObject("Ground", side) { AnchorMin = new(left ? 0 : 1, 0), AnchorMax = new(left ? 0 : 1, 1), Pivot = new(left ? 1 : 0, 0.5f), SizeDelta = new(4000, 0) };
        var fill = rest.AddComponent(new Image { RaycastTarget = false });
        rest.AddComponent(new Ui.Themed(p => fill.Color = Color.Lerp(p.BackgroundTop, p.BackgroundBottom, 0.5f)));
    }

    private const float FadeWidth = 220;

    protected override void OnEnable() => Fit();

    protected override void OnRectChanged() => Fit();

    private void Fit()
    {
        var size = Object.Size;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var aspect = CollectibleAreas.Size.X / CollectibleAreas.Size.Y;
        var width = size.X;
        var height = width / aspect;
        if (cover || height > size.Y)
        {
            height = size.Y;
            width = height * aspect;
        }

        frame.SizeDelta = new(width, height);
        var sides = size.X > width + 1;
        foreach (var side in frame.Children)
        {
            if (side.Name.StartsWith("Fade", StringComparison.Ordinal) && side.ActiveSelf != sides)
            {
                side.SetActive(sides);
            }
        }
    }
}
