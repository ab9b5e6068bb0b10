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

    public override SystemLanguage Deserialize(string text) => Enum.Parse<SystemLanguage>(text.Trim());
}
