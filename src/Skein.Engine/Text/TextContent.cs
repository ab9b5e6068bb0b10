using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// Text ready for layout: the plain characters, the style changes along them and the inline
/// sprites, each sprite standing in the text as one object-replacement character.
/// </summary>
public sealed class TextContent
{
    /// <summary>The character that holds a sprite's place in <see cref="Text"/>.</summary>
    public const char SpriteMark = '\uFFFC';

    private static readonly TextSpan[] NoSpans = [];
    private static readonly TextSprite[] NoSprites = [];

    internal TextContent(string text, IReadOnlyList<TextSpan> spans, IReadOnlyList<TextSprite> sprites)
    {
        Text = text;
        Spans = spans;
        Sprites = sprites;
    }

    public static TextContent Empty { get; } = new(string.Empty, NoSpans, NoSprites);

    /// <summary>The characters as laid out, with line breaks as '\n'.</summary>
    public string Text { get; }

    /// <summary>Runs that differ from the base style, in order and not overlapping.</summary>
    public IReadOnlyList<TextSpan> Spans { get; }

    public IReadOnlyList<TextSprite> Sprites { get; }

    /// <summary>Takes <paramref name="text"/> as it stands, tags and all.</summary>
    public static TextContent Plain(string text) =>
        text.Length == 0 ? Empty : new TextContent(NormalizeBreaks(text).Replace(SpriteMark.ToString(), string.Empty, StringComparison.Ordinal), NoSpans, NoSprites);

    /// <summary>Reads colour, bold, size and sprite tags; anything that is not a well-formed tag stays as text.</summary>
    public static TextContent Parse(string markup) => markup.Length == 0 ? Empty : RichTextParser.Parse(NormalizeBreaks(markup));

    /// <summary>The span covering character <paramref name="index"/>, or null where the base style applies.</summary>
    public TextSpan? SpanAt(int index)
    {
        foreach (var span in Spans)
        {
            if (index >= span.Start && index < span.Start + span.Length)
                return span;
        }
        return null;
    }

    public string? SpriteAt(int index)
    {
        foreach (var sprite in Sprites)
        {
            if (sprite.Index == index)
                return sprite.Name;
        }
        return null;
    }

    /// <summary>Line breaks become '\n', tabs become spaces, and other control characters, which no font draws, are dropped.</summary>
    private static string NormalizeBreaks(string text)
    {
        var clean = true;
        foreach (var c in text)
        {
            if (char.IsControl(c) && c != '\n')
            {
                clean = false;
                break;
            }
        }
        if (clean)
            return text;
        var builder = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\r')
            {
                builder.Append('\n');
                if (i + 1 < text.Length && text[i + 1] == '\n')
                    i++;
            }
            else if (c == '\t')
            {
                builder.Append(' ');
            }
            else if (c == '\n' || !char.IsControl(c))
            {
                builder.Append(c);
            }
        }
        return builder.ToString();
    }
}

/// <summary>A run of text drawn unlike the base style: another colour, bold, or another size.</summary>
/// <param name="Size">A size in units that replaces the base size, or null to keep it.</param>
/// <param name="SizeScale">A factor on the size, from a percentage tag.</param>
public readonly record struct TextSpan(int Start, int Length, SKColor? Color, bool Bold, float? Size, float SizeScale);

/// <summary>An inline sprite at a text index, drawn by name.</summary>
public readonly record struct TextSprite(int Index, string Name);
