namespace Skein.Authored;

/// <summary>The few values the game needs when the content ships no configuration at all.</summary>
/// <remarks>The real tuning lives in the content's config folder; these only keep a bare build playable.</remarks>
public static class ProgressionDefaults
{
    /// <summary>Hints a new player starts with.</summary>
    public const int StartingHints = 3;

    public const int TimeTrialReminder = 5;

    public const int EndCycle = 30;

    /// <summary>A track of one stage: a hint every seven wins.</summary>
    public const string Track = "{\"rewards\":[{\"level\":7,\"hint\":1,\"collectibleKey\":0}]}";

    public const string Gateways = "{\"gateways\":[]}";

    public const string Packs = "{\"packs\":[]}";

    /// <summary>Regular levels at which the progression event is sent.</summary>
    public static readonly int[] ProgressionEvents = [5, 10, 20, 30, 50, 75, 100, 150, 200, 300, 500, 750, 1000, 1500, 2000];

    /// <summary>Regular levels whose start is reported, the early ones most closely; apart from the win levels above, so no level reports twice.</summary>
    public static readonly int[] RegularStartEvents = [1, 2, 3, 4, 6, 7, 8, 9, 15, 25, 40, 60];

    /// <summary>Free-play pack numbers whose first won level is reported, the same for every difficulty.</summary>
    public static readonly int[] GameWonPackEvents = [1, 2, 3, 5, 10];

    /// <summary>Seconds a time-trial level allows, Beginner to Insane.</summary>
    public static readonly int[] TimeTrialLimits = [60, 90, 120, 150, 180];

    public const string TimeTrialConfig = "{\"enabled\":true,\"usageLimitPerLevel\":2,\"extraSecondsRewards\":[20,15]}";
}
