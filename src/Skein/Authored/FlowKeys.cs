namespace Skein.Authored;

/// <summary>The storage keys of the game flow's saved values and the remote parameter names of its switches.</summary>
public static class FlowKeys
{
    public const string FtuePart1 = "PlayerData_FtuePart1";
    public const string RetentionTime = "PlayerData_RetentionTime";
    public const string RetentionDays = "PlayerData_RetentionDays";
    public const string LastDailyRewardDate = "PlayerData_LastDailyRewardDate";
    public const string ThemeIndex = "PlayerData_ThemeIndex";
    public const string ColorLabels = "PlayerData_ColorLabels";
    public const string HintAdsCounter = "PlayerData_HintAdsCounter";
    public const string DoubleRewardAdsCounter = "PlayerData_DoubleRewardAdsCounter";
    public const string TimeTrialAdsCounter = "PlayerData_TimeTrialAdsCounter";
    public const string InterstitialsCounter = "PlayerData_InterstitialsCounter";
    public const string TimeTrialTimer = "PlayerData_TimeTrialTimer";

    public const string IsHintPermanent = "is_hint_permanent";
    public const string HintWithAnimationEnabled = "hint_with_animation_enabled";
    public const string AutoCompleteLastFlowEnabled = "auto_complete_last_flow_enabled";
    public const string AutocompletionManualTrigger = "autocompletion_manual_trigger";

    /// <summary>How many times the idle hint arrows may show until the next fetch.</summary>
    public const string HintArrowsCounter = "hint_arrows_counter";
    public const string DailyRewardEnabled = "daily_reward_enabled";

    /// <summary>Hints paid by one rewarded advert from the hint button.</summary>
    public const string HintAdReward = "hint_ad_reward";
}
