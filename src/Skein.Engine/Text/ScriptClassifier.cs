using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Skein.Engine.Text;

/// <summary>Tells the writing system of a character, so that text is shaped in runs of one script.</summary>
internal static class ScriptClassifier
{
    /// <summary>The script of <paramref name="rune"/>, or <see cref="Script.Common"/> for digits, spaces, punctuation and marks that take their neighbours' script.</summary>
    public static Script Of(Rune rune)
    {
        var c = rune.Value;
        var category = Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            return Script.Inherited;
        if (!Rune.IsLetter(rune))
            return Script.Common;
        return c switch
        {
            < 0x0250 or >= 0x1E00 and < 0x1F00 or >= 0x2C60 and < 0x2C80 or >= 0xA720 and < 0xA800 or >= 0xFF21 and < 0xFF5B => Script.Latin,
            >= 0x0370 and < 0x0400 or >= 0x1F00 and < 0x2000 => Script.Greek,
            >= 0x0400 and < 0x0530 or >= 0x2DE0 and < 0x2E00 or >= 0xA640 and < 0xA6A0 => Script.Cyrillic,
            >= 0x0530 and < 0x0590 => Script.Armenian,
            >= 0x0590 and < 0x0600 or >= 0xFB1D and < 0xFB50 => Script.Hebrew,
            >= 0x0600 and < 0x0700 or >= 0x0750 and < 0x0780 or >= 0x0870 and < 0x0900 or >= 0xFB50 and < 0xFE00 or >= 0xFE70 and < 0xFF00 => Script.Arabic,
            >= 0x0900 and < 0x0980 => Script.Devanagari,
            >= 0x0E00 and < 0x0E80 => Script.Thai,
            >= 0x10A0 and < 0x1100 => Script.Georgian,
            >= 0x1100 and < 0x1200 or >= 0xAC00 and < 0xD7B0 or >= 0x3130 and < 0x3190 => Script.Hangul,
            >= 0x3040 and < 0x30A0 => Script.Hiragana,
            >= 0x30A0 and < 0x3100 or >= 0x31F0 and < 0x3200 => Script.Katakana,
            >= 0x3400 and < 0xA000 or >= 0x20000 and < 0x30000 => Script.Han,
            _ => Script.Unknown,
        };
    }
}
