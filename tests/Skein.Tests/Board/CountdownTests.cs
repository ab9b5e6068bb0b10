/*
 * Runs a loaded level's countdown through a BoardBed and checks the HUD, the alarm and the end
 * event as it runs down, pauses and stops. Each test selects a pack type, loads a small level,
 * calls InitTimer with a length and an alarm callback, and then steps the host so that time passes
 * only as far as the test asks. The end of the count is seen through the view's OnTimerEnd event.
 * Pauses come from activating a popup state and then the gameplay state, or from the advert calls.
 */
using Skein.Packs;

namespace Skein.Tests.Board;

[Collection("Progression")]
public sealed class CountdownTests
{
    [Fact]
    public void ACountdownWarnsInItsLastSecondsRingsOnceAtThreeAndEndsOnce()
    {
        using var bed = new BoardBed();
        HudTests.Select(bed, PackTypes.TimeTrial, 30);
        bed.Load("1,3,,;0,1;6,7");
        var view = bed.View;
        var hud = view.hud;
        var (alarms, ends, flashes) = (0, 0, 0);
        view.OnTimerEnd += () => ends++;
        view.InitTimer(10, () => alarms++);
        Assert.True(hud.timeTrialTimer.Object.ActiveSelf);
        Assert.False(hud.timeTrialTimerBkg.Object.ActiveSelf);
        Assert.True(hud.gridSizeText.Object.ActiveSelf);
        var wasShown = false;
        // 780 single steps carry on past the end of the ten-second count, so a second alarm or a
        // second end would be counted too.
        for (var frame = 0; frame < 13 * 60; frame++)
        {
            bed.Host.Step();
            var shown = hud.timeTrialEffect.Object.ActiveSelf;
            // Only the change from hidden to shown counts, so an effect visible for many frames is
            // one flash; this works because the effect is read after every single step.
            if (shown && !wasShown)
            {
                flashes++;
            }
            wasShown = shown;
        }
        Assert.Equal(1, alarms);
        Assert.Equal(1, ends);
        Assert.InRange(flashes, 4, 5);
        Assert.True(hud.timeTrialTimerBkg.Object.ActiveSelf);
        Assert.False(hud.gridSizeText.Object.ActiveSelf);
        Assert.Equal(view.ThemeController.GetTimeTrialTimerTextColor(), hud.timeTrialTimer.Color);
    }

    [Fact]
    public void ALanguageChangeAddsNoPauseListenerSoLeavingTheLevelLeavesTheCountdownAlone()
    {
        using var bed = new BoardBed();
        HudTests.Select(bed, PackTypes.TimeTrial, 30);
        bed.Load("1,3,,;0,1;6,7");
        bed.View.InitTimer(60, () => { });
        // If each redraw added a listener, ClearView could leave one behind, and the last
        // activation of the gameplay state would then start the timer.
        bed.View.RedrawHudAfterLanguageChanged(null);
        bed.View.RedrawHudAfterLanguageChanged(null);

        // A popup pauses the count and the gameplay state resumes it, through one listener each.
        var popup = new Zarnel.UI.UIStatePopup { name = "Popup", _system = bed.UI };
        popup.Activate();
        Assert.False(bed.Timer.IsRunning);
        bed.GameState.Activate();
        Assert.True(bed.Timer.IsRunning);

        bed.View.ClearView();
        popup.Activate();
        bed.GameState.Activate();
        Assert.False(bed.Timer.IsRunning, "a listener left behind restarted the countdown of a level no longer built");
    }

    [Theory]
    [InlineData(PackTypes.TimeTrial, true)]
    [InlineData(PackTypes.Regular, false)]
    public void AnAdvertFreezesTheCountdownOnlyInATimeTrial(PackTypes type, bool freezes)
    {
        using var bed = new BoardBed();
        HudTests.Select(bed, type, 30);
        bed.Load("1,3,,;0,1;6,7");
        var timer = bed.Timer;
        bed.View.InitTimer(60, () => { });
        // The remaining time is read in whole seconds, so the five seconds of advert are long
        // enough to change it unless the count is frozen. The Regular row expects that change, the
        // TimeTrial row expects none.
        bed.Host.StepSeconds(2.2f);
        var before = timer.RemainingTimeInSec;
        bed.View.OnAdDisplay();
        bed.Host.StepSeconds(5);
        Assert.Equal(freezes, timer.RemainingTimeInSec == before);
        bed.View.OnAdClosed();
        // Over three seconds after the advert closes, the reading must have dropped in both modes,
        // which shows that the freeze was lifted.
        bed.Host.StepSeconds(3.1f);
        Assert.True(timer.RemainingTimeInSec < before);

        // Leaving the level stops the count in every mode.
        bed.View.ClearView();
        var left = timer.RemainingTimeInSec;
        bed.Host.StepSeconds(3);
        Assert.Equal(left, timer.RemainingTimeInSec);
    }

    [Fact]
    public void ACountPausedInItsLastSecondEndsWhenTheGameComesBackAndARunOutCountStaysOut()
    {
        using var bed = new BoardBed();
        HudTests.Select(bed, PackTypes.TimeTrial, 30);
        bed.Load("1,3,,;0,1;6,7");
        var ends = 0;
        bed.View.OnTimerEnd += () => ends++;
        bed.View.InitTimer(10, () => { });
        // The reading reaches zero while a fraction of a second is still to run, so the end event
        // must not have fired yet.
        bed.Player.WaitUntil(() => bed.Timer.RemainingTimeInSec == 0, 15);
        Assert.Equal(0, ends);

        // A popup opens with under a second left; the count must not stand still at zero once the game is back.
        var popup = new Zarnel.UI.UIStatePopup { name = "Popup", _system = bed.UI };
        popup.Activate();
        bed.Host.StepSeconds(5);
        Assert.Equal(0, ends);
        bed.GameState.Activate();
        bed.Host.StepSeconds(2);
        Assert.Equal(1, ends);

        // Once run out, neither the game state nor an advert's close starts it again.
        popup.Activate();
        bed.GameState.Activate();
        bed.View.OnAdClosed();
        bed.Host.StepSeconds(3);
        Assert.Equal(1, ends);
        Assert.False(bed.Timer.IsRunning);
    }
}
