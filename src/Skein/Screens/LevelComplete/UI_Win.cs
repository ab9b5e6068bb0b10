using System.Numerics;
using Skein.Ads;
using Skein.Packs;
using Skein.Progress;
using Zarnel.Ads;
using Zarnel.Audio;
using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.UI;

namespace Skein.Screens.LevelComplete;

/// <summary>
/// The level-complete screen: the progress panel of the mode just played, the ranks line, a celebration, one step of
/// the mode's reward track (with the gift box when a stage is done), and the buttons that lead on.
/// </summary>
public sealed partial class UI_Win : UIBehaviour
{
    public required PlayerProgress playerProgress { get; init; }

    public required Skein.Game.Ranks ranks { get; init; }

    public required PackManager packManager { get; init; }

    public required PackData regularPackData { get; init; }

    public required DailyPuzzleData dailyData { get; init; }

    public required WeeklyPuzzleData weeklyData { get; init; }

    public required ArgsEvent onLevelStartEvent { get; init; }

    public required ArgsEvent onRewardEvent { get; init; }

    /// <summary>The gift box's state; the sequence waits while it, or a popup over it, is open.</summary>
    public required UIStateBase rewardState { get; init; }

    /// <summary>The board screen's state, opened by Next and Skip.</summary>
    public required UIStateBase gameplayState { get; init; }

    public required UIState main { get; init; }

    public required UIState daily { get; init; }

    public required UIState weekly { get; init; }

    public required UIState freeMode { get; init; }

    public required UIState timeTrial { get; init; }

    public required SkipToLevelJSON_ConfigVariable skipToLevel { get; init; }

    public required BoolVariable_Configurable skipToLevelEnabled { get; init; }

    public required Func<string, object[], string> localize { get; init; }

    public required WinScreenParts parts { get; init; }

    public AdsSystem? adsSystem { get; init; }

    public ZarnelGameConfig_Ads? adConfig { get; init; }

    public BoolVariable_Configurable? mrecEnabled { get; init; }

    public InterstitialsAdsHandler? interstitialsHander { get; init; }

    public string adSource { get; init; } = "level_complete";

    public UIStateBase? reviewState { get; init; }

    public UIStateBase? feedbackState { get; init; }

    public Action? askForReview { get; init; }

    public UIStateBase? dailyPuzzleCompletedState { get; init; }

    /// <summary>Remote switch of the second tutorial.</summary>
    public required BoolVariable_Configurable ftuePart2Enabled { get; init; }

    /// <summary>Saved: the second tutorial's popup has been shown.</summary>
    public required Zarnel.Storage.BoolVariable ftuePart2Completed { get; init; }

    /// <summary>The level after whose win the second tutorial is offered.</summary>
    public required IntVariable_Configurable ftueUnlockLevel { get; init; }

    public required UIStateBase ftue2State { get; init; }

    /// <summary>The jigsaw event, whose tutorial is offered once the event is on and the player has reached it.</summary>
    public Zarnel.JigsawPuzzle.JigsawSystem? jigsawSystem { get; init; }

    /// <summary>Remote switch of the jigsaw tutorial.</summary>
    public BoolVariable_Configurable? jigsawTutorialEnabled { get; init; }

    /// <summary>Saved: the jigsaw tutorial has been shown.</summary>
    public Zarnel.Storage.BoolVariable? jigsawTutorialCompleted { get; init; }

    /// <summary>Set by the win this screen follows until its keys are asked for; a start pays keys left owed.</summary>
    public Zarnel.Storage.BoolVariable? collectiblesKeysOwed { get; init; }

    public UIStateBase? jigsawTutorialState { get; init; }

    /// <summary>Where a stage completed by a showing left before its bar step is kept owed.</summary>
    public required Skein.Managers.PendingRewards pendingRewards { get; init; }

    public AudioData? openSfx { get; init; }

    public AudioData? progressBarSfx { get; init; }

    public int currentLevelNumber { get; private set; }

    public int totalLevelsInPacks { get; private set; }

    public int levelsInCurrentPack { get; private set; }

    public bool showDailySummary { get; private set; }

    /// <summary>The end sequence has reached its buttons.</summary>
    public bool ButtonsShown { get; private set; }

    private bool waitForReview;
    private bool trackStepped;
    private Skein.Engine.RoutineHandle? sequence;
    private PackTypes Mode => packManager.PackType;

    public bool ShowMRECs => mrecEnabled is { Value: true } && adsSystem is { MRecAds.IsLoaded: true } && adConfig is { } c && c.currentLevel.Value >= c.data.mrec_start;

    public override void ActivateContent()
    {
        base.ActivateContent();
        ButtonsShown = false;
        parts.Content.OffsetMin = Vector2.Zero;
        parts.Content.OffsetMax = Vector2.Zero;
        openSfx?.Play();
        ResetLook();
        if (ShowMRECs)
        {
            ShowMRECLayout();
        }
        else
        {
            HideMRECLayout();
        }

        // Every showing starts from an empty set of markers, however the last one was left.
        Dispose();
        PrepareMode();
        currentLevelNumber = playerProgress.GetProgress(Mode, packManager.PackDifficulty).Value;
        totalLevelsInPacks = packManager.SelectedPacks.Sum(static p => p.LevelsCount);
        levelsInCurrentPack = CalculateLevelsInPack(currentLevelNumber - 1);
        SetButtons();
        SetRanksUI();
        ShowPanels();
        trackStepped = Mode is PackTypes.Daily or PackTypes.Weekly;
        sequence = StartRoutine(EndSequence());
    }

    public override void DeactivateContent()
    {
        // Left before its end (a level started from elsewhere), the sequence stops; the win still counts on its track.
        sequence?.Stop();
        sequence = null;
        StepTrackUnseen();
        parts.CupParticle.Stop(clear: true);
        base.DeactivateContent();
    }

    public void ShowMRECLayout()
    {
        adsSystem?.MRecAds.Show();
        parts.MrecAdRectangle.LocalScale = Vector2.One;
        parts.MrecRoom.Open = true;
        var tall = Engine.Screen.CanvasSize.Y / Engine.Screen.CanvasSize.X > 1.7777778f;
        var s = tall ? 1f : 0.7f;
        parts.Bottom.LocalScale = new(s, s);
        parts.Top.LocalScale = new(s, s);
    }

    public void HideMRECLayout()
    {
        adsSystem?.MRecAds.Hide();
        parts.MrecAdRectangle.LocalScale = new(1, 0);
        parts.MrecRoom.Open = false;
    }

    // The look every showing starts from: decorations folded away, no skip offer, the sparks at their start.
    private void ResetLook()
    {
        parts.Ribbon.LocalScale = Vector2.Zero;
        parts.FeatherLeft.LocalScale = parts.FeatherLeft.LocalScale with { Y = 0 };
        parts.FeatherRight.LocalScale = parts.FeatherRight.LocalScale with { Y = 0 };
        parts.SkipLevelRoot.SetActive(false);
        parts.StarsParticle.Object.AnchoredPosition = new(-330, -40);
    }
}
