/*
 * Follows the rewarded button from press to payment: the advert watched or closed early, the
 * cooldown, the debug switch, the icon, the fallback popups and the doubled bundle. Each test
 * builds its own AdButtonBed, sets rules and switches before adding the button where they must
 * hold from the start, and steps game time to let loads, delays and checks happen. Results are
 * read from the currencies, the advert counter and the cards shown.
 */
using Skein.Ads;
using Skein.Headless;
using Skein.Packs;
using Zarnel.Ads;

namespace Skein.Tests.Ads;

[Collection("Progression")]
public sealed class RewardedAdButtonTests
{
    [Theory]
    [InlineData(true, 2, 1)]
    [InlineData(false, 0, 0)]
    public void AWatchedAdvertPaysOnceAndOneClosedEarlyPaysNothing(bool watched, int hints, int counted)
    {
        using var bed = new AdButtonBed(LocalAdProvider.ModeRewarded);
        var button = bed.AddHintButton();
        var runs = 0;
        button.onRewardedAction = () => runs++;
        bed.Pass(1.5f);

        bed.Press(button);
        bed.Pass(0.1f);
        var card = Assert.Single(bed.Presenter.Shown);
        Assert.Equal("hint", card.Placement);
        Assert.Equal(0, bed.Hints.Value);

        card.Finish(watched);
        // The second finish must change nothing: a watched advert still pays 2 and not 4, and one
        // closed early cannot be turned into a watched one.
        card.Finish(true);
        bed.Pass(0.5f);
        Assert.Equal(hints, bed.Hints.Value);
        Assert.Equal(counted, bed.AdsCounter.Value);
        Assert.Equal(counted, runs);
    }

    [Fact]
    public void APressWithinTheCooldownIsIgnoredAndOneAfterItIsTaken()
    {
        using var bed = new AdButtonBed(LocalAdProvider.ModeRewarded);
        bed.Rules.ads_disabled = true;
        var button = bed.AddHintButton();

        // With adverts switched off each accepted press pays at once, so the payments count the accepted presses.
        bed.Press(button);
        Assert.Equal(2, bed.Hints.Value);
        bed.Pass(0.3f);
        // The presses fall at 0, 0.3 and 0.6 s. The second is ignored and the third taken, though
        // only 0.3 s after the second, so an ignored press does not start the cooldown again.
        bed.Press(button);
        Assert.Equal(2, bed.Hints.Value);
        bed.Pass(0.3f);
        bed.Press(button);
        Assert.Equal(4, bed.Hints.Value);
        Assert.Equal(2, bed.AdsCounter.Value);
        Assert.Empty(bed.Presenter.Shown);
    }

    [Fact]
    public void TheDebugSwitchShowsTheIconAndPaysHalfASecondAfterThePress()
    {
        using var bed = new AdButtonBed(LocalAdProvider.ModeNone);
        var button = bed.AddHintButton();
        Assert.False(button.adsIconRoot.Object.ActiveSelf);

        // Switched on after activation, so the button has to notice the change by itself. The
        // provider offers no adverts, which leaves the switch as the reason for the icon.
        bed.Fake.Value = true;
        bed.Pass(0.1f);
        Assert.True(button.adsIconRoot.Object.ActiveSelf);

        bed.Press(button);
        // Nothing is paid at 0.3 s and the full 2 hints are there at 0.6 s, with no card shown,
        // which brackets the half second.
        bed.Pass(0.3f);
        Assert.Equal(0, bed.Hints.Value);
        bed.Pass(0.3f);
        Assert.Equal(2, bed.Hints.Value);
        Assert.Equal(1, bed.AdsCounter.Value);
        Assert.Empty(bed.Presenter.Shown);
    }

    [Theory]
    [InlineData(LocalAdProvider.ModeRewarded, true, true)]
    [InlineData(LocalAdProvider.ModeRewarded, false, false)]
    [InlineData(LocalAdProvider.ModeNone, true, false)]
    public void TheIconShowsWhetherAnAdvertCanBeWatched(string mode, bool rewardEnabled, bool shown)
    {
        using var bed = new AdButtonBed(mode);
        // Replaced before the button is added, since the button takes the variable when it is
        // built.
        bed.RewardEnabled = new() { key = "rewardEnabled", _defaultValue = rewardEnabled };
        var button = bed.AddHintButton();

        // Activated before the first advert has loaded: hidden until the load is heard.
        Assert.False(button.adsIconRoot.Object.ActiveSelf);
        bed.Pass(1.5f);
        Assert.Equal(shown, button.adsIconRoot.Object.ActiveSelf);
        if (shown)
        {
            Assert.True(button.adsIconRoot.Interactable);
            // Leaves time for the icon to fade in before its alpha is compared with 1.
            bed.Pass(0.3f);
            Assert.Equal(1, button.adsIconRoot.Alpha, 3);
        }
    }

    [Fact]
    public void AScheduledCheckRefreshesTheIconEvenAfterDeactivation()
    {
        using var bed = new AdButtonBed(LocalAdProvider.ModeRewarded);
        var button = bed.AddHintButton();
        bed.Pass(1.5f);
        Assert.True(button.adsIconRoot.Object.ActiveSelf);

        // A change the button is not told of (the switch set without notice) is picked up by the next check.
        button.Deactivated();
        bed.RewardEnabled.Value = false;
        // The button was activated about 1.5 s before, so the icon is still up at 2.5 s and gone
        // by 6.5 s; the check falls between the two.
        bed.Pass(1f);
        Assert.True(button.adsIconRoot.Object.ActiveSelf);
        bed.Pass(4f);
        Assert.False(button.adsIconRoot.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "NoAdsPopup")]
    [InlineData(false, "NoConnectionPopup")]
    public void WithNoAdvertReadyAPressOpensTheFallbackPopup(bool online, string popup)
    {
        using var bed = new AdButtonBed(LocalAdProvider.ModeNone);
        // Set before the watch starts, so that its first answer is already the wanted one.
        bed.Online = online;
        bed.Net.Initialize();
        // The probe works off the frame thread, so the wait is bounded by real time. Without it
        // the press could come before the connection state is known and open the other popup.
        new TestPlayer(bed.Host).WaitForBackground(() => bed.Net.hasInternet == online, 10, "the connectivity probe");
        var button = bed.AddHintButton();

        bed.Press(button);
        bed.Pass(0.1f);
        Assert.Equal(popup, bed.UI.CurrentState?.name);
        Assert.Equal(0, bed.Hints.Value);
        Assert.Equal(0, bed.AdsCounter.Value);
    }

    [Fact]
    public void TheDoubleRewardButtonPaysTheBundleTwiceOverAndCallsBack()
    {
        using var bed = new AdButtonBed(LocalAdProvider.ModeRewarded);
        // With adverts off the press pays at once, so the results are read without stepping time.
        bed.Rules.ads_disabled = true;
        var button = bed.Add(group => new DoubleRewardButton
        {
            adsIconRoot = group,
            adsSystem = bed.Ads,
            adsCounter = bed.AdsCounter,
            adSource = "reward_double",
            noAds = bed.NoAds,
            adConfig = bed.Config,
            internetReachability = bed.Net,
            noConnectionState = bed.NoConnection,
        });
        var calls = new List<string>();
        button.SetReward(new PackReward { name = "old", rewards = [new ResourceReward { resource = bed.Hints, amount = 50 }] }, () => calls.Add("old"));
        // Replaces the first reward and its callback. The press then pays 3 × 2 = 6 hints and 1 ×
        // 2 = 2 keys; any trace of the old 50 hints or the "old" call would fail the test.
        button.SetReward(
            new PackReward
            {
                name = "stage",
                rewards = [new ResourceReward { resource = bed.Hints, amount = 3 }, new ResourceReward { resource = bed.Keys, amount = 1 }],
            },
            () => calls.Add("new"));

        bed.Press(button);
        Assert.Equal(6, bed.Hints.Value);
        Assert.Equal(2, bed.Keys.Value);
        Assert.Equal(["new"], calls);
        Assert.Equal(1, bed.AdsCounter.Value);
    }
}
