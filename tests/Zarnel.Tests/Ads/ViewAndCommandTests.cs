/*
 * Drives the adverts subsystem through Facade commands and its own objects, then checks what the
 * presenter ended up showing. Tests build an AdsTestBed on the fixture's clock and call Pass to
 * move time on, because loading, showing and closing take effect as time passes rather than inside
 * the call. The facade is static, so a test needing two beds must dispose the first and restart
 * before building the second.
 */
using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.Quorix;

namespace Zarnel.Tests.Ads;

public class ViewAndCommandTests : AdsTest
{
    [Fact]
    public void AWantedBannerAndRectangleShowOnceLoadedAndTheBannerHeightFollows()
    {
        using var bed = new AdsTestBed(Clock);
        var changes = 0;
        // Counts both edges: one change when the banner appears and one when it goes, hence 2 at
        // the end.
        bed.Ads.bannerAds.OnShownChanged += () => changes++;
        Pass(0.1);
        Facade.Instance!.Execute(AdsCommands.ShowBanner, true);
        bed.Ads.MRecAds.Show();
        // Wanted but not yet loaded, so nothing is on screen and the height stays 0.
        Assert.Equal((false, false, 0f), (bed.Presenter.BannerShown, bed.Presenter.MRecShown, bed.Ads.bannerAds.Height));

        Pass(1.5);
        Assert.Equal((true, true, 150f), (bed.Presenter.BannerShown, bed.Presenter.MRecShown, bed.Ads.bannerAds.Height));
        Assert.True(bed.Ads.MRecAds.IsLoaded);

        Facade.Instance.Execute(AdsCommands.ShowBanner, false);
        bed.Ads.MRecAds.Hide();
        Pass(0.1);
        Assert.Equal((false, false, 0f), (bed.Presenter.BannerShown, bed.Presenter.MRecShown, bed.Ads.bannerAds.Height));
        Assert.Equal(2, changes);
    }

    [Theory]
    [InlineData(QuorixStatus.Banned)]
    [InlineData(QuorixStatus.Restricted)]
    public void ACompanionStatusThatForbidsAdvertsKeepsTheBannerAndRectangleOff(QuorixStatus status)
    {
        using var bed = new AdsTestBed(Clock);
        bed.Quorix.Status = status;
        Pass(1.5);
        Facade.Instance!.Execute(AdsCommands.ShowBanner, true);
        bed.Ads.MRecAds.Show();
        Pass(0.1);
        // The request itself is refused, not just the view: wanted is false as well.
        Assert.Equal((false, false, false), (bed.Presenter.BannerShown, bed.Presenter.MRecShown, bed.Ads.bannerAds.wanted));
    }

    [Fact]
    public void TheInterstitialCommandsAnswerWithTheResultAndWhetherUnitsExist()
    {
        using (var bed = new AdsTestBed(Clock, LocalAdProvider.ModeRewarded))
        {
            Pass(1.5);
            Assert.False(Facade.Instance!.Execute<bool>(AdsCommands.IsInterstitialReady));
            // The rewarded mode supplies no interstitial unit, and the answer string carries that
            // reason.
            Assert.Equal("conditions_violated_NOT_INITIALIZED_NO_VALID_AD_UNITS", Facade.Instance.Execute<string>(AdsCommands.AttemptShowInterstitial, "jigsaw"));
        }

        Restart();
        using var all = new AdsTestBed(Clock);
        Pass(1.5);
        var closed = 0;
        Assert.True(Facade.Instance!.Execute<bool>(AdsCommands.IsInterstitialReady));
        // The command takes a bare placement or a tuple with a close callback. The cast matters:
        // without it the lambda would be typed Func<int>, as closed++ yields a value.
        Assert.Equal("AttemptShow: daily_puzzle", Facade.Instance.Execute<string>(AdsCommands.AttemptShowInterstitial, ("daily_puzzle", (Action?)(() => closed++))));
        all.Presenter.Last.Finish(true);
        Pass(0.1);
        Assert.Equal(1, closed);
        Assert.Equal("daily_puzzle", all.Presenter.Last.Placement);
    }

    [Fact]
    public void APayToEarnPlayerFollowsTheOlderRulesForTheWholeRun()
    {
        using var bed = new AdsTestBed(Clock);
        bed.Config.isPayToEarnUser.Value = true;
        bed.Config.adSystemConfigOldP2e.objectValue!.interstitial_start = 40;
        Pass(1.5);
        bed.Ads.interstitialAds.AttemptShow("jigsaw", null, out var result);
        Assert.Equal("conditions_violated_INTERSTITIAL_START", result);

        // The choice of rules is held for the run, so clearing the flag later still leaves 40 in
        // force.
        bed.Config.isPayToEarnUser.Value = false;
        Assert.Equal(40, bed.Ads.Rules.interstitial_start);
    }

    /// <summary>
    /// A missing or unknown mode falls back to rewarded only, while "none" yields no units and so
    /// an empty join.
    /// </summary>
    [Theory]
    [InlineData(null, "house_rewarded")]
    [InlineData("rewarded", "house_rewarded")]
    [InlineData("ALL", "house_banner house_mrec house_interstitial_premium house_interstitial house_rewarded")]
    [InlineData("none", "")]
    [InlineData("loud", "house_rewarded")]
    public void TheAdvertsSettingChoosesWhichFormatsTheHouseFills(string? mode, string units) =>
        Assert.Equal(units, string.Join(" ", new LocalAdProvider(mode).Units.Select(static u => u.Id)));
}
