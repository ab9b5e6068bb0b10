/*
 * Sorts one character at a time into the types that BidiResolver turns into embedding levels.
 * Exact characters are tested first, then number ranges, the Unicode category and the script
 * blocks; the first match returns, so the order of the tests decides wherever ranges overlap.
 */
using System.Globalization;
using System.Text;

namespace Skein.Engine.Text;

/// <summary>The bidirectional character types the resolver distinguishes.</summary>
internal enum BidiClass : byte
{
    L,
    R,
    /// <summary>
    /// Kept apart from R because European digits after an Arabic letter become AN; the resolver
    /// folds it into R once that is done.
    /// </summary>
    AL,
    EN,
    ES,
    ET,
    AN,
    CS,
    NSM,
    B,
    S,
    WS,
    ON,
}

/// <summary>Classifies characters into bidirectional types, from the script blocks and categories that matter for the game's languages.</summary>
internal static class BidiClassifier
{
    public static BidiClass Of(Rune rune)
    {
        var c = rune.Value;
        if (c is >= '0' and <= '9')
            return BidiClass.EN;
        switch (c)
        {
            case '\n' or '\r' or 0x2029 or 0x1C or 0x1D or 0x1E or 0x85:
                return BidiClass.B;
            case '\t' or 0x0B or 0x1F:
                return BidiClass.S;
            case ' ' or 0x0C or 0x2028:
                return BidiClass.WS;
            case '+' or '-' or 0x2212:
                return BidiClass.ES;
            // 0x060C lies inside the Arabic block tested below, so it has to be caught here or it
            // would come out as AL.
            case ',' or '.' or '/' or ':' or 0xA0 or 0x060C or 0x202F:
                return BidiClass.CS;
            case '#' or '$' or '%' or 0xB0 or 0xB1 or 0x2030 or 0x2031 or 0x066A:
                return BidiClass.ET;
            case 0x200E:
                return BidiClass.L;
            case 0x200F:
                return BidiClass.R;
            case 0x061C:
                return BidiClass.AL;
        }
        // These lie within 0x0600 to 0x07BF, so this test must stay above the AL ranges.
        if (c is >= 0x0660 and <= 0x0669 or 0x066B or 0x066C or >= 0x0600 and <= 0x0605)
            return BidiClass.AN;
        if (c is >= 0x06F0 and <= 0x06F9)
            return BidiClass.EN;
        var category = Rune.GetUnicodeCategory(rune);
        // Marks must be caught before the script blocks: 0x064E, an Arabic vowel mark, would
        // otherwise be AL instead of taking the type of the character before it.
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            return BidiClass.NSM;
        if (category == UnicodeCategory.CurrencySymbol)
            return BidiClass.ET;
        if (c is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F or >= 0x10800 and <= 0x10FFF)
            return BidiClass.R;
        if (c is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF)
            return BidiClass.AL;
        if (category == UnicodeCategory.SpaceSeparator)
            return BidiClass.WS;
        // Decimal digits not matched above count as L and so skip the resolver's number rules. ON
        // takes its direction from the text around it.
        return category switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.LetterNumber
                or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.PrivateUse => BidiClass.L,
            UnicodeCategory.DecimalDigitNumber => BidiClass.L,
            _ => BidiClass.ON,
        };
    }
}
