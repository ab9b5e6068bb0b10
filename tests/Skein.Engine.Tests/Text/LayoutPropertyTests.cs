/*
 * Feeds random text to TextLayout and checks rules that must hold for any input, where the other
 * layout tests check chosen examples. Texts are put together from Pieces, so that scripts, breaks
 * and broken tags meet in unexpected orders. The first test varies only width and rich text and
 * checks lines and carets closely. The second varies the whole format and the box, and mostly asks
 * that nothing throws.
 */
using CsCheck;
using Skein.Engine.Text;
using SkiaSharp;

namespace Skein.Engine.Tests.Text;

public class LayoutPropertyTests
{
    // Latin, Cyrillic, Arabic with a mark, digits, punctuation, spaces, breaks, a surrogate pair and tag-like text.
    private static readonly string[] Pieces =
        ["a", "Wor", "ж", "Ё", "ب", "سلام", "\u064E", "1", "42", ".", ",", "(", ")", "%", " ", "  ", "\n", "😀", "<b>", "</b>", "<color=#FF0000>", "<", "-"];

    /// <summary>
    /// Joins 0 to 24 pieces picked by index, so the empty string is among the samples.
    /// </summary>
    private static readonly Gen<string> Texts =
        Gen.Int[0, Pieces.Length - 1].Array[0, 24].Select(ix => string.Concat(ix.Select(i => Pieces[i])));

    // A seed pins a sample that once broke the layout: mixed Arabic and emoji.
    [Theory]
    [InlineData(null)]
    [InlineData("8SC1WQ0U3Fp7")]
    public void AnyTextLaysOutWithinItsWidthAndKeepsEveryCharacter(string? seed)
    {
        // The height is unlimited, so only the width can force a break. Without a seed 300 samples
        // run, and with one just that sample.
        Gen.Select(Texts, Gen.Float[40, 600], Gen.Bool).Sample((text, width, rich) =>
        {
            using var layout = TextLayout.Create(text, new TextStyle { Size = 30 }, new TextFormat { RichText = rich },
                new SKSize(width, float.PositiveInfinity));
            var lines = layout.Lines;
            for (var i = 0; i < lines.Count; i++)
            {
                // A line narrower than one character can still hold that one character.
                Assert.True(lines[i].Width <= width + 0.5f || lines[i].End - lines[i].Start <= 2, $"line {i} of '{layout.Text}' is {lines[i].Width} wide");
                // Lines may not overlap or go backwards, but a gap is allowed between the end of
                // one and the start of the next.
                Assert.True(i == 0 || lines[i].Start >= lines[i - 1].End);
            }
            Assert.Equal(0, lines[0].Start);
            // The comparison uses the layout's own text, because tags and some control characters
            // don't survive from the input.
            Assert.Equal(layout.Text.Length, lines[^1].End);
            for (var index = 0; index <= layout.Text.Length; index++)
            {
                var (x, line) = layout.CaretAt(index);
                Assert.True(float.IsFinite(x));
                Assert.InRange(line, 0, lines.Count - 1);
            }
        }, iter: seed is null ? 300 : 1, seed: seed);
    }

    [Fact]
    public void EveryFormatCopesWithAnyTextAndBox()
    {
        var formats = Gen.Select(Gen.Enum<HorizontalAlignment>(), Gen.Enum<VerticalAlignment>(), Gen.Enum<TextDirection>(), Gen.Bool, Gen.Bool, Gen.Bool)
            .Select((h, v, d, wrap, ellipsis, auto) => new TextFormat
            {
                Horizontal = h,
                Vertical = v,
                Direction = d,
                Wrap = wrap,
                Overflow = ellipsis ? TextOverflow.Ellipsis : TextOverflow.Overflow,
                AutoSize = auto ? new AutoSize(6, 60) : null,
            });
        // The box may shrink to nothing in either direction, and the layout still has to be made.
        Gen.Select(Texts, formats, Gen.Float[0, 500], Gen.Float[0, 200]).Sample((text, format, width, height) =>
        {
            using var layout = TextLayout.Create(text, new TextStyle { Size = 30, LetterSpacing = 2 }, format, new SKSize(width, height));
            // Even empty text gives one line, which the reads of Lines[0] and Lines[^1] below rely
            // on.
            Assert.NotEmpty(layout.Lines);
            Assert.True(layout.Fits || !layout.Truncated || format.Overflow == TextOverflow.Ellipsis);
            // A box lower than its first line can't hold even that one, so the bottom edge is
            // checked only when the first line has room.
            if (format.Overflow == TextOverflow.Ellipsis && layout.Truncated && height >= layout.Lines[0].Height)
                Assert.True(layout.Lines[^1].Bottom <= height + 0.5f);
            // Samples run on several threads at once, so each paints on a surface of its own.
            using var surface = SKSurface.Create(new SKImageInfo(64, 64));
            // These calls have no expected result; they pass if they don't throw.
            layout.Paint(surface.Canvas, 0, 0);
            _ = layout.IndexAt(new SKPoint(width / 2, height / 2));
            _ = layout.SelectionRects(0, layout.Text.Length);
        }, iter: 300);
    }
}
