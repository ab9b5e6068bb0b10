using System.Text;

namespace Skein.Engine.Text;

/// <summary>
/// Resolves the embedding level of each character of one paragraph: the weak and neutral rules
/// of the bidirectional algorithm for a single embedding (no explicit embeddings or isolates),
/// which covers right-to-left words mixed with digits, Latin and punctuation.
/// </summary>
internal static class BidiResolver
{
    /// <summary>Fills <paramref name="levels"/> (one per UTF-16 unit) and returns the paragraph level, 0 or 1.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, TextDirection direction, Span<byte> levels)
    {
        var types = new BidiClass[text.Length];
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out var used);
            var type = BidiClassifier.Of(rune);
            for (var k = 0; k < used; k++)
                types[i + k] = type;
            i += Math.Max(1, used);
        }
        var paragraph = ParagraphLevel(types, direction);
        var sor = paragraph == 1 ? BidiClass.R : BidiClass.L;
        ResolveWeak(types, sor);
        ResolveNeutral(types, sor, paragraph);
        for (var i = 0; i < types.Length; i++)
        {
            levels[i] = (paragraph, types[i]) switch
            {
                (0, BidiClass.R) => 1,
                (0, BidiClass.AN or BidiClass.EN) => 2,
                (1, BidiClass.L or BidiClass.AN or BidiClass.EN) => 2,
                _ => paragraph,
            };
        }
        return paragraph;
    }

    public static byte ParagraphLevel(ReadOnlySpan<char> text, TextDirection direction)
    {
        if (direction != TextDirection.Auto)
            return direction == TextDirection.RightToLeft ? (byte)1 : (byte)0;
        foreach (var rune in text.EnumerateRunes())
        {
            var type = BidiClassifier.Of(rune);
            if (type == BidiClass.L)
                return 0;
            if (type is BidiClass.R or BidiClass.AL)
                return 1;
        }
        return 0;
    }

    private static byte ParagraphLevel(BidiClass[] types, TextDirection direction)
    {
        if (direction != TextDirection.Auto)
            return direction == TextDirection.RightToLeft ? (byte)1 : (byte)0;
        foreach (var type in types)
        {
            if (type == BidiClass.L)
                return 0;
            if (type is BidiClass.R or BidiClass.AL)
                return 1;
        }
        return 0;
    }

    private static void ResolveWeak(BidiClass[] t, BidiClass sor)
    {
        // W1: a mark takes the type of what it marks.
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] == BidiClass.NSM)
                t[i] = i == 0 ? sor : t[i - 1];
        }
        // W2 and W3: European digits after Arabic letters are Arabic digits; Arabic letters are right-to-left.
        var lastStrong = sor;
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.L or BidiClass.R or BidiClass.AL)
                lastStrong = t[i];
            else if (t[i] == BidiClass.EN && lastStrong == BidiClass.AL)
                t[i] = BidiClass.AN;
        }
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] == BidiClass.AL)
                t[i] = BidiClass.R;
        }
        // W4: one separator between two numbers of a kind joins them.
        for (var i = 1; i + 1 < t.Length; i++)
        {
            if (t[i] == BidiClass.ES && t[i - 1] == BidiClass.EN && t[i + 1] == BidiClass.EN)
                t[i] = BidiClass.EN;
            else if (t[i] == BidiClass.CS && t[i - 1] == t[i + 1] && t[i - 1] is BidiClass.EN or BidiClass.AN)
                t[i] = t[i - 1];
        }
        // W5: terminators next to European digits ("50%", "$3") belong to the number.
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] != BidiClass.ET)
                continue;
            var end = i;
            while (end < t.Length && t[end] == BidiClass.ET)
                end++;
            var touches = (i > 0 && t[i - 1] == BidiClass.EN) || (end < t.Length && t[end] == BidiClass.EN);
            for (var k = i; k < end; k++)
                t[k] = touches ? BidiClass.EN : BidiClass.ON;
            i = end - 1;
        }
        // W6 and W7: leftover separators are neutral; European digits in left-to-right context are left-to-right.
        lastStrong = sor;
        for (var i = 0; i < t.Length; i++)
        {
            if (t[i] is BidiClass.ES or BidiClass.CS or BidiClass.ET)
                t[i] = BidiClass.ON;
            if (t[i] is BidiClass.L or BidiClass.R)
                lastStrong = t[i];
            else if (t[i] == BidiClass.EN && lastStrong == BidiClass.L)
                t[i] = BidiClass.L;
        }
    }

    private static void ResolveNeutral(BidiClass[] t, BidiClass sor, byte paragraph)
    {
        var embedding = paragraph == 1 ? BidiClass.R : BidiClass.L;
        for (var i = 0; i < t.Length; i++)
        {
            if (!IsNeutral(t[i]))
                continue;
            var end = i;
            while (end < t.Length && IsNeutral(t[end]))
                end++;
            var before = i == 0 ? sor : Strength(t[i - 1]);
            var after = end == t.Length ? sor : Strength(t[end]);
            var resolved = before == after ? before : embedding;
            for (var k = i; k < end; k++)
                t[k] = resolved;
            i = end - 1;
        }
    }

    private static bool IsNeutral(BidiClass type) => type is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;

    // Numbers count as right-to-left when deciding the direction of the neutrals around them.
    private static BidiClass Strength(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;
}
