/*
 * Plays adverts as drawn cards inside a headless engine, with presses and keys in place of
 * scripted answers. Starting the host runs the composed callback, which creates the overlay and
 * the advert bed and makes the overlay the provider's presenter. Settling then lets the service
 * start and its fills load, and returns the bed, so it must come after the start. From there each
 * test asks for an advert, steps the host and looks up the card by its path.
 */
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Headless;
using Zarnel.Ads;
using Zarnel.Subsystems;

namespace Zarnel.Tests.Ads;

/// <summary>The house adverts drawn by the engine, played through real presses.</summary>
public sealed class AdCardOverlayTests : IDisposable
{
    /// <summary>
    /// Null until the host has started, because the callback from Compose assigns it.
    /// </summary>
    private AdsTestBed? bed;
    private AdCardOverlay? overlay;

    /// <summary>Lets the service start and the house fills load.</summary>
    private AdsTestBed Settle(HeadlessHost host)
    {
        host.Step(1);
        host.StepSeconds(1.5f);
        return bed!;
    }

    /// <summary>
    /// Swaps the bed's default presenter, which only stores cards, for the overlay that draws them.
    /// </summary>
    private Action<GameEngine> Compose(string mode) => engine =>
    {
        ZarnelEngineBridge.Attach(engine, "Skein");
        overlay = AdCardOverlay.Create(engine);
        bed = new AdsTestBed(new Support.SteppedClock(), mode);
        bed.Provider.Presenter = overlay;
    };

    [Fact]
    public void ARewardedCardClosedEarlyEarnsNothingAndOneWatchedToItsEndPays()
    {
        using var host = HeadlessHost.Start(Compose(LocalAdProvider.ModeRewarded));
        var player = new TestPlayer(host);
        var ads = Settle(host).Ads;
        var heard = new List<string>();
        void Ask() => ads.rewardedAds.AttemptShow("hint", out _, () => heard.Add("paid"), () => heard.Add("unpaid"), () => heard.Add("none"));

        Ask();
        host.Step(1);
        Assert.NotEmpty(player.Find("Adverts/Card/Panel/Tip").Require<Label>().Text);
        host.StepSeconds(2);
        // Two seconds in, 3 remain, so a full watch takes about five seconds; the later waits of
        // 5.2 s run just past that.
        Assert.Equal("3", player.Find("Adverts/Card/Panel/Countdown").Require<Label>().Text);
        player.Tap("Adverts/Card/Panel/Close");
        host.Step(2);
        Assert.Equal(["unpaid"], heard);
        Assert.False(player.Exists("Adverts/Card"));

        // The first card used up the only rewarded fill, so the next request needs time for
        // another to load.
        host.StepSeconds(1.5f);
        Ask();
        host.StepSeconds(5.2f);
        Assert.Equal("Reward earned", player.Find("Adverts/Card/Panel/Countdown").Require<Label>().Text);
        player.Tap("Adverts/Card/Panel/Close");
        host.Step(2);
        Assert.Equal(["unpaid", "paid"], heard);
    }

    [Fact]
    public void AnInterstitialCardOffersNoCloseUntilItsCountdownEndsAndTheBannerReportsItsHeight()
    {
        using var host = HeadlessHost.Start(Compose(LocalAdProvider.ModeAll));
        var player = new TestPlayer(host);
        var ads = Settle(host).Ads;
        var closed = 0;
        Assert.True(ads.interstitialAds.AttemptShow("jigsaw", () => closed++, out _));
        host.Step(2);
        Assert.False(player.Exists("Adverts/Card/Panel/Close"));
        // Escape must not become a way round the missing close button.
        host.Send(InputEvent.Press(Key.Escape));
        host.Step(2);
        Assert.True(player.Exists("Adverts/Card"));

        host.StepSeconds(5.2f);
        player.Tap("Adverts/Card/Panel/Close");
        host.Step(2);
        Assert.Equal(1, closed);

        ads.bannerAds.Show();
        host.Step(2);
        Assert.True(player.Exists("Adverts/Banner"));
        Assert.Equal(AdCardOverlay.BannerUnits, ads.bannerAds.Height);
    }

    [Fact]
    public void TheDebuggerShowsEachFormatAndShowsARewardedCardOnRequest()
    {
        using var host = HeadlessHost.Start(Compose(LocalAdProvider.ModeRewarded));
        var player = new TestPlayer(host);
        var ads = Settle(host).Ads;
        ads.ShowMediationDebugger();
        // The second call checks that asking again does not stack another panel: exactly one root
        // may carry its name.
        ads.ShowMediationDebugger();
        host.Step(2);
        Assert.Single(host.Engine.Scenes.Active.Roots, static r => r.Name == AdsDebugPanel.ScreenName);
        Assert.Equal("Rewarded: 1/1 loaded, best 0.010 from house", AdsDebugPanel.Describe(ads, AdFormat.Rewarded));
        Assert.Equal("Banner: no units", AdsDebugPanel.Describe(ads, AdFormat.Banner));

        player.Tap(host.Engine.Find("Show Rewarded")!);
        host.Step(2);
        Assert.True(player.Exists("Adverts/Card"));
        // Showing the card spends the fill, so the count drops from 1/1 to 0/1 while the unit
        // itself remains.
        Assert.Equal("Rewarded: 0/1 loaded, on screen", AdsDebugPanel.Describe(ads, AdFormat.Rewarded));
    }

    /// <summary>
    /// Each test disposes its own host; the null check covers a start that failed before the bed
    /// was made.
    /// </summary>
    public void Dispose() => bed?.Dispose();
}
