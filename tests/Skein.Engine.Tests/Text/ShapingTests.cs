/*
 * Checks how Arabic is shaped and which font face is chosen for a character. Two joining tests
 * shape a string directly through Shape, while the colour tag and missing character tests go
 * through a whole layout from TextFixture. Tests that need Arabic glyphs are marked ArabicFact,
 * which skips them where no installed font has any.
 */
using HarfBuzzSharp;
using Skein.Engine.Text;

namespace Skein.Engine.Tests.Text;

public class ShapingTests
{
    /// <summary>
    /// Takes the face from the first character and shapes the whole string with it, so the text
    /// must not be empty and one face must cover it.
    /// </summary>
    private static List<ShapedGlyph> Shape(string text)
    {
        var face = FontLibrary.Default.FaceFor(text[0], bold: false)!;
        var glyphs = new List<ShapedGlyph>();
        using var buffer = new HarfBuzzSharp.Buffer();
        face.Shape(buffer, text, 0, text.Length, rightToLeft: true, Script.Arabic, Language.Default, glyphs);
        return glyphs;
    }

    [ArabicFact]
    public void ArabicLettersTakeTheirJoiningForms()
    {
        var isolated = Shape("ب")[0].Id;
        // Glyphs come out in visual order: the last letter (final form) first, the first letter (initial form) last.
        var word = Shape("ببب");
        Assert.Equal(3, word.Count);
        var (final, medial, initial) = (word[0].Id, word[1].Id, word[2].Id);
        // The same letter three times must give three glyph ids, none of them the isolated one;
        // without contextual shaping all three would be equal.
        Assert.Equal(3, new[] { final, medial, initial }.Distinct().Count());
        Assert.DoesNotContain(isolated, new[] { final, medial, initial });
    }

    [ArabicFact]
    public void LamAlefBecomesOneGlyph()
    {
        var glyphs = Shape("لا");
        Assert.Single(glyphs);
    }

    [ArabicFact]
    public void ColourTagInsideAWordKeepsItsLettersJoined()
    {
        // The tag splits the word into two runs; each is shaped with the whole paragraph as context.
        using var plain = TextFixture.Lay("ببب");
        using var tagged = TextFixture.Lay("ب<color=#FF0000>ب</color>ب");
        // Letters shaped without their neighbours would take isolated forms, whose widths
        // generally differ from the joined ones.
        Assert.Equal(plain.Lines[0].Width, tagged.Lines[0].Width, 0.01f);
        Assert.Empty(tagged.MissingCharacters);
    }

    [Fact]
    public void CyrillicAndLatinAreDrawnByInter()
    {
        foreach (var c in "Жёлтый Ü ß é ä")
        {
            if (c != ' ')
                Assert.Same(FontLibrary.Default.Regular, FontLibrary.Default.FaceFor(c, bold: false));
        }
        Assert.Same(FontLibrary.Default.Bold, FontLibrary.Default.FaceFor('Ж', bold: true));
        Assert.Equal("Inter", FontLibrary.Default.Regular.FamilyName);
        Assert.True(FontLibrary.Default.Bold.IsBold);
    }

    [Fact]
    public void CoverageReportsCharactersNoFontDraws()
    {
        // U+0378 is unassigned, so no font anywhere has it.
        Assert.True(FontLibrary.Default.IsCovered("Привет, world!\n"));
        // U+0378 occurs twice in the string but is reported once.
        Assert.Equal([new System.Text.Rune(0x378)], FontLibrary.Default.MissingCharacters("ab\u0378c\u0378"));
        using var layout = TextFixture.Lay("x\u0378");
        Assert.Equal([new System.Text.Rune(0x378)], layout.MissingCharacters);
    }

    [ArabicFact]
    public void ArabicIsCoveredByAnInstalledFont()
    {
        Assert.True(FontLibrary.Default.IsCovered("مرحبا بك"));
        Assert.NotSame(FontLibrary.Default.Regular, FontLibrary.Default.FaceFor('م', bold: false));
    }
}
