/*
 * Checks what serves a request for a rewarded advert and which callback the player's choice leads
 * to. A request may be met by the rewarded fill or, when dynamic allocation permits, by an
 * interstitial that pays on its close. Each test sets up the allocation, lets fills load, makes
 * the request and finishes the kept card as watched or closed early. The result text tells which
 * kind served, and the count of rewarded shows rises only for the rewarded kind.
 */
using Zarnel.Ads;
using Zarnel.Quorix;

namespace Zarnel.Tests.Ads;

public class RewardedRuleTests : AdsTest
{
    /// <summary>
    /// The result text is the same whether the card is later watched or not; it only names what was
    /// put on screen.
    /// </summary>
    private const string Rewarded = "Attempt show rewarded";
    private const string AsRewarded = "Attempt show interstitial as rewarded";

    public static TheoryData<string, string, bool, string, int> Cases => new()
    {
        // situation, result, card watched to its end, outcome, rewarded shows counted
        { "rewarded watched", Rewarded, true, "rewarded", 1 },
        { "rewarded closed early", Rewarded, false, "not rewarded", 1 },
        { "interstitial pays more", AsRewarded, true, "rewarded", 0 },
        { "its network excluded", Rewarded, true, "rewarded", 1 },
        { "its impression start passed", Rewarded, true, "rewarded", 1 },
        { "allocation without entries", Rewarded, true, "rewarded", 1 },
        { "nothing loaded yet", "unknown", false, "not loaded", 0 },
        { "adverts off", "conditions_violated_NOT_INITIALIZED_NO_VALID_AD_UNITS", false, "not loaded", 0 },
        { "service not ready yet", "conditions_violated_NOT_INITIALIZED_SYSTEM_NOT_INITIALIZED", false, "not loaded", 0 },
        { "banned", "conditions_violated_QUORIX_BANNED", false, "not loaded", 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARequestIsServedByWhatPaysMostOrRefused(string situation, string expected, bool watched, string outcome, int counted)
    {
        using var bed = new AdsTestBed(Clock, situation == "adverts off" ? LocalAdProvider.ModeNone : LocalAdProvider.ModeAll);
        var premium = new DynamicAllocationSettings { ad_unit_id = LocalAdProvider.PremiumInterstitial.Id, impression_start = 5 };
        // Allocation is on in four situations only. In the others the premium entry is still
        // listed but must have no effect.
        bed.Allocation.enabled = situation is "interstitial pays more" or "its network excluded" or "its impression start passed" or "allocation without entries";
        if (situation != "allocation without entries")
        {
            bed.Allocation.settings.Add(premium);
        }

        switch (situation)
        {
            case "its network excluded":
                // The entry is already in the settings list, and changing the same object changes
                // what the service finds there.
                premium.network_exclusion.Add(LocalAdProvider.PremiumNetwork);
                break;
            case "its impression start passed":
                // With a start of 5 the premium interstitial takes the request; with -1 it no
                // longer qualifies and the rewarded fill serves.
                premium.impression_start = -1;
                break;
            case "banned":
                bed.Quorix.Status = QuorixStatus.Banned;
                break;
        }

        Pass(situation switch { "service not ready yet" => 0, "nothing loaded yet" => 0.1, _ => 1.5 });
        var heard = new List<string>();
        var shown = bed.Ads.rewardedAds.AttemptShow("hint", out var result, () => heard.Add("rewarded"), () => heard.Add("not rewarded"), () => heard.Add("not loaded"));

        Assert.Equal(expected, result);
        Assert.Equal(outcome != "not loaded", shown);
        if (shown)
        {
            // Nothing may be heard while the card is open; the outcome comes after Finish and a
            // step.
            Assert.Empty(heard);
            bed.Presenter.Last.Finish(watched);
            Pass(0.1);
        }

        // Exactly one of the three callbacks runs. For a refusal it has already run inside the
        // request.
        Assert.Equal([outcome], heard);
        // A card closed early still counts as a rewarded show, but an interstitial serving in its
        // place does not.
        Assert.Equal(counted, bed.Ads.rewardedAds._adsShown);
        Assert.Contains(("rewarded", "hint", expected, 10L), bed.Attempts());
    }

    [Fact]
    public void ARewardedAdvertClosedEarlyNeverPaysEvenWithNothingToRunInstead()
    {
        using var bed = new AdsTestBed(Clock);
        Pass(1.5);
        var paid = 0;

        // The callbacks for no reward and no advert are both null, so an early close has nothing
        // to call and must not fall back to paying.
        Assert.True(bed.Ads.rewardedAds.AttemptShow("hint", out _, () => paid++, null, null));
        bed.Presenter.Last.Finish(false);
        // Lets a new fill load, since the card above spent the first one.
        Pass(1.5);
        Assert.Equal(0, paid);

        Assert.True(bed.Ads.rewardedAds.AttemptShow("hint", out _, () => paid++, null, null));
        bed.Presenter.Last.Finish(true);
        Pass(0.1);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void WithTheRewardedFillSpentAQualifyingInterstitialServesAndPaysOnItsClose()
    {
        using var bed = new AdsTestBed(Clock);
        bed.Allocation.enabled = true;
        // The ordinary interstitial qualifies up to its start of 3, while the premium one is ruled
        // out by its network. The first request still goes to the rewarded fill, so the ordinary
        // unit does not outbid it.
        bed.Allocation.settings.Add(new DynamicAllocationSettings { ad_unit_id = LocalAdProvider.Interstitial.Id, impression_start = 3 });
        bed.Allocation.settings.Add(new DynamicAllocationSettings { ad_unit_id = LocalAdProvider.PremiumInterstitial.Id, network_exclusion = [LocalAdProvider.PremiumNetwork] });
        Pass(1.5);
        var paid = 0;
        Assert.True(bed.Ads.rewardedAds.AttemptShow("hint", out var result, () => paid++, null, null));
        Assert.Equal("Attempt show rewarded", result);
        bed.Presenter.Last.Finish(true);
        Pass(0.1);
        // Only 0.1 s has passed, too little for a new rewarded fill, so readiness here rests on
        // the qualifying interstitial.
        Assert.True(bed.Ads.rewardedAds.IsReady);

        Assert.True(bed.Ads.rewardedAds.AttemptShow("hint", out result, () => paid++, null, null));
        Assert.Equal("Attempt show interstitial as rewarded", result);
        Assert.Equal(AdFormat.Interstitial, bed.Presenter.Last.Format);
        bed.Presenter.Last.Finish(true);
        Pass(0.1);
        // Both adverts paid, but only the first was a rewarded show.
        Assert.Equal((2, 1), (paid, bed.Ads.rewardedAds._adsShown));
    }

    [Fact]
    public void ReadinessFollowsTheFillsAndTheCallbacksHearOfLoadsDisplaysAndCloses()
    {
        // Without interstitial units, readiness depends on the rewarded fill alone.
        using var bed = new AdsTestBed(Clock, LocalAdProvider.ModeRewarded);
        var heard = new List<string>();
        // Subscribed before any time passes, so that the first load is heard.
        bed.Ads.rewardedAds.SubscribeToLoad(() => heard.Add("loaded"));
        bed.Ads.rewardedAds.SubscribeToDisplayed(() => heard.Add("displayed"));
        bed.Ads.rewardedAds.SubscribeToClosed(() => heard.Add("closed"));
        Pass(0.1);
        Assert.False(bed.Ads.rewardedAds.IsReady);
        Pass(1.5);
        Assert.True(bed.Ads.rewardedAds.IsReady);

        bed.Ads.rewardedAds.AttemptShow("hint", out _, null, null, null);
        Pass(0.1);
        Assert.False(bed.Ads.rewardedAds.IsReady);
        bed.Presenter.Last.Finish(false);
        Pass(1.5);
        Assert.True(bed.Ads.rewardedAds.IsReady);
        // The close is reported although the card earned nothing, and the second load follows
        // without a new request.
        Assert.Equal(["loaded", "displayed", "closed", "loaded"], heard);
    }
}
