/*
 * Builds the showcase screen in a headless 1080 x 1920 scene, lets half a second pass, paints one
 * picture and checks it by sampling pixels and asking the labels for their layouts. Canvas
 * coordinates run upwards while picture rows run downwards, so both At and CountNear turn a canvas
 * y into row 1920 - y. Near decides whether two colours match, and CountNear applies it over an
 * object's rectangle. One canvas unit is taken as one pixel, so the scene size and the 1920 in the
 * flips have to change together.
 */
using System.Numerics;
using SkiaSharp;

namespace Skein.Engine.Tests.Showcase;

public class EngineShowcaseTests
{
    [Fact]
    public void ShowcaseScreenShowsEveryLookItIsMadeOf()
    {
        using var s = new TestScene(1080, 1920);
        var screen = new EngineShowcase(s.Root);
        // The picture and the particle count below both show the state after this half second, so
        // the step has to come before the painting.
        s.Player.Step(0.5f);
        using var picture = s.Host.Paint();
        s.Host.Screenshot(Path.Combine(AppContext.BaseDirectory, "engine-showcase.png"));
        // A canvas point at y 1900 is read from row 20, near the top of the picture.
        SKColor At(Vector2 canvas) => picture.GetPixel((int)canvas.X, (int)(1920 - canvas.Y));

        // Text: every script drawn, nothing missing; Arabic joined (narrower than its letters apart), digits left to right in a right-to-left line.
        foreach (var label in new[] { screen.LatinLabel, screen.CyrillicLabel, screen.ArabicLabel })
        {
            Assert.Empty(label.MissingCharacters);
            Assert.True(label.Fits, $"'{label.Text}' does not fit");
        }
        var word = new Label { Text = "النقاط", Style = screen.ArabicLabel.Style };
        // Measuring each letter in a label of its own gives its unjoined width, so the sum is what
        // the word would take without shaping.
        var apart = "النقاط".Sum(c => new Label { Text = c.ToString(), Style = screen.ArabicLabel.Style }.Measure().X);
        Assert.True(word.Measure().X < apart * 0.9f, $"joined {word.Measure().X}, apart {apart}");
        var layout = screen.ArabicLabel.Layout;
        Assert.True(layout.IsRightToLeft);
        int I(string piece) => screen.ArabicLabel.Text.IndexOf(piece, StringComparison.Ordinal);
        Assert.True(layout.CaretAt(I("150")).X < layout.CaretAt(I("150") + 2).X, "digits keep their order");
        Assert.True(layout.CaretAt(I("150")).X < layout.CaretAt(I("12")).X, "the later number stands to the left");
        Assert.True(layout.CaretAt(0).X > layout.CaretAt(3).X, "letters run right to left");
        Assert.True(CountNear(picture, screen.ArabicLabel.Object, EngineShowcase.Ink, 60) > 400);

        // Nine-sliced card: its fill in the middle, and a corner rounded off showing the backdrop.
        var card = screen.Card.CanvasRect;
        Assert.True(Near(At(new(card.Center.X, card.YMin + 30)), EngineShowcase.CardFill, 40));
        // Four units in from both sides is still outside the rounding. It is compared with a pixel
        // of the same row beside the card, so a backdrop that changes with height does not matter.
        Assert.True(Near(At(new(card.XMin + 4, card.YMax - 4)), At(new(card.XMin - 10, card.YMax - 4)), 6), "the corner is rounded off");
        Assert.False(Near(At(new(card.XMin + 30, card.Center.Y)), At(new(card.XMin - 10, card.Center.Y)), 6), "the edge is not");

        // Gradient: the play button runs from one accent to the other.
        var play = screen.Play.CanvasRect;
        Assert.True(Near(At(new(play.XMin + 80, play.Center.Y + 50)), EngineShowcase.AccentFrom, 50));
        Assert.True(Near(At(new(play.XMax - 80, play.Center.Y + 50)), EngineShowcase.AccentTo, 50));

        // Mask: the board is clipped to the rounded window; past the window (or in its corner) lies the backdrop.
        var window = screen.Window.CanvasRect;
        var backdrop = At(new(window.XMax + 60, window.Center.Y));
        // Two equal samples at different heights let this one colour stand for the backdrop at the
        // corner checked next.
        Assert.Equal(backdrop, At(new(window.XMax + 60, window.Center.Y + 10)));
        Assert.True(Near(At(new(window.XMin + 4, window.YMax - 4)), backdrop, 12), "the rounded corner clips the board");
        Assert.False(Near(At(new(window.Center.X + 75, window.Center.Y + 75)), backdrop, 40), "the board shows inside");
        Assert.Equal(9, screen.Inside.Children.Count);

        // Particles: live sparkles painted over the title area.
        Assert.True(screen.Sparks.ParticleCount >= 24);
        Assert.True(CountNear(picture, screen.Sparks.Object, EngineShowcase.Spark, 70) > 30);
    }

    private static bool Near(SKColor c, SKColor w, int tolerance)
    {
        return Math.Abs(c.Red - w.Red) <= tolerance && Math.Abs(c.Green - w.Green) <= tolerance && Math.Abs(c.Blue - w.Blue) <= tolerance;
    }

    /// <summary>
    /// Looks at every second pixel in both directions, so a count of 400 stands for roughly 1600
    /// matching pixels. The area has to lie inside the picture, as nothing here clamps it.
    /// </summary>
    private static int CountNear(SKBitmap picture, SceneObject area, SKColor want, int tolerance)
    {
        var r = area.CanvasRect;
        var count = 0;
        for (var y = (int)(1920 - r.YMax); y < (int)(1920 - r.YMin); y += 2)
        {
            for (var x = (int)r.XMin; x < (int)r.XMax; x += 2)
            {
                if (Near(picture.GetPixel(x, y), want, tolerance))
                    count++;
            }
        }
        return count;
    }
}
