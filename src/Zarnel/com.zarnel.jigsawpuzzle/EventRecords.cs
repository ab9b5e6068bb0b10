using System.Runtime.CompilerServices;
using System.Text.Json;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Zarnel.JigsawPuzzle;

/// <summary>Reads an event's remote record, falling back on the shipped one when the remote one breaks a rule.</summary>
public static class EventRecords
{
    private static readonly ZarnelLogger Logger = new("Events");

    // The events read their records every second; a record is checked again only when it, or what its check reads, changes.
    private static readonly ConditionalWeakTable<object, Verdict> Verdicts = new();

    /// <summary>
    /// The remote record when <paramref name="problem"/> finds nothing wrong with it; otherwise the problem is logged
    /// with the parameter's name once per distinct text, and the variable's shipped default is read instead.
    /// <paramref name="checkedWith"/> is whatever else the check reads; a new one has the record checked again.
    /// </summary>
    public static T? Read<T>(JSONVariable_Configurable<T> variable, Func<T, string?> problem, ref string? lastRefused, object? checkedWith = null)
        where T : class
    {
        var remote = variable.objectValue;
        var fault = remote is null ? "it holds no record" : Check(remote, problem, checkedWith);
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

    private static string? Check<T>(T record, Func<T, string?> problem, object? checkedWith)
        where T : class
    {
        if (Verdicts.TryGetValue(record, out var known) && ReferenceEquals(known.CheckedWith, checkedWith))
        {
            return known.Fault;
        }

        var fault = problem(record);
        Verdicts.AddOrUpdate(record, new Verdict(checkedWith, fault));
        return fault;
    }

    private sealed record Verdict(object? CheckedWith, string? Fault);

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
