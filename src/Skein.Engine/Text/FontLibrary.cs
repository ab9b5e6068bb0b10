using System.Text;
using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// The game's typefaces: Inter regular and bold from the embedded pack, and for any character
/// Inter lacks, the installed font the system picks for it. Answers coverage questions so that
/// a language no font covers is not offered and a missing glyph can be reported.
/// </summary>
public sealed class FontLibrary
{
    private static readonly Lazy<FontLibrary> Shared = new(LoadInter);

    private readonly Lock gate = new();
    private readonly Dictionary<(int Codepoint, bool Bold, string Language), FontFace?> fallbacks = [];
    private readonly Dictionary<(string Family, int Weight, int Slant), FontFace> installed = [];

    public FontLibrary(FontFace regular, FontFace bold)
    {
        Regular = regular;
        Bold = bold;
    }

    /// <summary>The library with Inter as its primary typeface, loaded once.</summary>
    public static FontLibrary Default => Shared.Value;

    public FontFace Regular { get; }

    public FontFace Bold { get; }

    public FontFace Primary(bool bold) => bold ? Bold : Regular;

    /// <summary>
    /// The face that draws <paramref name="codepoint"/>: the primary one if it can, else an installed
    /// one, preferring fonts made for <paramref name="language"/> (a BCP 47 tag, such as "ja" for the
    /// Japanese forms of shared ideographs); null when none can.
    /// </summary>
    public FontFace? FaceFor(int codepoint, bool bold, string? language = null)
    {
        var primary = Primary(bold);
        if (primary.HasGlyph(codepoint))
            return primary;
        var key = (codepoint, bold, language ?? string.Empty);
        lock (gate)
        {
            if (fallbacks.TryGetValue(key, out var known))
                return known;
            var found = FindInstalled(codepoint, bold, language);
            fallbacks[key] = found;
            return found;
        }
    }

    /// <summary>True when every visible character of <paramref name="text"/> has a glyph in some available font.</summary>
    public bool IsCovered(string text) => MissingCharacters(text).Count == 0;

    /// <summary>The distinct characters of <paramref name="text"/> that no available font can draw, in order of appearance.</summary>
    public IReadOnlyList<Rune> MissingCharacters(string text)
    {
        var missing = new List<Rune>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (NeedsNoGlyph(rune) || missing.Contains(rune))
                continue;
            if (FaceFor(rune.Value, bold: false) is null)
                missing.Add(rune);
        }
        return missing;
    }

    /// <summary>Controls, line breaks and invisible format characters are never drawn, so they need no glyph.</summary>
    internal static bool NeedsNoGlyph(Rune rune) =>
        Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format
        || rune.Value == TextContent.SpriteMark;

    private FontFace? FindInstalled(int codepoint, bool bold, string? language)
    {
        var weight = bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal;
        var typeface = SKFontManager.Default.MatchCharacter(
            null, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, language is null ? null : [language], codepoint);
        if (typeface is null)
            return null;
        var key = (typeface.FamilyName, typeface.FontWeight, (int)typeface.FontSlant);
        if (!installed.TryGetValue(key, out var face))
        {
            face = new FontFace(typeface);
            installed[key] = face;
        }
        else
        {
            typeface.Dispose();
        }
        // A match that still lacks the glyph (some managers return their best guess) is no match.
        return face.HasGlyph(codepoint) ? face : null;
    }

    private static FontLibrary LoadInter()
    {
        var files = FontPack.ReadEmbedded();
        return new FontLibrary(Load(files, "Inter-Regular.ttf"), Load(files, "Inter-Bold.ttf"));
    }

    private static FontFace Load(Dictionary<string, byte[]> files, string name)
    {
        foreach (var (path, bytes) in files)
        {
            if (!path.EndsWith("/" + name, StringComparison.Ordinal))
                continue;
            using var data = SKData.CreateCopy(bytes);
            var typeface = SKTypeface.FromData(data)
                ?? throw new InvalidDataException($"The typeface file '{path}' could not be read.");
            return new FontFace(typeface);
        }
        throw new InvalidDataException($"The typeface pack holds no '{name}'.");
    }
}
