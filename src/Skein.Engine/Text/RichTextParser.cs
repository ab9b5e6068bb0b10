using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Skein.Engine.Text;

/// <summary>
/// Reads the small tag language of styled text: &lt;color=#RRGGBB[AA]&gt;, &lt;b&gt;, &lt;size=N&gt; or
/// &lt;size=N%&gt; with their closing tags, and &lt;sprite name="x"&gt;. Tags nest; a closing tag
/// without its opening one, or anything else in angle brackets, is kept as text.
/// </summary>
internal static class RichTextParser
{
    private readonly record struct State(SKColor? Color, int Bold, float? Size, float SizeScale);

    public static TextContent Parse(string markup)
    {
        var text = new StringBuilder(markup.Length);
        var spans = new List<TextSpan>();
        var sprites = new List<TextSprite>();
        var colors = new Stack<SKColor>();
        var sizes = new Stack<(float? Size, float Scale)>();
        var bold = 0;
        var runStart = 0;
        var state = new State(null, 0, null, 1);

        void Flush()
        {
            if (text.Length > runStart && (state.Color is not null || state.Bold > 0 || state.Size is not null || state.SizeScale != 1))
                spans.Add(new TextSpan(runStart, text.Length - runStart, state.Color, state.Bold > 0, state.Size, state.SizeScale));
            runStart = text.Length;
        }

        for (var i = 0; i < markup.Length; i++)
        {
            var c = markup[i];
            var close = c == '<' ? markup.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                if (c != TextContent.SpriteMark)
                    text.Append(c);
                continue;
            }
            var tag = markup.AsSpan(i + 1, close - i - 1).Trim();
            if (!Apply(tag, colors, sizes, ref bold, out var sprite))
            {
                text.Append(c);
                continue;
            }
            Flush();
            if (sprite is not null)
            {
                sprites.Add(new TextSprite(text.Length, sprite));
                text.Append(TextContent.SpriteMark);
            }
            i = close;
            state = new State(colors.Count > 0 ? colors.Peek() : null, bold,
                sizes.Count > 0 ? sizes.Peek().Size : null, sizes.Count > 0 ? sizes.Peek().Scale : 1);
            // A sprite is drawn at the size in force, so it joins the span that follows it.
            if (sprite is not null)
                runStart = text.Length - 1;
        }
        Flush();
        return new TextContent(text.ToString(), spans, sprites);
    }

    private static bool Apply(ReadOnlySpan<char> tag, Stack<SKColor> colors, Stack<(float?, float)> sizes, ref int bold, out string? sprite)
    {
        sprite = null;
        if (Is(tag, "b"))
        {
            bold++;
            return true;
        }
        if (Is(tag, "/b"))
            return bold > 0 && bold-- > 0;
        if (Is(tag, "/color"))
            return colors.TryPop(out _);
        if (Is(tag, "/size"))
            return sizes.TryPop(out _);
        if (Value(tag, "color") is { } colorText && ParseColor(colorText) is { } color)
        {
            colors.Push(color);
            return true;
        }
        if (Value(tag, "size") is { } sizeText)
        {
            var (size, scale) = ParseSize(sizeText);
            if (size is null && scale <= 0)
                return false;
            // A percentage scales whatever size is in force; a number replaces it.
            var outer = sizes.Count > 0 ? sizes.Peek() : ((float?)null, 1f);
            sizes.Push(size is null ? (outer.Item1, outer.Item2 * scale) : (size, 1f));
            return true;
        }
        if (tag.StartsWith("sprite", StringComparison.OrdinalIgnoreCase))
        {
            var rest = tag[6..].Trim();
            var value = rest.StartsWith("name", StringComparison.OrdinalIgnoreCase) ? Value(rest, "name") : Value(tag, "sprite");
            if (value is { Length: > 0 } name)
            {
                sprite = name;
                return true;
            }
        }
        return false;
    }

    private static bool Is(ReadOnlySpan<char> tag, string name) => tag.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>The value of <c>name=value</c> or <c>name="value"</c>, or null when the tag is not that.</summary>
    private static string? Value(ReadOnlySpan<char> tag, string name)
    {
        if (!tag.StartsWith(name, StringComparison.OrdinalIgnoreCase))
            return null;
        var rest = tag[name.Length..].TrimStart();
        if (rest.Length == 0 || rest[0] != '=')
            return null;
        rest = rest[1..].Trim();
        if (rest.Length >= 2 && rest[0] is '"' or '\'' && rest[^1] == rest[0])
            rest = rest[1..^1];
        return rest.Length == 0 || rest.IndexOfAny('"', '\'') >= 0 ? null : rest.ToString();
    }

    private static SKColor? ParseColor(string text)
    {
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return null;
        return text.Length == 7
            ? new SKColor((byte)(value >> 16), (byte)(value >> 8), (byte)value)
            : new SKColor((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>An absolute size, or a scale from a percentage; (null, 0) when the text is neither.</summary>
    private static (float? Size, float Scale) ParseSize(string text)
    {
        var percent = text.EndsWith('%');
        var number = percent ? text[..^1] : text;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !(value > 0) || float.IsInfinity(value))
            return (null, 0);
        return percent ? (null, value / 100f) : (value, 1f);
    }
}
