namespace Zarnel.Ads;

/// <summary>Which interstitial units may serve a rewarded request, and from which networks not.</summary>
public sealed class DynamicAllocationVariable
{
    public bool enabled;

    public List<DynamicAllocationSettings> settings = [];
}

/// <summary>One interstitial unit allowed to serve rewarded requests.</summary>
public sealed class DynamicAllocationSettings
{
    public string ad_unit_id = "";

    /// <summary>The unit serves while the run's rewarded shows have not passed this number.</summary>
    public int impression_start;

    /// <summary>Network names, in lower case, whose fills never serve a rewarded request.</summary>
    public List<string> network_exclusion = [];
}
