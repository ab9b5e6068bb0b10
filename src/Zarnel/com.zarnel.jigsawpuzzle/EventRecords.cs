using System.Text.Json;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Zarnel.JigsawPuzzle;

/// <summary>Reads an event's remote record, falling back on the shipped one when the remote one breaks a rule.</summary>
public static class EventRecords
{
    private static readonly ZarnelLogger Logger = new("Events");

    /// <summary>
    /// The remote record when <paramref name="problem"/> finds nothing wrong with it; otherwise the problem is logged
    /// with the parameter's name once per distinct text, and the variable's shipped default is read instead.
    /// </summary>
    public static T? Read<T>(JSONVariable_Configurable<T> variable, Func<T, string?> problem, ref string? lastRefused)
        where T : class
    {
        var remote = variable.objectValue;
        var fault = remote is null ? "it holds no record" : problem(remote);
        if (fault is null)
        {
            return remote;
        }

        if (!string.Equals(lastRefused, variable.Value, StringComparison.Ordinal))
        {
            lastRefused = variable.Value;
            Logger.Error("The remote parameter " + variable.key + " is refused (" + fault + "); the shipped record is used.");
        }

        var shipped = Parse<T>(variable._defaultValue);
        return shipped is not null && problem(shipped) is null ? shipped : variable._defaultObject;
    }

    private static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, ZarnelJson.TypeInfo<T>());
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
