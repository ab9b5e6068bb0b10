using System.Globalization;
using Zarnel.Localization;

namespace Skein.Ui;

/// <summary>Where the kit's labels get their texts: a key, a casing and arguments in, the player's language out.</summary>
public interface ITextSource
{
    string Localize(string key, TextCase textCase, object[]? args);

    /// <summary>Whether the current language reads from right to left; rows are then laid out mirrored.</summary>
    bool IsRightToLeft { get; }

    /// <summary>The culture of the current language, which picks letter forms and fallback fonts.</summary>
    CultureInfo? Culture { get; }
}
