using Skein.Packs;
using Zarnel.RemoteConfig;

namespace Skein.TimeTrial;

/// <summary>The countdown lengths of a time-trial level: the start from the difficulty's limit, and extra time from the offer record.</summary>
public static class TimeTrialClock
{
    /// <summary>No countdown starts shorter than this, whatever the remote limit says.</summary>
    public const int MinimumStartSeconds = 10;

    /// <summary>Extra time gets a little more than it promises, so the last second shown is really playable; the level controller adds it.</summary>
    public const int ExtraTimeGraceSeconds = 2;

    /// <summary>The seconds allowed for a difficulty; <paramref name="limits"/> holds Beginner to Insane, and any other difficulty has none.</summary>
    public static int Limit(IReadOnlyList<IntVariable_Configurable> limits, PackDifficulty difficulty)
    {
        var index = (int)difficulty - 1;
        return index >= 0 && index < limits.Count ? limits[index].Value : 0;
    }
}
