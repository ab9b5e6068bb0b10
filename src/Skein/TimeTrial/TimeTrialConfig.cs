using System.Text.Json;
using Zarnel.Storage;

namespace Skein.TimeTrial;

/// <summary>The remote offer of extra time after a time-trial countdown runs out.</summary>
public sealed class TimeTrialConfig
{
    /// <summary>Whether the offer is shown at all.</summary>
    public bool enabled;

    /// <summary>How many times extra time may be taken within one level.</summary>
    public int usageLimitPerLevel;

    /// <summary>Seconds granted by the 1st, 2nd, ... use; uses past the end repeat the last entry.</summary>
    public int[] extraSecondsRewards = [];

    static TimeTrialConfig() => ZarnelJson.Register(TimeTrialJsonContext.Default);

    /// <summary>The record a JSON text holds, or null with the reason when it is malformed or cannot be played.</summary>
    public static TimeTrialConfig? Read(string text, out string problem)
    {
        TimeTrialConfig? record;
        try
        {
            record = JsonSerializer.Deserialize(text, ZarnelJson.TypeInfo<TimeTrialConfig>());
        }
        catch (JsonException e)
        {
            problem = "not valid JSON: " + e.Message.Split('\n')[0];
            return null;
        }

        problem = record is null ? "no record" : record.Problem() ?? "";
        return problem.Length == 0 ? record : null;
    }

    /// <summary>Why the record cannot be played, or null when it can.</summary>
    public string? Problem()
    {
        if (usageLimitPerLevel < 0)
        {
            return "the usage limit is below 0";
        }

        if (extraSecondsRewards is null)
        {
            return "there is no list of extra seconds";
        }

        if (enabled && usageLimitPerLevel > 0 && extraSecondsRewards.Length == 0)
        {
            return "an enabled offer grants no seconds";
        }

        return Array.Exists(extraSecondsRewards, s => s < 1) ? "an extra time is below 1 second" : null;
    }
}
