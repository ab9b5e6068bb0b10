/*
 * Builds what the player sees after a level, on a canvas above the board: the level-complete
 * screen, the reward popup, and the daily reward popup. The visual tree of the win screen is made
 * first with callbacks that look up the UI_Win component later, and the component is then attached
 * with the tree's parts. The win screen and the reward popup share a reward event and the pending
 * rewards; leaving the reward popup leads to the win screen, while the daily popup leads to the
 * main menu. Both popups get their doubling button from the same helper.
 */
using Skein.Ads;
using Skein.Engine;
using Skein.Screens.LevelComplete;
using Skein.Screens.Rewards;
using Skein.Ui;
using Zarnel.RemoteConfig;
using Zarnel.UI;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>The level-complete screen and the gift box popup over it, on their own layer above the board.</summary>
    private static void BuildLevelEndScreens(GameSceneParts parts)
    {
        var (services, progression, flow, states, handle) = (parts.Services, parts.Progression, parts.Flow, parts.States, parts.Handle);
        // The popup, menu and event assets are looked up in the engine's resources, so they must
        // be registered there before this method runs.
        var popups = GameEngine.Current!.Resources.Require<PopupAssets>(PopupsResource);
        var menus = GameEngine.Current!.Resources.Require<MenuAssets>(MenusResource);
        var root = new SceneObject("LevelEnd");
        // Order 20 puts these screens over the board at 0 and the menu at 10, and below the popup
        // layers.
        root.AddComponent(new Canvas { SortingOrder = 20 });

        // The level's banner stays up under these screens; their buttons stand above its strip, as the board's do.
        root.AddComponent(new BannerClearance { Ads = parts.Adverts.System });
        root.AddComponent(new UiKit { Texts = new FrameworkTexts(services.Localization), ThemeIndex = flow.ThemeIndex, Language = services.Language });

        // Empty while the tree is built, since the component needs the parts the tree returns. The
        // button callbacks capture the variable and read it on each press, so they work once it is
        // assigned below and do nothing before that.
        UI_Win? win = null;
        var (winRoot, winParts) = LevelCompleteTree.Build(root, () => win?.OnNextLevelStart(), () => win?.ReturnButtonAction(), () => win?.SkipToLevelButtonAction(),
            slot => parts.Adverts.Overlay?.PlaceMRec(slot));
        // The win screen and the reward popup must hold this same event, because it is their link
        // for handing over a reward.
        var onReward = GameEngine.Current!.Resources.Require<EventAssets>(EventsResource).RewardEvent;

        // The house advert stands a little above the banner's strip, which this canvas leaves free only while a banner shows.
        var adverts = parts.Adverts.System;
        // Measured from the foot of a canvas that already rises by the banner's height, so that
        // height is taken off again. With a banner as high as BannerUnits the result is 40; with a
        // height of 0 it is BannerUnits + 40, which puts the advert at the same place on the
        // window. As a function it follows the banner coming and going.
        winParts.MrecRoom.AdvertFoot = () => Zarnel.Ads.AdCardOverlay.BannerUnits + 40 - adverts.bannerAds.Height;

        // The back key does what Return does, and, while only Next shows, leaves for the mode's menu the same way.
        foreach (var button in new[] { winParts.ButtonReturn, winParts.ButtonNextLevel })
        {
            // One back handler for each button, both calling the return action. Backing out while
            // Next is showing therefore never starts the next level.
            winRoot.AddComponent(new BackButtonObject { _controller = services.BackButton, _button = button, Click = () => win?.ReturnButtonAction() });
        }

        // Assigning win brings the tree's callbacks to life. Two remote values are written out
        // here because they need defaults that RemoteSwitch doesn't set: the second tutorial part
        // is on, and its unlock level is 5. Manager and win screen share the KeysOwed instance, so
        // keys noted by one are visible to the other.
        win = winRoot.AddComponent(new UI_Win
        {
            uiSystem = services.UI,
            activeStates = [states.Win],
            _transition = new FadeTransition { duration = 0.25f },
            _deactivateContent = true,
            playerProgress = progression.Progress,
            ranks = progression.Ranks,
            packManager = handle.Packs,
            regularPackData = progression.Regular,
            dailyData = progression.Daily,
            weeklyData = progression.Weekly,
            onLevelStartEvent = flow.StartLevel,
            onRewardEvent = onReward,
            rewardState = states.Reward,
            gameplayState = states.Gameplay,
            main = states.MainMenu,
            daily = states.Daily,
            weekly = states.Weekly,
            freeMode = states.FreeMode,
            timeTrial = states.TimeTrial,
            skipToLevel = progression.SkipToLevel,
            skipToLevelEnabled = RemoteSwitch("skipToLevelEnabled", services),
            localize = (key, args) => services.Localization.Localize(key, Zarnel.Localization.TextCase.AsIs, args),
            parts = winParts,
            adsSystem = parts.Adverts.System,
            adConfig = parts.Adverts.Config,
            mrecEnabled = RemoteSwitch("mrecEnabled", services),
            interstitialsHander = parts.Adverts.Interstitials,
            adSource = "level_complete",
            pendingRewards = progression.Pending,
            dailyPuzzleCompletedState = states.DailyPuzzleCompleted,
            askForReview = popups.Review.AskForReview,
            reviewState = states.RateUs,
            feedbackState = states.Feedback,
            ftuePart2Enabled = new BoolVariable_Configurable { key = "ftue_part2_enabled", name = "ftue_part2_enabled", _defaultValue = true, _onFetch = services.OnRemoteConfigFetched },
            ftuePart2Completed = menus.Flags.FtuePart2Popup,
            ftueUnlockLevel = new IntVariable_Configurable { key = "ftue_part2_unlock_level", name = "ftue_part2_unlock_level", _defaultValue = 5, _onFetch = services.OnRemoteConfigFetched },
            ftue2State = states.FtuePart2,
            jigsawSystem = Events.Services.Jigsaw,
            jigsawTutorialEnabled = JigsawTutorialSwitch(services),
            jigsawTutorialCompleted = Events.UnlockedShown,
            collectiblesKeysOwed = Events.KeysOwed,
            jigsawTutorialState = Events.States.JigsawUnlocked,
        });


        // Closes into the win screen, so a reward is shown before the player goes on. The default
        // amount is 1 unless a fetch changes it. The doubling button is passed as a function
        // because its scene objects exist only once the popup tree has made them.
        RewardPopupTree.Build(root, new RewardPopupWiring
        {
            UISystem = services.UI,
            State = states.Reward,
            BackButton = services.BackButton,
            NextState = states.Win,
            JigsawState = GameEngine.Current!.Resources.Require<EventAssets>(EventsResource).States.Jigsaw,
            OnReward = onReward,
            Pending = progression.Pending,
            DefaultReward = progression.HintReward,
            DefaultAmount = new IntVariable_Configurable { key = "defaultRewardAmount", name = "defaultRewardAmount", _defaultValue = 1, _onFetch = services.OnRemoteConfigFetched },
            Packs = handle.Packs,
            ThemeIndex = flow.ThemeIndex,
            ThemedResourceKey = StorageKeys.Hints,
            DoubleButton = (button, badge) => DoubleButton(parts, button, badge, states.Reward),
        });

        // Sits on the level-end canvas but belongs to the start of a session, hence the main menu
        // as its next state. Its reward derives from the hint reward under its own name, and its
        // remote amount defaults to 2 where the other popup has 1.
        DailyRewardTree.Build(root, new DailyRewardWiring
        {
            UISystem = services.UI,
            State = states.DailyReward,
            BackButton = services.BackButton,
            NextState = states.MainMenu,
            Pending = progression.Pending,
            DailyReward = progression.HintReward.CopyWithFirstAmount("daily_reward", 1),
            Amount = new IntVariable_Configurable { key = "dailyRewardAmount", name = "dailyRewardAmount", _defaultValue = 2, _onFetch = services.OnRemoteConfigFetched },
            Packs = handle.Packs,
            DoubleButton = (button, badge) => DoubleButton(parts, button, badge, states.DailyReward),
            ThemeIndex = flow.ThemeIndex,
        });
    }

    /// <summary>
    /// Attaches the advert button that doubles a reward to an object made by a popup tree. The
    /// popup's state is the one part that varies between callers; the counter and the advert source
    /// are shared, so views from both popups add up in one saved number.
    /// </summary>
    private static DoubleRewardButton DoubleButton(GameSceneParts parts, SceneObject button, CanvasGroup badge, UIStateBase popupState) => button.AddComponent(new DoubleRewardButton
    {
        adsIconRoot = badge,
        adsSystem = parts.Adverts.System,
        uiSystem = parts.Services.UI,
        stateToReactTo = popupState,
        adsCounter = parts.Flow.DoubleRewardAdsCounter,
        adSource = "double_reward",
        noAds = parts.States.NoAds,
        adConfig = parts.Adverts.Config,
        internetReachability = parts.Services.Connectivity,
        noConnectionState = parts.States.NoConnection,
    });

    /// <summary>
    /// Sets no default and doesn't consult the shipped configuration, unlike the remote values in
    /// FlowAssets. Until a fetch the switch has the variable class's own default, so a switch that
    /// must start on has to be built with an explicit _defaultValue.
    /// </summary>
    private static BoolVariable_Configurable RemoteSwitch(string key, Zarnel.ZarnelServices services) =>
        new() { key = key, name = key, _onFetch = services.OnRemoteConfigFetched };
}
