using Zarnel.CloudTime;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Skein.Flow;

/// <summary>The once-per-UTC-day rule of the daily reward: due on a later calendar day than the last one taken.</summary>
public sealed class DailyRewardController
{
    /// <summary>The server time, when it has synchronised; the device clock serves until then.</summary>
    public required CloudTimeSystem cloudTime { get; init; }

    /// <summary>The UTC date of the last reward; its unset value has the year 1.</summary>
    public required DateTimeVariable lastDailyRewardDate { get; init; }

    public required BoolVariable_Configurable dailyRewardEnabled { get; init; }

    /// <summary>The device clock.</summary>
    public required TimeProvider clock { get; init; }

    /// <summary>A reward is due; the very first check takes today's as given, so none is due on the first day.</summary>
    public bool IsRewardWaiting()
    {
        if (!dailyRewardEnabled.Value)
        {
            return false;
        }

        if (IsFirstTimeOpen())
        {
            MarkAsCollected();
        }

        // A stored date ahead of now (the clock was set back) gives negative days: nothing until the clock passes it.
        return (int)(Now() - lastDailyRewardDate.Value.Date).TotalDays > 0;
    }

    public bool IsFirstTimeOpen() => lastDailyRewardDate.Value.Year == 1;

    /// <summary>
    /// A first launch that opens the tutorial instead of the menu still counts as the player's first day, so the
    /// next calendar day brings the first reward rather than the day after it.
    /// </summary>
    public void MarkFirstDay()
    {
        if (dailyRewardEnabled.Value && IsFirstTimeOpen())
        {
            MarkAsCollected();
        }
    }

    /// <summary>Today's reward counts as taken.</summary>
    public void MarkAsCollected() => lastDailyRewardDate.Value = DateTime.SpecifyKind(Now().Date, DateTimeKind.Utc);

    private DateTime Now() => cloudTime.IsSynced ? cloudTime.GetUtcSyncedTime() : clock.GetUtcNow().UtcDateTime;
}
