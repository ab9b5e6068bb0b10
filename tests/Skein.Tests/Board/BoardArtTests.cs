/*
 * Checks the board art by drawing it and reading single pixels. The first test paints a whole
 * ArtBoard and probes it in cell coordinates; the others draw one sprite, or a lock over a dot,
 * onto a transparent bitmap through Draw. Colours are compared by summed channel distance in
 * AssertNear and AssertNotNear, shapes by alpha, and the lock's legibility by Contrast.
 */
using Skein.Board.Art;
using Skein.Engine;
using SkiaSharp;

namespace Skein.Tests.Board;

/// <summary>
/// xUnit runs the classes of one collection one after another, not in parallel.
/// </summary>
[Collection("Progression")]
public sealed class BoardArtTests
{
    /// <summary>
    /// Twenty colours for the dark theme, then twenty for the light one. They include the five that
    /// ArtBoard uses in each theme.
    /// </summary>
    private static readonly string[] Palettes =
    [
        "FF4953 2B8CFF 27CB5C FFE03D FF9B23 2EE6E6 FF53D4 F2F2F2 8C5CFB AB6A3F FFB0C8 B0F45F 12948A 9AA0AC A8C8FF 8C9420 D03A78 F0D0A0 A8F0C8 0EA4D0",
        "E12C2E 1064E2 169C40 D9B000 F07800 00AEC0 D733C5 2A2A33 6B1DB8 80461E F080A8 8AC020 00665C 7C828E 70A0F0 606410 8C1040 B8966A 40C098 10306E",
    ];

    public static TheoryData<int, bool> Boards => new() { { 40, true }, { 160, false }, { 71, true } };

    [Theory]
    [MemberData(nameof(Boards))]
    public void SegmentsJoinWithoutGapsAndTurnRound(int cell, bool dark)
    {
        using var board = new ArtBoard(cell, dark);
        using var picture = board.Host.Paint();
        var red = board.Paths[0];
        var half = ArtBoard.Thickness / 2;

        // Straight on across the edge between two cells, and over the turning cell's centre.
        AssertNear(red, board.At(picture, 1, 0.5f));
        AssertNear(red, board.At(picture, 2, 0.5f));
        AssertNear(red, board.At(picture, 2.5f, 1));

        // The outer side of the turn at (2, 0) is rounded: inside the round join it is path, at its square corner it is not.
        var inner = half * 0.6f;
        AssertNear(red, board.At(picture, 2.5f + inner, 0.5f - inner));
        AssertNotNear(red, board.At(picture, 2.5f + (half * 0.95f), 0.5f - (half * 0.95f)));

        // The last cell of the dragged path ends round on its centre, not square past it.
        AssertNear(board.Paths[1], board.At(picture, 1.5f + (half * 0.8f), 3.5f));
        // About 0.20 cells from the centre, this lies beyond the round end and also beyond half
        // the width of the head marker, 0.175, which has the same colour.
        AssertNotNear(board.Paths[1], board.At(picture, 1.5f + (half * 0.95f), 3.5f - (half * 0.95f)));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(200)]
    public void ADotIsRoundAndItsLockStandsOutOnEveryPathColour(int pixels)
    {
        var art = new BoardArt();
        foreach (var hex in Palettes.SelectMany(p => p.Split(' ')))
        {
            var color = Color.FromHex(hex);
            using var dot = Draw(art.Dot(color), pixels);
            AssertNear(color, dot.GetPixel(pixels / 2, pixels / 2));
            // At 200 pixels this is (20, 20), about 113 from the centre, so a disc of radius 100
            // leaves it empty.
            Assert.Equal(0, dot.GetPixel(pixels / 10, pixels / 10).Alpha);

            // The lock drawn over the dot: its body, just below the middle, against the dot's own colour.
            using var both = Draw(art.Dot(color), pixels, art.PermanentHint(color));
            // At 200 pixels the probe is (75, 136): left of the middle and below it, on the lock's
            // body.
            var ink = both.GetPixel(pixels / 2 - (pixels / 8), (int)(pixels * 0.68f));
            Assert.True(Contrast(ink, color.ToSKColor()) >= 3, $"lock on {hex} has contrast {Contrast(ink, color.ToSKColor()):0.0}");
        }
    }

    [Fact]
    public void TheHandsFingertipIsWhereItSays()
    {
        var art = new BoardArt();
        var size = art.TutorialHand.Size;
        using var hand = Draw(art.TutorialHand, (int)size.X, height: (int)size.Y);
        var x = (int)(BoardArt.HandFingertip.X * size.X);
        // The fingertip is a pivot whose y grows upwards, while bitmap rows count down, hence the
        // 1 - Y.
        var y = (int)((1 - BoardArt.HandFingertip.Y) * size.Y);
        Assert.Equal(255, hand.GetPixel(x, y).Alpha);
        // Clear pixels 16 above and 40 to the left show that the point is the tip and not just
        // somewhere on the hand.
        Assert.Equal(0, hand.GetPixel(x, y - 16).Alpha);
        Assert.Equal(0, hand.GetPixel(x - 40, y).Alpha);
    }

    [Fact]
    public void AWallKeepsRoundEndsWhateverItsLength()
    {
        var art = new BoardArt();
        foreach (var length in new[] { 40, 300 })
        {
            using var wall = Draw(art.Wall, length, height: 12);
            Assert.Equal(255, wall.GetPixel(length / 2, 6).Alpha);
            Assert.Equal(255, wall.GetPixel(6, 6).Alpha);
            // The limit is 40 and not 0, to leave room for antialiasing at the rounded corner.
            Assert.True(wall.GetPixel(0, 0).Alpha < 40, "a wall's corner is cut round");
        }
    }

    /// <summary>
    /// Without a height the bitmap is square. Both sprites fill the same rectangle, and the caller
    /// disposes the bitmap.
    /// </summary>
    private static SKBitmap Draw(Sprite sprite, int width, Sprite? over = null, int? height = null)
    {
        var bitmap = new SKBitmap(width, height ?? width, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var rect = SKRect.Create(width, height ?? width);
        sprite.Draw(canvas, rect);
        over?.Draw(canvas, rect);
        return bitmap;
    }

    /// <summary>
    /// Alpha is ignored here. A difference of 13 in each channel sums to 39 and passes; 14 sums to
    /// 42 and fails. Distances from 40 to 80 pass neither this check nor AssertNotNear, so a
    /// blended edge pixel can't satisfy either by accident.
    /// </summary>
    private static void AssertNear(Color expected, SKColor actual)
    {
        var e = expected.ToSKColor();
        Assert.True(Distance(e, actual) < 40, $"expected about {e}, found {actual}");
    }

    private static void AssertNotNear(Color expected, SKColor actual)
    {
        var e = expected.ToSKColor();
        Assert.True(Distance(e, actual) > 80, $"expected not {e}, found {actual}");
    }

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    /// <summary>
    /// The WCAG contrast ratio: relative luminance of each colour, lighter over darker, so argument
    /// order doesn't matter. Equal colours give 1, and black on white gives 1.05 / 0.05 = 21.
    /// </summary>
    private static double Contrast(SKColor a, SKColor b)
    {
        static double L(SKColor c)
        {
            static double Channel(byte v)
            {
                var s = v / 255.0;
                return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
            }
            return (0.2126 * Channel(c.Red)) + (0.7152 * Channel(c.Green)) + (0.0722 * Channel(c.Blue));
        }
        var (hi, lo) = (Math.Max(L(a), L(b)), Math.Min(L(a), L(b)));
        return (hi + 0.05) / (lo + 0.05);
    }
}
