using Skein.Screens.Collectibles;
using SkiaSharp;

namespace Skein.Tests.Events;

/// <summary>The collectibles areas' art: each area's eight items stand inside their scene, paint what they claim and keep out of each other's way.</summary>
public sealed class CollectibleAreaArtTests
{
    // A quarter of the canvas: enough pixels to judge shapes, cheap enough to draw every area.
    private const float Scale = 0.25f;

    // The share of an item's box, on each side, searched for paint that would be cut off.
    private const float Margin = 0.1f;

    public static TheoryData<string> Ids => [.. CollectibleAreas.Ids];

    [Fact]
    public void TheThreeAreasResolveAndAnyOtherIdBorrowsOneOfThemStably()
    {
        Assert.Equal(["garden", "workshop", "observatory"], CollectibleAreas.Ids);
        foreach (var id in CollectibleAreas.Ids)
        {
            Assert.Equal(id, CollectibleAreas.For(id).Id);
        }

        var borrowed = new[] { "spring-2027", "x", "" }.Select(id => CollectibleAreas.For(id).Id).ToArray();
        Assert.All(borrowed, id => Assert.Contains(id, CollectibleAreas.Ids));
        Assert.Equal(borrowed, new[] { "spring-2027", "x", "" }.Select(id => CollectibleAreas.For(id).Id));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void EveryItemPaintsItsBoxWithoutSpillingAndLeavesTheOthersVisible(string id)
    {
        var area = CollectibleAreas.For(id);
        Assert.Equal(8, area.Items.Count);
        var masks = new List<bool[,]>();
        var faults = new List<string>();
        foreach (var (item, i) in area.Items.Select((item, i) => (item, i)))
        {
            var (min, max) = (item.Centre - (item.Size / 2), item.Centre + (item.Size / 2));
            if (min.X < 0 || min.Y < 0 || max.X > 1 || max.Y > 1)
            {
                faults.Add($"item {i + 1} reaches outside the scene");
            }

            Assert.Equal(item.Size * CollectibleAreas.Size, item.Picture.Size);

            // Drawn into a surface with a margin around its box: anything in the margin would be cut off on screen.
            var mask = Opaque(item.Picture, item, out var spilled);
            if (spilled > 0)
            {
                faults.Add($"item {i + 1} paints {spilled} pixels outside its box");
            }

            var painted = mask.Cast<bool>().Count(p => p);
            var box = (int)(item.Size.X * item.Size.Y * CollectibleAreas.Size.X * CollectibleAreas.Size.Y * Scale * Scale);
            if (painted < box * 0.05f)
            {
                faults.Add($"item {i + 1} paints only {painted} of its {box} pixels");
            }

            masks.Add(mask);
        }

        // A later item may stand in front of an earlier one, but must not hide a large part of it.
        for (var i = 0; i < masks.Count; i++)
        {
            var own = masks[i].Cast<bool>().Count(p => p);
            for (var j = i + 1; j < masks.Count; j++)
            {
                var shared = Shared(masks[i], masks[j]);
                if (shared > own * 0.25f)
                {
                    faults.Add($"item {j + 1} covers {shared} of item {i + 1}'s {own} pixels");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{id}: {string.Join("; ", faults)}");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void TheBackdropFillsTheWholeScene(string id)
    {
        var size = CollectibleAreas.Size * Scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Transparent);
        CollectibleAreas.For(id).Backdrop.Draw(surface.Canvas, SKRect.Create(size.X, size.Y));
        using var pixels = surface.Snapshot().PeekPixels();
        for (var y = 0; y < pixels.Height; y += 7)
        {
            for (var x = 0; x < pixels.Width; x += 7)
            {
                Assert.True(pixels.GetPixelColor(x, y).Alpha == 255, $"{id}'s backdrop leaves a hole at {x},{y}");
            }
        }
    }

    // Which pixels of the whole scene the item covers, drawn where it stands; counts those painted outside its own box.
    private static bool[,] Opaque(Engine.Sprite picture, CollectibleAreaItem item, out int spilled)
    {
        var scene = CollectibleAreas.Size * Scale;
        var box = item.Size * scene;
        var origin = (item.Centre * scene) - (box / 2);
        var pad = box * Margin;
        var (w, h) = ((int)(box.X + (2 * pad.X)), (int)(box.Y + (2 * pad.Y)));
        using var surface = SKSurface.Create(new SKImageInfo(w, h));
        surface.Canvas.Clear(SKColors.Transparent);
        picture.Draw(surface.Canvas, SKRect.Create(pad.X, pad.Y, box.X, box.Y));
        using var pixels = surface.Snapshot().PeekPixels();
        var mask = new bool[(int)scene.X, (int)scene.Y];
        spilled = 0;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Even a faint glow that runs past the box would end in a hard edge once clipped to it.
                var alpha = pixels.GetPixelColor(x, y).Alpha;
                var inside = x >= pad.X - 1 && y >= pad.Y - 1 && x <= pad.X + box.X + 1 && y <= pad.Y + box.Y + 1;
                if (!inside && alpha >= 12)
                {
                    spilled++;
                }

                if (!inside || alpha < 128)
                {
                    continue;
                }

                var (sx, sy) = ((int)(origin.X - pad.X + x), (int)(origin.Y - pad.Y + y));
                if (sx >= 0 && sy >= 0 && sx < mask.GetLength(0) && sy < mask.GetLength(1))
                {
                    mask[sx, sy] = true;
                }
            }
        }

        return mask;
    }

    private static int Shared(bool[,] a, bool[,] b)
    {
        var n = 0;
        for (var x = 0; x < a.GetLength(0); x++)
        {
            for (var y = 0; y < a.GetLength(1); y++)
            {
                n += a[x, y] && b[x, y] ? 1 : 0;
            }
        }

        return n;
    }
}
