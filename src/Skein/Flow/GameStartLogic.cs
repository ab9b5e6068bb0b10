using Skein.Engine;
using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Skein.Parser;
using Skein.Progress;
using Zarnel.Ads;
using Zarnel.Audio;
using Zarnel.Connectivity;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.UI;

namespace Skein.Flow;

/// <summary>
/// The game scene's start: waits for the framework, pays rewards left pending, then opens either the main menu
/// (with the daily reward when one is due) or the first-run tutorial level, and from then on watches connectivity.
/// </summary>
public sealed class GameStartLogic : Component
{
    public required ZarnelAutoInitializer _mainInitializer { get; init; }

    public required UIState mainMenuState { get; init; }

    public required UIState gameplayState { get; init; }

    public required UIStateBase dailyRewardState { get; init; }

    /// <summary>The remotely chosen tutorial variant: 0 for none, else 1-based into <see cref="ftuePart1Variants"/>.</summary>
    public required IntVariable_Configurable ftuePart1Vvariant { get; init; }

    public required TutorialData[] ftuePart1Variants { get; init; }

    /// <summary>Saved: the first-run tutorial was started.</summary>
    public required BoolVariable ftuePart1 { get; init; }

    public required ArgsEvent onLevelStartEvent { get; init; }

    public required DailyRewardController dailyReward { get; init; }

    public required SimpleEvent noInternetTrigger { get; init; }

    public required InternetReachability internetReachability { get; init; }

    public required UIStateBase noConnectionState { get; init; }

    public required AudioData inGameMusic { get; init; }

    public required PlayerProgress progress { get; init; }

    /// <summary>Every resource's list of rewards shown and not collected.</summary>
    public required PendingRewards pendingReward { get; init; }

    /// <summary>A won level's keys that no level-complete screen asked for before the game ended.</summary>
    public BoolVariable? collectiblesKeysOwed { get; init; }

    /// <summary>The audio adverts' asset; held for its wiring, the start asks nothing of it.</summary>
    public Ads.AudioAdsStateHandler? audioAdsHandler { get; init; }

    public required SimpleEvent mainScreenLoaded { get; init; }

    public required PackManager packManager { get; init; }

    /// <summary>Where an unplayable tutorial level is turned away.</summary>
    public required GameManager gameManager { get; init; }

    /// <summary>The start has decided between the menu and the tutorial.</summary>
    public bool HasStarted { get; private set; }

    protected override void Start()
    {
        base.Start();
        inGameMusic.Play();
        noInternetTrigger.Subscribe(OpenNoInternetPopup);
        StartRoutine(WaitForServices());
    }

    protected override void OnDestroy()
    {
        noInternetTrigger.Unsubscribe(OpenNoInternetPopup);
        internetReachability.onInternetConnectionChanged -= OnInternetChanged;
        base.OnDestroy();
    }

    private IEnumerable<Wait> WaitForServices()
    {
        while (!_mainInitializer.MainSystemsInitialized)
        {
            yield return Wait.NextFrame;
        }

        CheckForPendingRewards();
        var variant = ChooseTutorialVariant();
        var returning = !progress.IsRegularModeTutorialActive()
            || (ftuePart1.Value && progress.GetProgress(PackTypes.Regular, PackDifficulty.None).Value > 1);
        if (returning)
        {
            mainMenuState.Activate();
            if (dailyReward.IsRewardWaiting())
            {
                dailyRewardState.Activate();
                dailyReward.MarkAsCollected();
            }

            mainScreenLoaded.Invoke();
        }
        else
        {
            dailyReward.MarkFirstDay();
            LoadFTUEPart1TutorialVariant(variant - 1);
        }

        internetReachability.onInternetConnectionChanged += OnInternetChanged;
        Facade.Instance?.Execute(AdsCommands.ShowBanner, true, false);
        HasStarted = true;
    }

    /// <summary>Pays whatever a reward popup showed and the player did not collect before the game ended.</summary>
    public void CheckForPendingRewards()
    {
        if (pendingReward.IsPendingReward())
        {
            pendingReward.GrantPending();
        }

        if (collectiblesKeysOwed is { Value: true })
        {
            collectiblesKeysOwed.Value = false;
            Facade.Instance?.Execute(Zarnel.Collectibles.CollectiblesCommands.AskForTokens, null, false);
        }
    }

    // The variant is chosen once, before the tutorial first starts, and kept with the progress: the regular
    // position counts the tutorial's win only when a variant was played, so a player already past the first
    // level gets none. A remote choice past the last variant plays the first one.
    private int ChooseTutorialVariant()
    {
        if (!ftuePart1.Value && progress.GetProgress(PackTypes.Regular, PackDifficulty.None).Value <= 1)
        {
            var remote = ftuePart1Vvariant.Value;
            progress.ftuePart1Variant.Value = remote <= 0 || ftuePart1Variants.Length == 0 ? 0
                : remote > ftuePart1Variants.Length ? 1
                : remote;
        }

        return Math.Clamp(progress.ftuePart1Variant.Value, 1, Math.Max(1, ftuePart1Variants.Length));
    }

    /// <summary>Starts the first-run tutorial level of the variant at <paramref name="index"/>, counted from 0.</summary>
    public void LoadFTUEPart1TutorialVariant(int index)
    {
        var tutorial = ftuePart1Variants[Math.Clamp(index, 0, ftuePart1Variants.Length - 1)];
        ftuePart1.Value = true;
        packManager.ClearPacks();
        packManager.SetPackType(PackTypes.Tutorial, PackDifficulty.None);
        packManager.AddPack(new Pack(new PackParser(tutorial.TutorialLevel.Text), [1], 0));
        gameplayState.Activate();
        var request = new GameManagerEventArgs { PackType = packManager.PackType, LevelNb = 1, TutorialData = tutorial };
        try
        {
            request.Level = Level.LoadLevel(packManager.SelectedPacks, 1);
        }
        catch (FormatException e)
        {
            gameManager.RefuseLevel(request, e.Message);
            return;
        }

        onLevelStartEvent.Invoke(request);
    }

    public void OnInternetChanged(bool hasInternet)
    {
        if (!hasInternet)
        {
            noInternetTrigger.Invoke();
        }
    }

    /// <summary>The start logic's own listener of the no-connection trigger; the popup is opened by other listeners.</summary>
    public void OpenNoInternetPopup()
    {
    }
}
