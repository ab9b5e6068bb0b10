namespace Skein.Authored;

/// <summary>The storage keys of the saved progression and the remote parameter names of its configuration.</summary>
public static class StorageKeys
{
    /// <summary>The free-play and time-trial difficulties as the keys spell them.</summary>
    public static readonly string[] Difficulties = ["beginner", "intermediate", "hard", "extreme", "insane"];

    public const string RegularProgress = "PlayerData_RegularProgress";
    public const string JigsawProgress = "PlayerData_JigsawProgress";
    public const string CurrentLevel = "PlayerData_CurrentLevel";
    public const string FtuePart1Variant = "PlayerData_FtuePart1Variant";
    public const string Hints = "PlayerData_Hints";
    public const string CollectibleKeys = "PlayerData_CollectibleKeys";

    public const string TimeTrialReminder = "time_trial_reminder";
    public const string SkipToLevel = "skip_to_level";
    public const string RankRewards = "rank_rewards";

    /// <summary>The time trial's extra-time offer record.</summary>
    public const string TimeTrialConfig = "time_trial_config";

    /// <summary>The remote choice of first-run tutorial variant, 1-based; 0 turns it off.</summary>
    public const string TutorialVariant = "ftue_part1_variant";

    public const string PendingRewards = "PlayerData_PendingRewards";

    /// <summary>Collectible keys shown by a reward popup and not yet collected, apart from the hints.</summary>
    public const string PendingKeyRewards = "PlayerData_PendingKeyRewards";

    public const string AutoCompletesUsed = "PlayerData_AutoCompletesUsed";

    public const string DotsConnectedMap = "PlayerData_DotsConnectedMap";

    /// <summary>"PlayerData_BeginnerProgress" and its siblings.</summary>
    public static string FreePlayProgress(string difficulty) => "PlayerData_" + Title(difficulty) + "Progress";

    public static string TimeTrialProgress(string difficulty) => "PlayerData_TimeTrial" + Title(difficulty) + "Progress";

    /// <summary>"PlayerData_DailyPuzzleProgress", with the puzzle "Daily" or "Weekly".</summary>
    public static string PuzzleProgress(string puzzle) => "PlayerData_" + puzzle + "PuzzleProgress";

    public static string PuzzleTotalCompleted(string puzzle) => "PlayerData_" + puzzle + "PuzzleTotalCompleted";

    public static string PuzzleCurrentCompleted(string puzzle) => "PlayerData_" + puzzle + "PuzzleCurrentCompleted";

    public static string LastChallengeIndex(string puzzle) => "PlayerData_" + puzzle + "LastChallengeIndex";

    public static string NextChallengeDate(string puzzle) => "PlayerData_" + puzzle + "NextChallengeDate";

    public static string BestStreak(string puzzle) => "PlayerData_" + puzzle + "BestStreak";

    public static string CurrentStreak(string puzzle) => "PlayerData_" + puzzle + "CurrentStreak";

    public const string WeekCounter = "PlayerData_WeekCounter";

    /// <summary>A track's saved stage, from the track's remote name ("regular_rewards").</summary>
    public static string TrackStage(string track) => "PlayerData_" + track + "_stage";

    public static string TrackStageProgress(string track) => "PlayerData_" + track + "_stage_progress";

    /// <summary>The remote names of one mode's lists, from its prefix: "regular", "beginner", "time_trial_hard", "daily".</summary>
    public static string Levels(string mode) => mode + "_levels";

    public static string Packs(string mode) => mode + "_packs";

    public static string PremiumPacks(string mode) => mode + "_premium_packs";

    public static string Override(string parameter) => parameter + "_override";

    public static string EndCycle(string mode) => mode + "_end_cycle";

    public static string OverrideEnabled(string mode) => mode + "_levels_override_enabled";

    public static string Rewards(string mode) => mode + "_rewards";

    /// <summary>The seconds a time-trial level of the difficulty allows: "time_trial_limit_beginner".</summary>
    public static string TimeTrialLimit(string difficulty) => "time_trial_limit_" + difficulty;

    private static string Title(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}
