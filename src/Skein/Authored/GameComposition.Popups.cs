using Skein.Engine;
using Skein.Screens.Popups;
using Zarnel;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Review;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Skein.Authored;

public static partial class GameComposition
{
    private const string PopupsResource = "Skein.Popups";

    /// <summary>The rating prompt's service and its saved record, made with the player's data so that they load with it.</summary>
    private static PopupAssets ComposePopups(GameEngine engine, ZarnelServices services, ShippedConfig shipped, ProgressionAssets progression, GameStates states)
    {
        var popups = new PopupAssets(services, shipped, progression, states);
        engine.Resources.Register(PopupsResource, popups);
        return popups;
    }

    /// <summary>The generic popup, the rating prompt and the feedback popup, on one layer over every screen they can open on.</summary>
    private static void BuildPopups(GameSceneParts parts, SceneObject gameRoot)
    {
        var (services, flow, states) = (parts.Services, parts.Flow, parts.States);
        var popups = GameEngine.Current!.Resources.Require<PopupAssets>(PopupsResource);
        var layer = Layer(gameRoot, "PopupLayer", 45, services.Localization, flow.ThemeIndex);
        GenericPopupTree.Build(layer, new GenericPopupWiring
        {
            UISystem = services.UI,
            State = states.GenericPopup,
            BackButton = services.BackButton,
            PopupOpen = services.PopupOpen,
            PopupClose = services.PopupClose,
            IsKey = key => services.Localization.LanguageData.TryGetValue(SystemLanguage.English, out var table) && table.ContainsKey(key),
        });
        RateUsPopupTree.Build(layer, new RateUsWiring
        {
            UISystem = services.UI,
            State = states.RateUs,
            BackButton = services.BackButton,
            Review = popups.Review,
            WillShow = popups.WillShow,
            ThemeIndex = flow.ThemeIndex,
        });
        FeedbackPopupTree.Build(layer, new FeedbackWiring
        {
            UISystem = services.UI,
            State = states.Feedback,
            BackButton = services.BackButton,
            SupportState = GameEngine.Current!.Resources.Require<SettingsAssets>(SettingsResource).SupportState,
        });
    }

    /// <summary>What the popups keep for the run.</summary>
    private sealed class PopupAssets
    {
        public PopupAssets(ZarnelServices services, ShippedConfig shipped, ProgressionAssets progression, GameStates states)
        {
            var wasReviewed = new BoolVariable { key = "PlayerData_WasAppReviewed", name = "WasAppReviewed" };
            var shownAt = new IntArrayVariable { key = "PlayerData_ReviewPopupShown", name = "ReviewPopupShown" };
            SavedVariables = [wasReviewed, shownAt];
            ZarnelResources.Add("GameConfig_AppReview", new ZarnelGameConfig_AppReview
            {
                name = "GameConfig_AppReview",
                levels = new IntArrayVariable_Configurable { key = "review_levels", name = "review_levels", _onFetch = services.OnRemoteConfigFetched },
                currentLevel = progression.Progress.currentLevel,
                willShow = WillShow,

                // Shorter than the level-complete screen's look for the prompt, so that the screen waits for it.
                delay = 0.25f,
                storeLink = shipped.Get("review_store_link"),
            });
            Review = new AppReviewSystem
            {
                name = "AppReviewSystem",
                Environment = services.Environment,
                _wasAppReviewed = wasReviewed,
                _reviewPopupShown = shownAt,
                _reviewAskState = states.RateUs,
                _feedbackState = states.Feedback,
            };
        }

        public IReadOnlyList<ISavedVariable> SavedVariables { get; }

        /// <summary>Raised before the rating prompt shows; its applier clears the stars on it.</summary>
        public SimpleEvent WillShow { get; } = new() { name = "ReviewWillShow" };

        public AppReviewSystem Review { get; }
    }
}
