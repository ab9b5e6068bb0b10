using System.Globalization;

namespace Zarnel.Storage;

/// <summary>Invariant-culture general form, MM/dd/yyyy HH:mm:ss; bad text throws so the default comes back.</summary>
public class CustomSerializer_DateTime : _CustomSerializer<DateTime>
{
    public override string Serialize(DateTime value) => value.ToString(CultureInfo.InvariantCulture);

    public override DateTime Deserialize(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>The language's member name, such as "English".</summary>
public class CustomSerializer_SystemLanguage : _CustomSerializer<SystemLanguage>
{
    public override string Serialize(SystemLanguage value) => value.ToString();

    /// <summary>A number is no member name, even one that happens to match a member's value.</summary>
    public override SystemLanguage Deserialize(string text) =>
        Enum.TryParse<SystemLanguage>(text.Trim(), out var language) && Enum.IsDefined(language) && !char.IsAsciiDigit(text.Trim().TrimStart('-')[0])
            ? language
            : throw new FormatException("\"" + text + "\" names no language.");
}
