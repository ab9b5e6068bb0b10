using System.Globalization;
using System.Text.RegularExpressions;
using Zarnel.Storage;

namespace Zarnel.Localization;

/// <summary>The lookup itself: fallback, escapes, formatting, casing and direction.</summary>
public sealed partial class LocalizationSystem
{
    public string Localize(string key, TextCase textCase = TextCase.AsIs, object[]? data = null)
    {
        if (!tables.ContainsKey(CurrentLanguage.Value))
        {
            SwitchToALanguageWithATable();
        }

        var table = tables.GetValueOrDefault(CurrentLanguage.Value);
        if (table is null || !table.TryGetValue(key, out var text))
        {
            // A missing key comes back as itself, untouched, so it is easy to spot.
            return key;
        }

        if (text.Length == 0 && tables.TryGetValue(SystemLanguage.English, out var english))
        {
            text = english.GetValueOrDefault(key) ?? "";
        }

        text = text.Replace("#COMMA#", ",", StringComparison.Ordinal).Replace("\\n", "\n", StringComparison.Ordinal);
        if (data is { Length: > 0 })
        {
            text = Format(key, text, data);
        }

        text = ApplyCase(text, textCase, Culture);
        return IsRightToLeft ? RightToLeftMark + text : text;
    }

    /// <summary>
    /// Leaves a language with no table for the device's, else English, else the first that has one. Only a language
    /// with a table is ever chosen: choosing one without, or the same one again, would announce a change at every
    /// lookup, and every text on screen looks itself up again on a change.
    /// </summary>
    private void SwitchToALanguageWithATable()
    {
        if (tables.Count == 0)
        {
            return;
        }

        var device = GetSystemLanguage();
        var usable = tables.ContainsKey(device) ? device
            : tables.ContainsKey(SystemLanguage.English) ? SystemLanguage.English
            : AvailableLanguages.Select(static l => l.Language).DefaultIfEmpty(SystemLanguage.English).First();
        if (tables.ContainsKey(usable))
        {
            CurrentLanguage.Value = usable;
        }
    }

    private CultureInfo Culture
    {
        get
        {
            var code = Supported.FirstOrDefault(l => l.Language == CurrentLanguage.Value)?.Code;
            return code is null ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(code);
        }
    }

    /// <summary>Placeholders are "{0}", "{1}" ...; "{0|one|other}" picks the first form when the value is 1.</summary>
    private string Format(string key, string text, object[] data)
    {
        try
        {
            var plural = PluralPattern().Replace(text, m =>
            {
                var index = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                var one = Convert.ToDouble(data[index], CultureInfo.InvariantCulture) == 1;
                return one ? m.Groups[2].Value : m.Groups[3].Value;
            });
            return string.Format(Culture, plural, data);
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or InvalidCastException)
        {
            Logger.Error("Error formatting key \"" + key + "\": " + e.Message);
            return text;
        }
    }

    public static string ApplyCase(string text, TextCase textCase, CultureInfo culture)
    {
        var smart = textCase >= TextCase.SMART_UPPERCASE;
        var plain = smart ? (TextCase)((int)textCase - 4) : textCase;
        if (plain == TextCase.AsIs)
        {
            return text;
        }

        if (!smart)
        {
            return Case(text, plain, culture);
        }

        // Mark-up tags keep their letters: case the text between them only.
        var result = new System.Text.StringBuilder();
        var last = 0;
        var first = true;
        foreach (Match tag in TagPattern().Matches(text))
        {
            result.Append(CasePart(text[last..tag.Index], plain, culture, ref first)).Append(tag.Value);
            last = tag.Index + tag.Length;
        }

        return result.Append(CasePart(text[last..], plain, culture, ref first)).ToString();
    }

    private static string CasePart(string part, TextCase plain, CultureInfo culture, ref bool first)
    {
        if (part.Length == 0)
        {
            return part;
        }

        var cased = plain == TextCase.Capitalized && !first ? part : Case(part, plain, culture);
        first = false;
        return cased;
    }

    private static string Case(string text, TextCase plain, CultureInfo culture) => plain switch
    {
        TextCase.UPPERCASE => text.ToUpper(culture),
        TextCase.lowercase => text.ToLower(culture),
        TextCase.Capitalized => text.Length == 0 ? text : char.ToUpper(text[0], culture) + text[1..],
        TextCase.TitleCase => culture.TextInfo.ToTitleCase(text),
        _ => text,
    };

    [GeneratedRegex("<sprite[^>]*>")]
    private static partial Regex TagPattern();

    [GeneratedRegex(@"\{(\d+)\|([^|}]*)\|([^}]*)\}")]
    private static partial Regex PluralPattern();
}
