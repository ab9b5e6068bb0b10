using System.Globalization;
using Skein.Packs;
using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Progress;

/// <summary>Reports milestones to the companion rewards app, with the two saved counters that some milestones need.</summary>
public sealed class QuorixExtension : ZarnelAsset
{
    /// <summary>Saved count of auto-complete button uses; only grows.</summary>
    public required IntVariable _autoCompletesUsed { get; init; }

    /// <summary>Saved distinct dot pairs connected, as "mode:progress:lower cell:higher cell"; only grows.</summary>
    public required ListVariable_String _dotsConnectedMap { get; init; }

    public void SendQuorixMilestone(string milestoneName) => ProgressionReport.Milestone(milestoneName);

    public void UseHintEvent() => SendQuorixMilestone("use_hint");

    public void SendDailyCompletedEvent() => SendQuorixMilestone("daily_challenges_complete");

    public void SendWeeklyCompletedEvent() => SendQuorixMilestone("weekly_challenges_complete");

    public void SendRankUpEvent() => SendQuorixMilestone("rank_up_achieved");

    public void SendRegularProgressionEvent() => SendQuorixMilestone("level_progression_complete");

    public void SendDailyProgressionEvent() => SendQuorixMilestone("level_daily_complete");

    public void SendWeeklyProgressionEvent() => SendQuorixMilestone("level_weekly_complete");

    public void SendJigsawProgressionEvent() => SendQuorixMilestone("jigsaw_level_complete");

    /// <summary>A won free-play level's milestone; other modes have none.</summary>
    public void SendFreeModeEvent(PackTypes packType)
    {
        if (FreeModeName(packType) is { } mode)
        {
            SendQuorixMilestone("level_free_" + mode + "_complete");
        }
    }

    /// <summary>A won premium free-play level's milestone; other modes have none.</summary>
    public void SendPremiumFreeModeEvent(PackTypes packType)
    {
        if (FreeModeName(packType) is { } mode)
        {
            SendQuorixMilestone("level_free_" + mode + "premium_complete");
        }
    }

    /// <summary>Counts a dot pair joined at a level; every tenth distinct pair is a milestone.</summary>
    public void ConnectDotEvent(PackTypes packType, int currentPackProgress, int cellId1, int cellId2)
    {
        var key = string.Format(
            CultureInfo.InvariantCulture,
            "{0}:{1}:{2}:{3}",
            (int)packType,
            currentPackProgress,
            Math.Min(cellId1, cellId2),
            Math.Max(cellId1, cellId2));
        if (!Connected().Add(key))
        {
            return;
        }

        _dotsConnectedMap.Add(key);
        indexedCount++;
        if (_dotsConnectedMap.Value.Count % 10 == 0)
        {
            SendQuorixMilestone("connect_10_dots");
        }
    }

    // A long-time player's list holds tens of thousands of pairs; a set beside it answers "seen?" at once. It is made
    // again whenever the saved list was replaced (a load, a reset) or changed by another hand.
    private HashSet<string>? connected;
    private List<string>? indexed;
    private int indexedCount;

    private HashSet<string> Connected()
    {
        var saved = _dotsConnectedMap.Value;
        if (connected is null || !ReferenceEquals(indexed, saved) || indexedCount != saved.Count)
        {
            connected = new HashSet<string>(saved, StringComparer.Ordinal);
            indexed = saved;
            indexedCount = saved.Count;
        }

        return connected;
    }

    /// <summary>Counts an auto-complete use; every fifth is a milestone.</summary>
    public void UseAutoCompleteEvent()
    {
        var used = _autoCompletesUsed.Value + 1;
        _autoCompletesUsed.Value = used;
        if (used % 5 == 0)
        {
            SendQuorixMilestone("use_5_auto_complete");
        }
    }

    private static string? FreeModeName(PackTypes packType) => packType switch
    {
        PackTypes.Beginner => "beginner",
        PackTypes.Intermediate => "intermediate",
        PackTypes.Hard => "hard",
        PackTypes.Extreme => "extreme",
        PackTypes.Insane => "insane",
        _ => null,
    };
}
