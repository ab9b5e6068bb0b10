using System.Text.Json;
using Zarnel.Core;
using Zarnel.Storage;

namespace Zarnel.RemoteConfig;

/// <summary>
/// A remote JSON record kept as its text. Text that does not parse is logged with the parameter's name and
/// leaves the last good record (or the default) in place, so a bad remote value never breaks a sync.
/// </summary>
public class JSONVariable_Configurable<T> : StringVariable_Configurable
    where T : class
{
    private static readonly ZarnelLogger Logger = new("RemoteConfig");

    private T? parsedValue;

    /// <summary>The current record: the remote text parsed as JSON.</summary>
    public T? objectValue
    {
        get
        {
            EnsureLoaded();
            return parsedValue;
        }
    }

    /// <summary>The default record, used until a good remote record arrives.</summary>
    public T? _defaultObject { get; init; }

    public override string DefaultValue => objectValue is { } o ? JsonSerializer.Serialize(o, ZarnelJson.TypeInfo<T>()) : "";

    public override void Sync(bool activated)
    {
        var text = RemoteConfigSystem.Current?.GetString(key) ?? "";
        if (text.Length == 0)
        {
            SetDefaultValue();
            parsedValue = Parse(_defaultValue) ?? _defaultObject;
            return;
        }

        T? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize(text, ZarnelJson.TypeInfo<T>());
        }
        catch (JsonException e)
        {
            Logger.Error("The remote parameter " + key + " is not valid JSON (" + e.Message.Split('\n')[0] + "); the last good value is kept.");
            parsedValue ??= Parse(_defaultValue) ?? _defaultObject;
            return;
        }

        if (parsed is null)
        {
            Logger.Error("The remote parameter " + key + " holds no record; the last good value is kept.");
            parsedValue ??= Parse(_defaultValue) ?? _defaultObject;
            return;
        }

        Value = text;
        parsedValue = parsed;
    }

    private static T? Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(text, ZarnelJson.TypeInfo<T>());
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
