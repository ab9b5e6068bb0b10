/*
 * Plays a time-trial level until its countdown ends and checks what the lost popup offers: extra
 * time for watching an advert, a restart, or the way out. A test starts the level with Play, may
 * join a pair with Draw, and calls RunOut to reach the popup. TakeExtraTime then accepts the offer
 * and brings play back. The paths, board, remote config and RunOut are shared with
 * TimeTrialLostPictureTests, so a change to them affects both classes.
 */
using Skein.Engine;
using Skein.Packs;
using Skein.Screens.TimeTrialLost;
using Skein.Tests.Flow;

namespace Skein.Tests.Screens;

/// <summary>A time-trial level played to the end of its countdown: extra time through the advert, restart and exit.</summary>
[Collection("Progression")]
public sealed class TimeTrialLostTests
{
    public const string Lost = "Game/TimeTrialLostLayer/TimeTrialLost";
    /// <summary>
    /// The three groups after the first semicolon match the three pairs the popup counts. The last
    /// one, 5,6,10, is the path the tests draw to join one pair, which gives "1 of 3".
    /// </summary>
    public const string Board = "9,4,,;0,4,8,12,13,9;1,2,3,7,11,15,14;5,6,10";

    // A 10-second countdown, and an offer of 15 then 30 seconds, twice per level.
    public static readonly string Remote = """{"ftue_part1_variant": 0, "auto_complete_last_flow_enabled": false, "time_trial_limit_beginner": 5, "time_trial_config": "{\"enabled\":true,\"usageLimitPerLevel\":2,\"extraSecondsRewards\":[15,30]}"}""";

    [Fact]
    public void TheOfferGrowsWithEachUseRunsOutAtItsLimitAlsoAfterARestartAndStartsAfreshInTheNextLevel()
    {
        using var bed = MenuBed.Open(Remote);
        var countdown = bed.Manager.viewController.timeTrialTimerVariable;
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        bed.Draw(5, 6, 10);

        // 11 seconds cover the countdown of 10 with one to spare.
        RunOut(bed, 11);
        Assert.Equal("+15s", Text(bed, "Content/Offer/Seconds/Display"));
        Assert.Equal("You joined 1 of 3 pairs.", Text(bed, "Content/Offer/Caption"));
        Assert.False(bed.Player.Exists(Lost + "/Content/Paragraph"));
        TakeExtraTime(bed);
        // The clock is set two seconds above the offer: 17 for 15 seconds, and later 32 for 30.
        // After three seconds of play 13 to 14 are left, which shows that it is running again.
        Assert.Equal(17, countdown._remainingTime);
        Assert.Equal("EmptyPopup", bed.State);
        bed.Player.Step(3);
        Assert.InRange(countdown.RemainingTimeInSec, 13, 14);
        Assert.True(bed.Game.IsLevelActive.Value);

        // At most 14 seconds remain, so waiting up to 15 is enough.
        RunOut(bed, 15);
        Assert.Equal("+30s", Text(bed, "Content/Offer/Seconds/Display"));
        TakeExtraTime(bed);
        Assert.Equal(32, countdown._remainingTime);

        // The limit of two is reached: only Restart and Menu are left, and the joined pairs show in the offer's place.
        RunOut(bed, 33);
        Assert.False(bed.Player.Exists(Lost + "/Content/Offer"));
        Assert.Equal("You joined 1 of 3 pairs.", Text(bed, "Content/Paragraph"));
        bed.Player.Tap(Lost + "/Content/ButtonsAlone/Restart");
        bed.Player.Step(0.5f);
        // Restart gives back the full 10 seconds, clears the joined pair and leaves no popup in
        // the history.
        Assert.Equal(10, countdown._remainingTime);
        Assert.Equal(0, bed.Manager.CompletedFlows);
        Assert.Empty(bed.Game.Services.UI.History.OfType<Zarnel.UI.UIStatePopup>());

        RunOut(bed, 11);
        // The two uses are counted per level, and a restart stays in the same level, so the offer
        // does not come back.
        Assert.False(bed.Player.Exists(Lost + "/Content/Offer"));
        Assert.Equal("You joined 0 of 3 pairs.", Text(bed, "Content/Paragraph"));
        bed.Player.Tap(Lost + "/Content/ButtonsAlone/Exit");
        bed.Player.Step(0.5f);
        Assert.Equal("TimeTrial", bed.State);
        Assert.False(bed.Manager.IsLevelBuilt);
        // The list must hold this single entry: neither the lost countdowns nor the restart may
        // report an end of the level, only leaving it does.
        Assert.Equal(["quit"], bed.Events("level_end").Select(e => (string?)e.Parameters["result"]));

        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        RunOut(bed, 11);
        Assert.Equal("+15s", Text(bed, "Content/Offer/Seconds/Display"));
        var popup = bed.Player.Find(Lost).Require<UI_TimeTrialLost>();
        // Playing the level anew from the menu resets both the number of uses and the position in
        // the list of rewards, so the offer is 15 seconds again.
        Assert.Equal((0, 0), (popup.usedPerLevelCounter, popup.currentRewardIndex));

        // Back in play after the extra time, the back key leaves the level as the board's home button does.
        TakeExtraTime(bed);
        bed.Player.Step(1);
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("TimeTrial", bed.State);
        Assert.False(bed.Manager.IsLevelBuilt);
    }

    [Fact]
    public void TheBackKeyLeavesTheLevelAsMenuDoesAndOnlyThenAsksForTheReturnInterstitial()
    {
        using var bed = MenuBed.Open(Remote);
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        RunOut(bed, 11);

        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("TimeTrial", bed.State);
        Assert.False(bed.Manager.IsLevelBuilt);
        Assert.False(bed.Player.Exists(Lost + "/Content"));
        var events = bed.Events();
        var end = events.FindIndex(e => e.Name == "level_end");
        var advert = events.FindIndex(e => e.Name == "ad_show_attempt" && (string?)e.Parameters["placement"] == UI_TimeTrialLost.ReturnPlacement);
        // One check covers three things, because FindIndex gives -1 when nothing matches. The
        // level's end must be found, the advert must be found, and the end must come first: with
        // the end at 4 and the advert at 6, 4 lies within 0 to 5. A missing advert makes the upper
        // bound -2, which no index meets.
        Assert.InRange(end, 0, advert - 1);
    }

    [Fact]
    public void RestartWaitsForTheRestartInterstitialToClose()
    {
        // House interstitials on, and rules that let one show at once.
        var rules = """{"ads_disabled":false,"interstitial_start":0,"interstitial_session_start":0,"interstitial_time_start":0,"min_time_between_ads":0,"ad_break_postad_exclusion_time":0,"ad_high_cpm_force_impressions":0,"ad_high_cpm_start":99}""";
        // TrimEnd takes off just the last brace, since a quote stands before it, and the new entry
        // is added ahead of a fresh one. The rules are serialized a second time because the config
        // holds them as a string containing JSON, as it does for the time-trial settings.
        using var bed = MenuBed.Open(Remote.TrimEnd('}') + ", \"ads_config\": " + System.Text.Json.JsonSerializer.Serialize(rules) + "}");
        File.WriteAllText(Path.Combine(bed.Host.Options.DataDirectory!, "settings.json"), """{"adverts": "all"}""");
        // The settings file is written while the game is already running, so a relaunch is needed
        // before it takes effect.
        bed.Relaunch(TimeSpan.FromMinutes(1));
        bed.Player.Step(1);
        var countdown = bed.Manager.viewController.timeTrialTimerVariable;
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        bed.Draw(5, 6, 10);
        RunOut(bed, 11);

        bed.Player.Tap(Lost + "/Content/ButtonRow/Restart");
        bed.Player.Step(1);
        Assert.True(bed.Player.Exists("Adverts/Card"));
        // While the advert is up the lost popup stays and the joined pair is still there, so the
        // restart has not begun.
        Assert.Equal("TimeTrialLost", bed.State);
        Assert.Equal(1, bed.Manager.CompletedFlows);

        bed.Player.Step(5);
        bed.Player.Tap("Adverts/Card/Panel/Close");
        bed.Player.Step(0.2f);
        Assert.NotEqual("TimeTrialLost", bed.State);
        // Once the advert closes, the pair is gone and the countdown runs from its full 10
        // seconds.
        Assert.Equal(0, bed.Manager.CompletedFlows);
        Assert.True(countdown.IsRunning);
        Assert.Equal(10, countdown._remainingTime);
    }

    /// <summary>
    /// The first case is switched off although it has uses and a reward, the second allows no uses,
    /// and the third allows none and lists no seconds either.
    /// </summary>
    [Theory]
    [InlineData("""{"enabled":false,"usageLimitPerLevel":3,"extraSecondsRewards":[15]}""")]
    [InlineData("""{"enabled":true,"usageLimitPerLevel":0,"extraSecondsRewards":[15]}""")]
    [InlineData("""{"enabled":true,"usageLimitPerLevel":0}""")]
    public void AnOfferSwitchedOffUsedUpOrWithoutSecondsLeavesRestartAndMenu(string offer)
    {
        var remote = $$"""{"ftue_part1_variant": 0, "time_trial_limit_beginner": 5, "time_trial_config": {{System.Text.Json.JsonSerializer.Serialize(offer)}}}""";
        using var bed = MenuBed.Open(remote);
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        RunOut(bed, 11);
        Assert.False(bed.Player.Exists(Lost + "/Content/Offer"));
        // The popup has two sets of buttons: ButtonRow goes with an offer and ButtonsAlone stands
        // in when there is none, so one must show and the other must not.
        Assert.True(bed.Player.Exists(Lost + "/Content/ButtonsAlone/Restart"));
        Assert.False(bed.Player.Exists(Lost + "/Content/ButtonRow"));
        Assert.Equal("You joined 0 of 3 pairs.", Text(bed, "Content/Paragraph"));
        bed.Shoot("time-trial-lost-no-offer");
    }

    [Fact]
    public void AChangeOfThemeOrLanguageShowsAtOnceOnTheOpenPopup()
    {
        using var bed = MenuBed.Open(Remote);
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        RunOut(bed, 11);
        // Fetched once and checked again after the change, so the image already on screen must be
        // recoloured; building a new one would not pass.
        var timer = bed.Player.Find(Lost + "/Content/Stage/BigTimer").Require<Image>();
        Assert.Equal(Skein.Ui.Palette.Dark.Warning, timer.Color);

        // Sets the variant on the popup's theme component directly, where 1 is light, with no trip
        // through the settings popup.
        bed.Player.Find(Lost).Require<UI_TimeTrialLostTheme>().themeVariant.Value = 1;
        bed.Game.Services.Language.Value = Zarnel.Storage.SystemLanguage.German;
        bed.Player.Step(0.2f);
        Assert.Equal(Skein.Ui.Palette.Light.Warning, timer.Color);
        Assert.Equal(Skein.Ui.Palette.Light.FreeAccent, bed.Player.Find(Lost + "/Content/Offer/Seconds/Display").Require<Label>().Color);
        Assert.Equal("Du hast 0 von 3 Paaren verbunden.", Text(bed, "Content/Offer/Caption"));
        Assert.Equal("Die Zeit ist um!", Text(bed, "Content/Title"));
    }

    [Fact]
    public void WithNoRewardedAdvertReadyOnlyRestartAndMenuAreOffered()
    {
        using var bed = MenuBed.Open(Remote);
        // The remote config still enables the offer, so its absence below comes from having no
        // advert to show. As the file is read at a start, the relaunch has to follow.
        File.WriteAllText(Path.Combine(bed.Host.Options.DataDirectory!, "settings.json"), """{"adverts": "none"}""");
        bed.Relaunch(TimeSpan.FromMinutes(1));
        Assert.True(bed.Play(PackTypes.TimeTrial, Board, PackDifficulty.Beginner));
        RunOut(bed, 11);
        Assert.False(bed.Player.Exists(Lost + "/Content/Offer"));
        Assert.True(bed.Player.Exists(Lost + "/Content/Paragraph"));
    }

    /// <summary>Plays on until the countdown has run out and the popup has settled.</summary>
    internal static void RunOut(FlowBed bed, float seconds)
    {
        // The seconds are an upper limit, not a fixed wait: it ends as soon as the popup's state
        // is reached. Callers pass at least the time left on the countdown, mostly with a second
        // added.
        bed.Player.WaitUntil(() => bed.State == "TimeTrialLost", seconds, "the end of the countdown");
        bed.Player.Step(0.5f);
    }

    /// <summary>Keep playing, the whole advert card watched, and its close button.</summary>
    internal static void TakeExtraTime(FlowBed bed)
    {
        bed.Player.Tap(Lost + "/Content/Offer/ExtraTime");
        bed.Player.WaitFor("Adverts/Card/Panel/Close", 2);
        // The card has to be watched for a while before its close button is tapped. Callers check
        // the countdown straight afterwards, so no step follows the tap.
        bed.Player.Step(5.2f);
        bed.Player.Tap("Adverts/Card/Panel/Close");
    }

    /// <summary>
    /// The path is relative to the lost popup, and Require expects a label at that spot.
    /// </summary>
    private static string Text(FlowBed bed, string path) => bed.Player.Find(Lost + "/" + path).Require<Label>().Text;
}
