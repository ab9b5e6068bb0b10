using System.Globalization;
using Zarnel.Storage;

namespace Playtest.Tour;

/// <summary>How a tour is run: where its pictures go, in which theme and language, at which window size.</summary>
public sealed record TourOptions(string OutputFolder, int Theme, SystemLanguage Language, int Width, int Height)
{
    /// <summary>The languages the game ships, by the names the player's saves use.</summary>
    public static readonly SystemLanguage[] Languages =
    [
        SystemLanguage.English, SystemLanguage.German, SystemLanguage.Spanish, SystemLanguage.French,
        SystemLanguage.Italian, SystemLanguage.Portuguese, SystemLanguage.Russian, SystemLanguage.Arabic,
    ];

    /// <summary>The options from the command's words, or why they cannot be used.</summary>
    public static (TourOptions? Options, string? Error) Parse(string output, string theme, string language, string size)
    {
        var themeIndex = theme switch
        {
            "dark" => 0,
            "light" => 1,
            _ => -1,
        };
        if (themeIndex < 0)
        {
            return (null, $"unknown theme \"{theme}\": use dark or light");
        }

        var chosen = Languages.Where(l => string.Equals(l.ToString(), language, StringComparison.OrdinalIgnoreCase)).ToArray();
        if (chosen.Length == 0)
        {
            return (null, $"unknown language \"{language}\": use one of {string.Join(", ", Languages)}");
        }

        var parts = size.Split('x');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width is < 240 or > 4096 || height is < 240 or > 4096)
        {
            return (null, $"unusable size \"{size}\": use WIDTHxHEIGHT, each from 240 to 4096 pixels");
        }

        return (new TourOptions(output, themeIndex, chosen[0], width, height), null);
    }
}
