/*
 * Loses a time trial whose popup offers extra time, brings the no-advert or no-connection notice
 * up over it, and follows the ways back. LostWithOffer takes each test to that popup; the notice
 * is then activated directly, or reached by pressing the extra-time button while no advert is
 * ready. Try again works through the Retry callback held by the NoAds state, which runs after the
 * return to the popup and is then cleared.
 */
using Skein.Packs;
using Skein.Screens.TimeTrialLost;
using Skein.Tests.Flow;
using Zarnel.Ads;

namespace Skein.Tests.Screens;

/// <summary>The no-advert and no-connection popups over the time-trial-lost popup: they close back to it, and Try again presses once more.</summary>
[Collection("Progression")]
public sealed class NoticeTests
{
    private const string Notices = "Game/NoticesLayer/";

    [Theory]
    [InlineData("NoAds", "Content/Header/Close")]
    [InlineData("NoAds", "Content/ButtonRow/Cancel")]
    [InlineData("NoAds", null)]
    [InlineData("NoConnection", "Content/Ok")]
    [InlineData("NoConnection", null)]
    public void ANoticeClosesBackToThePopupItCameOverByItsButtonsAndTheBackKey(string notice, string? button)
    {
        using var bed = LostWithOffer();
        (notice == "NoAds" ? bed.Game.States.NoAds : bed.Game.States.NoConnection).Activate();
        bed.Player.Step(0.6f);
        Assert.True(bed.Player.Exists(Notices + notice + "/Content"));
        // A null button stands for the back key, pressed as Escape.
        if (button is null)
        {
            bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        }
        else
        {
            bed.Player.Tap(Notices + notice + "/" + button);
        }

        bed.Player.Step(0.6f);
        Assert.Equal("TimeTrialLost", bed.State);
        Assert.False(bed.Player.Exists(Notices + notice + "/Content"));
        Assert.True(bed.Player.Exists(TimeTrialLostTests.Lost + "/Content/Offer"));
        // Neither the notice nor its closing may tear down the board that lies under the popup.
        Assert.True(bed.Manager.IsLevelBuilt);
    }

    [Fact]
    public void TryAgainGoesBackAndRepeatsThePressThatFoundNoAdvertOnceAndCancelForgetsIt()
    {
        using var bed = LostWithOffer();
        var presses = new List<string?>();
        var noAds = bed.Game.States.NoAds;
        // The callback records the state at the moment it runs, so the list proves that the notice
        // had already given way to TimeTrialLost when the press was repeated.
        noAds.Retry = () => presses.Add(bed.State);
        noAds.Activate();
        bed.Player.Step(0.6f);
        bed.Player.Tap(Notices + "NoAds/Content/ButtonRow/TryAgain");
        bed.Player.Step(0.6f);
        Assert.Equal(["TimeTrialLost"], presses);
        Assert.Null(noAds.Retry);

        // Cancel must drop this callback. The notice is activated again without setting Retry, so
        // Try again then has nothing to run and the list keeps its one entry from before.
        noAds.Retry = () => presses.Add("cancelled");
        noAds.Activate();
        bed.Player.Step(0.6f);
        bed.Player.Tap(Notices + "NoAds/Content/ButtonRow/Cancel");
        noAds.Activate();
        bed.Player.Step(0.6f);
        bed.Player.Tap(Notices + "NoAds/Content/ButtonRow/TryAgain");
        bed.Player.Step(0.6f);
        Assert.Equal(["TimeTrialLost"], presses);
    }

    [Fact]
    public void ThePressOfTheExtraTimeButtonThatFoundNoAdvertIsRepeatedByTryAgainOnceOneHasLoaded()
    {
        using var bed = LostWithOffer();
        var popup = bed.Player.Find(TimeTrialLostTests.Lost).Require<UI_TimeTrialLost>();
        // The cast gives access to LoadSeconds, with which the test decides how long the next
        // advert takes to load.
        var provider = (LocalAdProvider)popup.adsSystem.Mediation;

        // Another advert takes the loaded one and is closed unwatched; the next takes a while to load. The
        // countdown that ran out stays out meanwhile, and the popup is not opened a second time.
        provider.LoadSeconds = 20;
        popup.adsSystem.rewardedAds.AttemptShow("elsewhere", out _, () => { }, () => { }, () => { });
        bed.Player.Tap("Adverts/Card/Panel/Close");
        bed.Player.Step(0.5f);
        Assert.False(popup.adsSystem.rewardedAds.IsReady);
        Assert.False(bed.Manager.viewController.timeTrialTimerVariable.IsRunning);
        Assert.Single(bed.Game.Services.UI.History, s => s.name == "TimeTrialLost");

        bed.Player.Tap(TimeTrialLostTests.Lost + "/Content/Offer/ExtraTime");
        bed.Player.Step(0.6f);

        // Which notice opens depends on the machine's network; only the no-advert one offers Try again.
        if (!bed.Game.Services.Connectivity.hasInternet)
        {
            // Offline there is no Try again to press, so the test ends once it has seen the right
            // notice.
            Assert.Equal("NoConnection", bed.State);
            return;
        }

        Assert.Equal("NoAds", bed.State);
        // With the 0.5 s and 0.6 s stepped since the first advert was closed, this makes 21.1 s,
        // past the 20 s load time, so an advert is ready before Try again is tapped.
        bed.Player.Step(20);
        Assert.True(popup.adsSystem.rewardedAds.IsReady);
        bed.Player.Tap(Notices + "NoAds/Content/ButtonRow/TryAgain");
        bed.Player.Step(0.6f);
        Assert.Equal("TimeTrialLost", bed.State);
        // The advert's own close button shows that the repeated press reached an advert this time.
        Assert.True(bed.Player.Exists("Adverts/Card/Panel/Close"));
        // The first advert was closed straight after it opened and earned nothing; this one runs
        // for 5.2 s before its close, and the reward follows: 17 on the timer and one use counted.
        bed.Player.Step(5.2f);
        bed.Player.Tap("Adverts/Card/Panel/Close");
        Assert.Equal(17, bed.Manager.viewController.timeTrialTimerVariable._remainingTime);
        Assert.Equal(1, popup.usedPerLevelCounter);
    }

    /// <summary>
    /// The trial has to start before its clock can run out, hence the check on Play. The caller
    /// owns the bed and disposes it.
    /// </summary>
    private static FlowBed LostWithOffer()
    {
        var bed = MenuBed.Open(TimeTrialLostTests.Remote);
        Assert.True(bed.Play(PackTypes.TimeTrial, TimeTrialLostTests.Board, PackDifficulty.Beginner));
        TimeTrialLostTests.RunOut(bed, 11);
        return bed;
    }
}
