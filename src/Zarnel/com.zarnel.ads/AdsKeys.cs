namespace Zarnel.Ads;

/// <summary>The storage keys and remote parameter names of the advert service's variables.</summary>
public static class AdsKeys
{
    /// <summary>Saved: high-paying interstitials forced so far.</summary>
    public const string HighCpmImpressionsShown = "ZN_AdHighCpmImpressionsShown";

    /// <summary>Saved: the player's progress level as the advert rules see it.</summary>
    public const string LastProgressLevel = "ZN_AdLastProgressLevel";

    /// <summary>Remote: the advert rules.</summary>
    public const string Config = "ads_config";

    /// <summary>Remote: the advert rules for players of the older pay-to-earn offer.</summary>
    public const string ConfigOldP2e = "ads_config_old_p2e";

    /// <summary>Remote: which interstitial units may serve rewarded requests.</summary>
    public const string DynamicAllocation = "ads_dynamic_allocation";
}
