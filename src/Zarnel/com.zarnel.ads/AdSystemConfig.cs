namespace Zarnel.Ads;

/// <summary>The remotely configured advert rules; field names are the remote keys.</summary>
public sealed class AdSystemConfig
{
    /// <summary>Rewarded buttons pay without an advert.</summary>
    public bool ads_disabled;

    /// <summary>Lowest level counter at which ordinary interstitials may show.</summary>
    public int interstitial_start = 5;

    public int interstitial_session_start = 1;

    /// <summary>Lowest time spent, in seconds.</summary>
    public int interstitial_time_start = 120;

    public int mrec_start = 3;

    /// <summary>Seconds that must pass after an interstitial before the next one.</summary>
    public float min_time_between_ads = 60;

    public int ad_break_postad_exclusion_time = 60;

    public int ad_high_cpm_force_impressions;

    public int ad_high_cpm_start = 10;

    // Kept with the record for the banner, advert breaks, coin boosts, app-open adverts, revenue ceilings and tuning.
    public int banner_start;
    public int banner_session_start;
    public int banner_time_start;
    public bool ad_breaks_enabled;
    public int ad_break_start_level;
    public int ad_breaks_per_level;
    public int ad_breaks_cooldown;
    public int ad_breaks_warning_time;
    public bool coin_boost_enabled;
    public int coin_boost_start_level;
    public int coin_boost_minimum_button_gameplay_time;
    public int coin_boost_minimum_gameplay_time;
    public int coin_boost_cooldown;
    public float coin_boost_multiplier;
    public int coin_boost_duration;
    public bool coin_boost_only_start_lvl;
    public bool appopen_enabled;
    public int appopen_min_pause;
    public bool waterfall_tracking;
    public bool cpm_ceil_banner_activated;
    public bool cpm_ceil_mrec_activated;
    public bool cpm_ceil_inter_activated;
    public bool cpm_ceil_rewarded_activated;
    public int cpm_ceil_min_payments;
    public float cpm_ceil_max_multiplier;
}
