/*
 * Checks that the audio switches drive the mixer and report to analytics, and that the review
 * prompt asks at the right level, once, and survives a failing flow. The systems are wired by hand
 * with in-memory variables and a TestHost, and time moves only through Step, so fades and delays
 * need no real waiting. The review tests register their configuration in ZarnelResources before
 * the system is asked, since that is where it is picked up.
 */
using System.Text.Json;
using Skein.Engine.Audio;
using Zarnel.Analytics;
using Zarnel.Audio;
using Zarnel.Core;
using Zarnel.Links;
using Zarnel.Review;
using Zarnel.Settings;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.Tests.Support;
using Zarnel.UI;

namespace Zarnel.Tests.Services;

public class AudioAndReviewTests : FrameworkTest
{
    [Fact]
    public async Task SwitchesFadeTheirGroupsAndReportTheChange()
    {
        using var host = new TestHost(Clock);
        // Registered before the switch is flipped, so that the change ends up among the host's
        // event lines.
        Facade.CreateInstance().AddSystem(new AnalyticsSubsystem(host.Environment().Events));
        var mixer = new SoundMixer();
        var bank = new SoundBank([SoundRecipes.Click]);
        await bank.Start();
        var sound = new BoolVariable { key = "sound", _defaultValue = true };
        var music = new BoolVariable { key = "music", _defaultValue = false };
        var audio = new AudioSystem { Mixer = mixer, Bank = bank, _soundVariable = sound, _musicVariable = music };
        audio.Initialize();
        // Initialize applies the saved switches at once: sound defaults to on and music to off,
        // which gives volumes 1 and 0.
        Assert.Equal((1f, 0f), (mixer.Effects.Volume, mixer.Music.Volume));

        sound.Value = false;
        Step();
        Assert.Equal(0f, mixer.Effects.Volume);
        // Finding a single line also proves that Initialize reported nothing, as only the later
        // flip counts as a change. The flag is written as the text "False", not as a JSON boolean.
        var line = JsonDocument.Parse(Assert.Single(host.EventLines())).RootElement;
        Assert.Equal("sound_changed", line.GetProperty("name").GetString());
        Assert.Equal("False", line.GetProperty("parameters").GetProperty("is_on").GetString());

        // With a gap of 0.5 seconds, the play after 0.1 is dropped and leaves _lastPlayed alone,
        // while the one after 0.6 counts. Sound is switched off by now, yet _lastPlayed still
        // moves, so the gap is kept regardless of the switch.
        var click = new AudioData { audioSystem = audio, sounds = [SoundRecipes.Click.Name], useDelayBetweenSounds = true, delayBetweenSounds = 0.5f };
        click.Play();
        var first = click._lastPlayed;
        Step(0.1);
        click.Play();
        Assert.Equal(first, click._lastPlayed);
        Step(0.5);
        click.Play();
        Assert.True(click._lastPlayed > first);
    }

    [Fact]
    public void TheReviewPromptAsksOnceAtAConfiguredLevelAndOpensTheStore()
    {
        using var host = new TestHost(Clock);
        UrlOpener.Configure(host.Platform);
        ZarnelResources.Add("GameConfig_UI", new ZarnelGameConfig_UI());
        var ui = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
        ui.Initialize();
        var win = new UIState { name = "Win", _system = ui };
        var ask = new UIStatePopup { name = "ReviewAsk", _system = ui };
        var level = new IntVariable { key = "level", _defaultValue = 3 };
        var willShow = new SimpleEvent();
        var shows = 0;
        willShow.Subscribe(() => shows++);
        ZarnelResources.Add("GameConfig_AppReview", new ZarnelGameConfig_AppReview
        {
            levels = new IntArrayVariable { key = "reviewLevels" },
            currentLevel = level,
            willShow = willShow,
            delay = 0.5f,
        });
        var review = new AppReviewSystem
        {
            Environment = host.Environment(new ZarnelSettings { ReviewLevels = [3, 9], ReviewUrl = "https://store.example/app" }),
            _wasAppReviewed = new BoolVariable { key = "reviewed" },
            _reviewPopupShown = new IntArrayVariable { key = "reviewShown" },
            _reviewAskState = ask,
        };
        // Gives the popup a state beneath it, to which Rate must return.
        win.Activate();

        review.AskForReview();
        Step();
        // Asks again before the half-second delay is over; the two requests must lead to one
        // popup, one willShow and one entry for level 3.
        review.AskForReview();
        Step(0.6);
        Step();
        Assert.Same(ask, ui.CurrentState);
        Assert.Equal(1, shows);
        Assert.Equal([3], review._reviewPopupShown.Value);

        // Rating closes the popup, marks the app as reviewed and opens the configured address with
        // "?i=1" appended.
        review.Rate();
        Assert.Same(win, ui.CurrentState);
        Assert.True(review._wasAppReviewed.Value);
        Assert.Equal("https://store.example/app?i=1", Assert.Single(host.Platform.Opened).AbsoluteUri);

        // Level 9 is configured and has not been asked at yet, so only the reviewed flag can hold
        // the prompt back here.
        level.Value = 9;
        review.AskForReview();
        Step(1);
        Assert.Equal(1, shows);
    }

    /// <summary>
    /// The settings name no review levels, so the player's level matches nothing; the two seconds
    /// give a wrongly scheduled prompt time to appear.
    /// </summary>
    [Fact]
    public void WithNoLevelsConfiguredThePromptNeverAsks()
    {
        using var host = new TestHost(Clock);
        ZarnelResources.Add("GameConfig_UI", new ZarnelGameConfig_UI());
        var ui = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
        ZarnelResources.Add("GameConfig_AppReview", new ZarnelGameConfig_AppReview { levels = new IntArrayVariable { key = "l" }, currentLevel = new IntVariable { key = "c", _defaultValue = 1 } });
        var review = new AppReviewSystem
        {
            Environment = host.Environment(),
            _wasAppReviewed = new BoolVariable { key = "reviewed" },
            _reviewPopupShown = new IntArrayVariable { key = "reviewShown" },
            _reviewAskState = new UIStatePopup { name = "Ask", _system = ui },
        };
        review.AskForReview();
        Step(2);
        Assert.Empty(review._reviewPopupShown.Value);
        Assert.Null(ui.CurrentState);
    }

    [Fact]
    public void AFailedReviewFlowIsLoggedAndThePromptStillShows()
    {
        using var host = new TestHost(Clock);
        ZarnelResources.Add("GameConfig_UI", new ZarnelGameConfig_UI());
        var ui = new UISystem { name = "UISystem", _emptyPopup = new UIStatePopup { name = "EmptyPopup", _system = null! } };
        ui.Initialize();
        var flow = new TaskPromise();
        // Returns a task that has already failed, so the error arrives without any real waiting.
        flow.Set(() => Task.FromException(new InvalidOperationException("flow broke")));
        ZarnelResources.Add("GameConfig_AppReview", new ZarnelGameConfig_AppReview
        {
            levels = new IntArrayVariable { key = "reviewLevels" },
            currentLevel = new IntVariable { key = "level", _defaultValue = 3 },
            waitForAppReviewFlow = flow,
        });
        var ask = new UIStatePopup { name = "ReviewAsk", _system = ui };
        var review = new AppReviewSystem
        {
            Environment = host.Environment(new ZarnelSettings { ReviewLevels = [3] }),
            _wasAppReviewed = new BoolVariable { key = "reviewed" },
            _reviewPopupShown = new IntArrayVariable { key = "reviewShown" },
            _reviewAskState = ask,
        };
        // Level 3 is due, so the prompt waits for the flow first. The failure must end up in the
        // log and not stop the popup.
        review.AskForReview();
        Step();
        Step(0.6);
        Assert.Same(ask, ui.CurrentState);
        Assert.True(Logged.Has("flow broke"));
    }
}
