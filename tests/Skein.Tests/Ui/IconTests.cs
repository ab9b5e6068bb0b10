/*
 * Checks the icon family in two ways. The theory draws one icon at a time into a transparent
 * bitmap with Draw, and Measure reduces it to an ink count, a bounding box and a count of
 * non-white pixels, which are held against fixed limits. The fact starts a headless engine, where
 * BuildSheet lays out the whole family three times with Row, then saves a picture and samples one
 * tinted icon to show that an Image colours the sprite.
 */
using System.Numerics;
using Skein.Engine;
using Skein.Headless;
using Skein.Ui;
using SkiaSharp;

namespace Skein.Tests.Ui;

// Starting an engine resets the process's static state, so this runs apart from the framework's tests.
[Collection("Progression")]
public class IconTests
{
    private const int Px = 96;

    public static TheoryData<string> Names() => [.. Icons.All.Select(i => i.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryIconIsWhiteInkOfTheFamilysOpticalSizeAndStaysInsideItsBox(string name)
    {
        using var bitmap = Draw(Icons.Find(name)!, Px);
        var (ink, box, coloured) = Measure(bitmap);

        Assert.Equal(0, coloured);
        // On 96 by 96 pixels this allows about 369 to 3686 ink pixels, so an icon that draws
        // nothing fails here.
        Assert.InRange(ink / (float)(Px * Px), 0.04f, 0.40f);
        Assert.True(box.Left >= 1 && box.Top >= 1 && box.Right <= Px - 1 && box.Bottom <= Px - 1, $"{name} touches its edge: {box}");
        // One optical size: the larger side fills most of the grid, the smaller at least half of it.
        Assert.InRange(Math.Max(box.Width, box.Height) / (float)Px, 0.56f, 0.96f);
        Assert.InRange(Math.Min(box.Width, box.Height) / (float)Px, 0.35f, 0.96f);
        // Centred on the grid within a few units, so a row of buttons lines up.
        Assert.InRange(box.MidX - (Px / 2f), -Px * 0.07f, Px * 0.07f);
        Assert.InRange(box.MidY - (Px / 2f), -Px * 0.07f, Px * 0.07f);
    }

    [Fact]
    public void TheFamilyHasEveryIconOnceAndAnImageTintsIt()
    {
        Assert.Equal(Icons.All.Count, Icons.All.Select(i => i.Name).Distinct().Count());
        Assert.Null(Icons.Find("no-such-icon"));
        Assert.Equal(new Vector2(Icons.NaturalSize), Icons.Home.Size);

        using var host = HeadlessHost.Start(_ => BuildSheet(), new HeadlessOptions { Width = 1080, Height = 1920 });
        host.Step(2);
        var sheets = Path.Combine(AppContext.BaseDirectory, "pictures");
        host.Screenshot(Path.Combine(sheets, "icons.png"));

        // The tinted row's close icon: its cross's centre takes the accent colour.
        var close = host.Engine.Find("Sheet/Tinted/close")!;
        var at = host.Engine.Screen.CanvasToPixel(close.CanvasCenter);
        var pixel = host.PixelAt((int)at.X, (int)at.Y);
        // The tint is E8643A, red 232 and blue 58. Untinted white and the bare paper behind, blue
        // 228, both fail the blue limit, so a missed icon is caught as well as a missing tint.
        Assert.True(pixel.Red > 200 && pixel.Blue < 120, $"tinted close icon painted {pixel}");
    }

    /// <summary>Every icon at 48 and at 128 pixels on the dark backdrop, then a tinted row on paper.</summary>
    private static void BuildSheet()
    {
        var root = new SceneObject("Sheet");
        root.AddComponent(new Canvas());
        var back = new SceneObject("Backdrop", root);
        back.Stretch(0);
        back.AddComponent(new Image { Color = Color.FromHex("171B30") });
        Row(root, "Small", 48, 20, top: 40, Color.White);
        Row(root, "Large", 128, 7, top: 220, Color.White);
        var paper = new SceneObject("Paper", root) { AnchorMin = new(0, 0), AnchorMax = new(1, 0), Pivot = new(0.5f, 0), SizeDelta = new(0, 420) };
        paper.AddComponent(new Image { Color = Color.FromHex("F6F0E4") });
        Row(root, "Tinted", 96, 10, top: 1540, Color.FromHex("E8643A"));
    }

    private static void Row(SceneObject root, string name, float size, int perLine, float top, Color tint)
    {
        var group = new SceneObject(name, root) { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), AnchoredPosition = new(0, -top), SizeDelta = new(0, size) };
        var pitch = 1080f / perLine;
        var i = 0;
        foreach (var (iconName, sprite) in Icons.All)
        {
            var cell = new SceneObject(iconName, group)
            {
                AnchorMin = new(0, 1),
                AnchorMax = new(0, 1),
                AnchoredPosition = new((pitch * (i % perLine)) + (pitch / 2), -((i / perLine) * (size + 28)) - (size / 2)),
                SizeDelta = new(size, size),
            };
            cell.AddComponent(new Image { Sprite = sprite, Color = tint, PreserveAspect = true, RaycastTarget = false });
            i++;
        }
    }

    private static SKBitmap Draw(Sprite sprite, int px)
    {
        // Ownership passes to the caller, which disposes of the bitmap; only the canvas ends here.
        var bitmap = new SKBitmap(new SKImageInfo(px, px, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        sprite.Draw(canvas, SKRect.Create(px, px));
        return bitmap;
    }

    private static (int Ink, SKRectI Box, int Coloured) Measure(SKBitmap bitmap)
    {
        var (ink, coloured) = (0, 0);
        // Starts inside out, so the first ink pixel sets all four sides. With no ink the box stays
        // inverted and would still pass the edge check; the ink share asserted before it rejects
        // that case.
        var box = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                // Pixels less than half opaque are skipped, so faint antialiased edges count
                // neither as ink nor towards the box.
                if (c.Alpha < 128)
                {
                    continue;
                }
                ink++;
                coloured += c.Red < 250 || c.Green < 250 || c.Blue < 250 ? 1 : 0;
                // Right and bottom are exclusive: a single pixel at 10, 20 gives the box 10, 20,
                // 11, 21, one wide and one high.
                box = new SKRectI(Math.Min(box.Left, x), Math.Min(box.Top, y), Math.Max(box.Right, x + 1), Math.Max(box.Bottom, y + 1));
            }
        }
        return (ink, box, coloured);
    }
}
