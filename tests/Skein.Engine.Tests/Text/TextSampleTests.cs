/*
 * Paints rows of styled text down one tall picture and writes it as a PNG to the test's output
 * directory. The local function Row lays out, paints and checks one text, then moves the shared y
 * down, so the order of the calls is the order on the picture and each row's place depends on the
 * heights above it. Only two things can fail an assertion: a missing character outside the Arabic
 * block, and rows that run past the picture's height.
 */
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine.Tests.Text;

public class TextSampleTests
{
    /// <summary>Paints one of everything the text library does and keeps the picture beside the tests for a person to look at.</summary>
    [Fact]
    public void SamplePicturePaintsEveryFeature()
    {
        const int width = 1080;
        const int height = 1600;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1B, 0x1E, 0x3A));
        using var star = StarImage();
        var sprites = new TextSpriteRegistry();
        // The name must match the one in the sprite tag of the "Pack 3" row, and the image has to
        // stay alive until that row is painted.
        sprites.Add("star", star);
        var light = new TextStyle { Size = 56, Color = new SKColor(0xF2, 0xF2, 0xF2) };
        // Painting starts at x = 60, so a box 120 narrower than the picture leaves equal margins.
        // The endless height lets a row grow as tall as its text.
        var box = new SKSize(width - 120, float.PositiveInfinity);
        var y = 50f;

        void Row(string text, TextStyle style, TextFormat? format = null, float? boxHeight = null)
        {
            using var layout = TextLayout.Create(text, style, format ?? new TextFormat(), boxHeight is { } h ? box with { Height = h } : box, sprites);
            layout.Paint(canvas, 60, y);
            // Arabic may lack a font on a bare machine; everything else is Inter's.
            Assert.DoesNotContain(layout.MissingCharacters, r => r.Value is < 0x600 or > 0x6FF);
            // A row with a fixed box moves down by that height, not by its text: 120 + 28 = 148
            // for the last one.
            y += (boxHeight ?? layout.Bounds.Bottom) + 28;
        }

        Row("Join the dots, cross no path. <b>Bold level 12</b>", light);
        Row("Соедините точки — Уровень 7", light);
        Row("مرحبا بك في المستوى 123", light with { Size = 64 }, new TextFormat { Horizontal = HorizontalAlignment.Start });
        Row("مَرْحَبًا (5) ألوان Skein 2.0", light with { Size = 56 });
        Row("Pack 3 <color=#A857F0>/ 40</color> and <color=#FF4953>red</color> <color=#27CB5CAA>green</color> <sprite name=\"star\"> stars", light);
        Row("GRADIENT TITLE", light with { Size = 110, Bold = true, Gradient = new TextGradient(new SKColor(0xFF, 0xE0, 0x3D), new SKColor(0xFF, 0x6B, 0x23)) },
            new TextFormat { Horizontal = HorizontalAlignment.Center });
        Row("Soft shadow", light with { Size = 90, Bold = true, Shadow = new TextShadow(new SKPoint(0, 8), 12, new SKColor(0, 0, 0, 200)) },
            new TextFormat { Horizontal = HorizontalAlignment.Center });
        Row("Outlined", light with { Size = 90, Bold = true, Color = SKColors.White, Outline = new TextOutline(4, new SKColor(0x8C, 0x5C, 0xFB)) },
            new TextFormat { Horizontal = HorizontalAlignment.Center });
        Row("A longer paragraph wraps at word boundaries and is justified across the box, so its edges line up on both sides while the last line keeps to its start.",
            light with { Size = 40 }, new TextFormat { Horizontal = HorizontalAlignment.Justified });
        Row("هذا نص عربي طويل يلتف على عدة أسطر ويبقى محاذياً إلى اليمين مع الرقم 2026 في وسطه", light with { Size = 44 });
        Row("This sentence is far too long for one line and ends early", light with { Size = 44 },
            new TextFormat { Wrap = false, Overflow = TextOverflow.Ellipsis });
        // The one row with a limited height, since auto-size needs a box to fit the text into,
        // here 960 by 120.
        Row("Auto-size shrinks this text until it fits in its little box", light with { Color = new SKColor(0x2E, 0xE6, 0xE6) },
            new TextFormat { AutoSize = new AutoSize(10, 200), Vertical = VerticalAlignment.Middle }, boxHeight: 120);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "text-sample.png"), png.ToArray());
        // Checked after the file is written, so the picture is there to look at even when the rows
        // overflow.
        Assert.True(y < height, $"the sample rows run to {y}, past the picture's height");
    }

    /// <summary>
    /// Draws a small disc on a larger one, with clear surroundings. The snapshot outlives the
    /// surface disposed here, and the caller must dispose it.
    /// </summary>
    private static SKImage StarImage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xE0, 0x3D) };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawCircle(32, 32, 28, paint);
        paint.Color = new SKColor(0xFF, 0x9B, 0x23);
        surface.Canvas.DrawCircle(32, 32, 14, paint);
        return surface.Snapshot();
    }
}
