/*
 * Builds the popup for a lost time trial and, on a much higher layer, the notices for missing
 * adverts and a missing connection. The popup's reward button and the notices share the NoAds and
 * NoConnection states: the button is given them to open, and the notices show on them. It runs
 * while the game scene is being built and needs the game manager to exist by then.
 */
using Skein.Engine;
using Skein.Screens.Notices;
using Skein.Screens.TimeTrialLost;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// The time-trial-lost popup over the board, and above every screen and popup the notices that the advert
    /// buttons open when nothing can be watched.
    /// </summary>
    private static void BuildNotices(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, progression, flow, states, handle) = (parts.Services, parts.Progression, parts.Flow, parts.States, parts.Handle);
        // Layer 22 keeps the popup under the puzzle-completed layer at 25 and the rank-up layer at
        // 30.
        var lostLayer = Layer(gameRoot, "TimeTrialLostLayer", 22, parts.Services.Localization, parts.Flow.ThemeIndex);
        // Manager is read here, once, and the null-forgiving mark only quiets the compiler, so the
        // manager must be set on the handle beforehand. The reward button is made in a callback
        // because it needs the popup, which exists only while the tree is being built.
        TimeTrialLostTree.Build(lostLayer, new TimeTrialLostWiring
        {
            UISystem = services.UI,
            State = states.TimeTrialLost,
            BackButton = services.BackButton,
            ThemeIndex = flow.ThemeIndex,
            AdsSystem = parts.Adverts.System,
            GameManager = handle.Manager!,
            RestartEvent = flow.Restart,
            TimeTrialConfig = progression.TimeTrialConfig,
            Packs = handle.Packs,
            RewardButton = (button, badge, popup) => button.AddComponent(new TimeTrialRewardButton
            {
                timeTrial = popup,
                adsIconRoot = badge,
                adsSystem = parts.Adverts.System,
                uiSystem = services.UI,
                stateToReactTo = states.TimeTrialLost,
                adsCounter = flow.TimeTrialAdsCounter,
                adSource = "time_trial_extra_time",
                noAds = states.NoAds,
                adConfig = parts.Adverts.Config,
                internetReachability = services.Connectivity,
                noConnectionState = states.NoConnection,
            }),
        });

        // Shares the number 40 with the settings layer; the language, support and consent popups
        // at 41 and the generic popups at 45 lie higher.
        NoticePopups.Build(Layer(gameRoot, "NoticesLayer", 40, parts.Services.Localization, parts.Flow.ThemeIndex), new NoticeWiring
        {
            UISystem = services.UI,
            BackButton = services.BackButton,
            ThemeIndex = flow.ThemeIndex,
            NoAds = states.NoAds,
            NoConnection = states.NoConnection,
        });
    }
}
