using Skein.Board.Effects;
using Skein.Engine;
using Skein.Game;
using Skein.Packs;
using Skein.Progress;
using Skein.Screens.Ranks;
using Skein.Ui;
using Zarnel.Collectibles;
using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.MainMenu;

/// <summary>
/// The main menu: each showing runs the daily and weekly rollover and refreshes the puzzle badges, the
/// time-trial button, the rank widget and the pulse on the progression button; once open it may walk a
/// tutorial hand over the mode buttons.
/// </summary>
public sealed partial class UI_Main : UIBehaviour
{
    public required LocalizationSystem localizationSystem { get; init; }

    public required PlayerProgress playerProgress { get; init; }

    public required Game.Ranks ranks { get; init; }

    public required Image currentRank { get; init; }

    public required Image nextRank { get; init; }

    public required LocalizedText currentRankText { get; init; }

    public required LocalizedText nextRankText { get; init; }

    public required SceneObject nextRankBackground { get; init; }

    public required SceneObject dailyCheckMark { get; init; }

    /// <summary>The badge telling that a new daily puzzle is there.</summary>
    public required SceneObject dailyRefreshedData { get; init; }

    public required BoolVariable dailyRefreshed { get; init; }

    public required DailyPuzzleData dailyData { get; init; }

    public required WeeklyPuzzleData weeklyData { get; init; }

    /// <summary>Regular progress from which the time trial opens.</summary>
    public required IntVariable_Configurable timeTrialUnlock { get; init; }

    public required TimeTrialMenuButton timeTrialMenuButton { get; init; }

    public required SceneObject timeTrialTooltip { get; init; }

    public required BoolVariable timeTrialVisited { get; init; }

    public required BoolVariable progressionTutorial { get; init; }

    public required ScalePulseEffect progressionTutorialButtonEffect { get; init; }

    /// <summary>The second tutorial's popup step was shown; its menu step was shown.</summary>
    public required BoolVariable ftuePart2_1 { get; init; }

    public required BoolVariable ftuePart2_2 { get; init; }

    public required TapHandEffect tutorialHand { get; init; }

    /// <summary>The mode buttons the hand visits, in order.</summary>
    public required SceneObject[] tutorialHandTargets { get; init; }

    public required SceneObject tutorialText { get; init; }

    public required BoolVariable_Configurable weeklyEnabled { get; init; }

    public required BoolVariable_Configurable timeTrialEnabled { get; init; }

    public required SceneObject timeTrialButton { get; init; }

    public required ParticleSystem rankParticles { get; init; }

    /// <summary>The collectibles event, when the game runs one.</summary>
    public CollectiblesSystem? collectibleSystem { get; init; }

    /// <summary>Parent of a running event's background.</summary>
    public required SceneObject mainBackgroundRoot { get; init; }

    /// <summary>Levels played, read for the rank widget.</summary>
    public int totalProgress { get; private set; }

    private bool modesTutorialAsked;

    /// <summary>Has the next opening walk the hand over the modes, unless a tutorial of the menu's own does so then.</summary>
    public void StartModesTutorialOnOpen() => modesTutorialAsked = true;

    public override void ActivateContent()
    {
        base.ActivateContent();
        localizationSystem.CurrentLanguage.Subscribe(ApplyLocalization);
        // The weekly rollover runs first, so the check mark reads the pack the player will find on the weekly screen.
        SetWeeklyChallenge();
        SetDailyChallenge();
        SetTimeTrial();
        SetRank();
        ShowProgressionTutorialIfNeeded();
        ApplyLocalization();
        rankParticles.Play();
        collectibleSystem?.currentEventChanged.Subscribe(OnEventResourcesChanged);
    }

    public override void DeactivateContent()
    {
        base.DeactivateContent();
        localizationSystem.CurrentLanguage.Unsubscribe(ApplyLocalization);
        ResetFtue2Tutorial();
        rankParticles.Stop(clear: true);
        collectibleSystem?.currentEventChanged.Unsubscribe(OnEventResourcesChanged);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        ResetFtue2Tutorial();
        var walking = collectibleSystem is { IsEventEnabled: true, MainTutorialFinished: true } && (ShowTutorialFtue2IfNeeded() || ShowModesTutorialIfNeeded());
        if (modesTutorialAsked && !walking)
        {
            StartModesTutorial();
        }

        modesTutorialAsked = false;
        if (collectibleSystem is { IsEventEnabled: true, IsEventUnlocked: true })
        {
            OnMainBackgroundChange(collectibleSystem.currentEvent.ReturnMainMenuObject());
        }
    }

    public void SetDailyChallenge()
    {
        if (dailyData.InitDailyChallenge())
        {
            dailyRefreshed.Value = true;
        }

        var weeklyDone = !weeklyEnabled.Value || weeklyData.IsWeeklyChallengeCompleted();
        dailyCheckMark.SetActive(dailyData.IsDailyChallengeCompleted() && weeklyDone);
        dailyRefreshedData.SetActive(dailyRefreshed.Value);
    }

    public void SetWeeklyChallenge()
    {
        if (weeklyEnabled.Value)
        {
            weeklyData.InitWeeklyChallenge();
        }
    }

    public void SetTimeTrial()
    {
        timeTrialButton.SetActive(timeTrialEnabled.Value);
        var unlocked = playerProgress.GetProgress(PackTypes.Regular, PackDifficulty.None).Value >= timeTrialUnlock.Value;
        timeTrialMenuButton.SetState(unlocked);
        if (unlocked && timeTrialEnabled.Value)
        {
            timeTrialTooltip.SetActive(playerProgress.ShowTimeTrialTooltip && !timeTrialVisited.Value);
        }
    }

    public void SetRank()
    {
        totalProgress = playerProgress.GetTotalProgress();
        var rank = ranks.GetCurrentRank(totalProgress);
        currentRank.Sprite = RankIcons.Find(ranks.GetRankSprite(rank));
        nextRank.Sprite = RankIcons.Find(ranks.GetRankSprite(ranks.GetNextRank(totalProgress)));
        var hasNext = rank != ERanks.ChosenOne;
        nextRank.Object.SetActive(hasNext);
        nextRankText.Object.SetActive(hasNext);
        nextRankBackground.SetActive(hasNext);
    }

    public void ApplyLocalization()
    {
        nextRankText.Set("beat_levels", ranks.GetRankValue(ranks.GetNextRank(totalProgress)));
        currentRankText.Set(ranks.GetRankLocalizationKey(ranks.GetCurrentRank(totalProgress)));
    }

    /// <summary>Puts a running event's background in place of the previous one; an empty object leaves it as it is.</summary>
    public void OnMainBackgroundChange(SceneObject? obj)
    {
        if (obj is null || collectibleSystem is not { IsEventEnabled: true, IsEventUnlocked: true })
        {
            return;
        }

        // The event hands over its own scene, not a copy: shown again, it stays in place rather than being destroyed.
        if (mainBackgroundRoot.Children.Count > 0 && mainBackgroundRoot.Children[0] != obj)
        {
            mainBackgroundRoot.Children[0].Destroy();
        }
        obj.SetParent(mainBackgroundRoot);
        obj.SetActive(true);
    }

    // The event's content arrives with the event that becomes current, while the menu may already be showing.
    private void OnEventResourcesChanged() => OnMainBackgroundChange(collectibleSystem?.currentEvent.ReturnMainMenuObject());
}
