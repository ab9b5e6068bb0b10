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

    /// <summary>The backdrop fills the whole object and may be cut at two sides, rather than fitting inside it.</summary>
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
        if (cover ? height < size.Y : height > size.Y)
        {
            height = size.Y;
            width = height * aspect;
        }

        frame.SizeDelta = new(width, height);
    }
}
