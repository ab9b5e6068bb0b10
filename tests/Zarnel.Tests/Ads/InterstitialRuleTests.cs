/*
 * Checks when an interstitial may show, which reason a refusal gives and how high-paying fills get
 * past the rules. Each test builds a bed, edits its rules or level, and passes 1.5 s so that the
 * service is ready and a fill is loaded. It then requests an advert and compares the return value,
 * the result text and the counters. Pacing is measured on the stepped clock, so the order and
 * length of the waits between requests are part of what is tested.
 */
using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.Quorix;

namespace Zarnel.Tests.Ads;

public class InterstitialRuleTests : AdsTest
{
    /// <summary>
    /// Columns are situation, placement, expected result and whether a card shows. A situation that
    /// no switch below names runs with the default setup. The "ad_break" rows show that this
    /// placement is exempt from the start level and the time spent, but not from the additional
    /// conditions.
    /// </summary>
    public static TheoryData<string, string, string, bool> Cases => new()
    {
        { "all rules met", "jigsaw", "AttemptShow: jigsaw", true },
        { "nothing loaded yet", "jigsaw", "AttemptShow: jigsaw", false },
        { "adverts off", "jigsaw", "conditions_violated_NOT_INITIALIZED_NO_VALID_AD_UNITS", false },
        { "service not ready yet", "jigsaw", "conditions_violated_NOT_INITIALIZED_SYSTEM_NOT_INITIALIZED", false },
        { "banned", "jigsaw", "conditions_violated_QUORIX_BANNED", false },
        { "restricted", "jigsaw", "conditions_violated_QUORIX_RESTRICTED", false },
        { "below the start level", "jigsaw", "conditions_violated_INTERSTITIAL_START", false },
        { "below the start level", "ad_break", "AttemptShow: ad_break", true },
        { "named condition violated", "jigsaw", "conditions_violated_ADDITIONAL_INTERSTITIAL_CONDITION_NO_PURCHASE", false },
        { "unnamed condition violated", "ad_break", "conditions_violated_ADDITIONAL_INTERSTITIAL_CONDITION", false },
        { "too few sessions", "jigsaw", "conditions_violated_NOT_ENOUGH_USER_SESSIONS", false },
        { "too little time spent", "jigsaw", "conditions_violated_NOT_ENOUGH_TIME_SPENT", false },
        { "too little time spent", "ad_break", "AttemptShow: ad_break", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachRuleRefusesWithItsReasonOrTheAdvertShows(string situation, string placement, string expected, bool shows)
    {
        // The condition's name becomes the upper-case end of the reason, so No_Purchase gives
        // NO_PURCHASE; without a name the reason stops at CONDITION.
        Condition[] conditions = situation switch
        {
            "named condition violated" => [new ConditionWithNotification { name = "No_Purchase" }],
            "unnamed condition violated" => [new ConditionWithNotification()],
            _ => [],
        };
        using var bed = new AdsTestBed(Clock, situation == "adverts off" ? LocalAdProvider.ModeNone : LocalAdProvider.ModeAll, conditions);
        // These edits come after construction but before any time passes. Level 4 is under the
        // start of 5, and 600 s is far more than the 1.5 s the test spends.
        switch (situation)
        {
            case "banned":
                bed.Quorix.Status = QuorixStatus.Banned;
                break;
            case "restricted":
                bed.Quorix.Status = QuorixStatus.Restricted;
                break;
            case "below the start level":
                bed.Level.Value = 4;
                break;
            case "too few sessions":
                bed.Rules.interstitial_session_start = 2;
                break;
            case "too little time spent":
                bed.Rules.interstitial_time_start = 600;
                break;
        }

        // With no step the service is not ready; one step of 0.1 s readies it but loads nothing;
        // 1.5 s is enough for both.
        Pass(situation switch { "service not ready yet" => 0, "nothing loaded yet" => 0.1, _ => 1.5 });
        var closed = 0;
        var shown = bed.Ads.interstitialAds.AttemptShow(placement, () => closed++, out var result);

        Assert.Equal((expected, shows), (result, shown));
        // A refusal runs the close callback at once, so the game can carry on; a shown card holds
        // it back until the card is finished.
        Assert.Equal(shows ? 0 : 1, closed);
        Assert.Equal(shows ? 1 : 0, bed.Presenter.Cards.Count);
        // A refusal is reported once with its result, even when nothing was loaded and the text
        // reads like a success. The level is 10 even where the game's level was set to 4, because
        // the report carries the highest level recorded.
        Assert.Equal(shows ? 0 : 1, bed.Attempts().Count(a => a == ("interstitial", placement, expected, 10)));
        if (shows)
        {
            Assert.Equal(AdFormat.Interstitial, bed.Presenter.Last.Format);
            Assert.False(bed.Presenter.Last.CanCloseEarly);
            bed.Presenter.Last.Finish(true);
            // The close callback is checked only after a step has followed Finish.
            Step();
            Assert.Equal(1, closed);
        }
    }

    [Fact]
    public void AfterAnInterstitialTheNextWaitsForTheMinimumTimeAndAnAdvertBreakForItsOwn()
    {
        using var bed = new AdsTestBed(Clock);
        bed.Rules.ad_break_postad_exclusion_time = 60;
        Pass(1.5);
        Assert.True(bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out _));
        bed.Presenter.Last.Finish(true);
        // Five seconds is well inside the 30 s minimum between adverts.
        Pass(5);

        bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out var result);
        Assert.Equal("conditions_violated_RECENTLY_WATCHED", result);

        // An advert break is not paced, and starts its own exclusion rather than the ordinary one.
        Assert.True(bed.Ads.interstitialAds.AttemptShow("ad_break", null, out _));
        bed.Presenter.Last.Finish(true);
        // Now 31 s have passed since the first advert, so the ordinary 30 s wait is over, but only
        // 26 of the break's 60 s. The reason therefore names the break. Had the break restarted
        // the ordinary wait, the plain reason could have come back.
        Pass(26);
        bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out result);
        Assert.Equal("conditions_violated_RECENTLY_WATCHED_AD_BREAK", result);
        // Brings the time since the break to 61 s, just past its exclusion.
        Pass(35);
        Assert.True(bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out result));
    }

    [Fact]
    public void AHighPayingFillIsForcedPastTheRulesOnlyAsOftenAsAllowed()
    {
        using var bed = new AdsTestBed(Clock);
        // One forced show is allowed once the recorded level reaches 8, and that level starts at
        // 10. The game's level of 1 is below the start of 5, so only forcing can let this advert
        // through.
        bed.Rules.ad_high_cpm_force_impressions = 1;
        bed.Rules.ad_high_cpm_start = 8;
        bed.Level.Value = 1;
        Pass(1.5);

        Assert.True(bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out var result));
        Assert.Equal("AttemptShow: jigsaw", result);
        Assert.Equal(1, bed.Ads.adHighCpmImpressionsShown.Value);
        bed.Presenter.Last.Finish(true);
        Pass(1.5);

        // The single forced show is spent, so the ordinary level rule applies again.
        Assert.False(bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out result));
        Assert.Equal("conditions_violated_INTERSTITIAL_START", result);
        Assert.Equal(1, bed.Ads.adHighCpmImpressionsShown.Value);

        // Gives the forced show back but drops the recorded level to 7, one short of 8. The
        // refusal shows that both the allowance and the level are needed.
        bed.Ads.adHighCpmImpressionsShown.Value = 0;
        bed.Ads.lastProgressLevel.Value = 7;
        bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out result);
        Assert.Equal("conditions_violated_INTERSTITIAL_START", result);
    }

    [Fact]
    public void TheForcingLevelFollowsTheGamesLevelCounterAndNeverFalls()
    {
        using var bed = new AdsTestBed(Clock);
        bed.Rules.ad_high_cpm_force_impressions = 1;
        bed.Rules.ad_high_cpm_start = 12;
        bed.Level.Value = 11;
        Pass(1.5);

        Assert.True(bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out _));
        // Level 11 passes the ordinary rules and raises the recorded level from 10 to 11. That is
        // still under 12, so the show is not counted as forced.
        Assert.Equal((11, 0), (bed.Ads.lastProgressLevel.Value, bed.Ads.adHighCpmImpressionsShown.Value));
        bed.Presenter.Last.Finish(true);
        Pass(1.5);

        // Within the minimum time only a forced fill passes, and the counter has now reached the forcing level.
        bed.Level.Value = 12;
        Assert.True(bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out var result));
        Assert.Equal("AttemptShow: jigsaw", result);
        Assert.Equal((12, 1), (bed.Ads.lastProgressLevel.Value, bed.Ads.adHighCpmImpressionsShown.Value));

        // The recorded level stays at 12 and appears in the report, while the start rule judges
        // the current level of 3. The minimum time has not passed either, so the reason also shows
        // that the start level is tested first.
        bed.Level.Value = 3;
        bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out _);
        Assert.Equal(12, bed.Ads.lastProgressLevel.Value);
        Assert.Contains(("interstitial", "jigsaw", "conditions_violated_INTERSTITIAL_START", 12L), bed.Attempts());
    }

    [Fact]
    public void WithCanvasEventsTheGameHearsOfTheAdvertFirstAndItShowsAfterTheWait()
    {
        using var bed = new AdsTestBed(Clock);
        Pass(1.5);
        var warned = 0;
        Assert.True(bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out _, sendCanvasEvents: true, waitDuration: 0.5f, onAdWillBeShown: () => warned++));
        // The request succeeds and the warning runs at once, but no card exists until the 0.5 s
        // wait is over.
        Assert.Equal((1, 0), (warned, bed.Presenter.Cards.Count));
        Pass(0.7);
        Assert.Single(bed.Presenter.Cards);
    }
}
