using System.Globalization;
using System.Numerics;
using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Zarnel.Core;
using Zarnel.Localization;
using Zarnel.Storage;

namespace Skein.Board;

public sealed partial class ViewController
{
    private bool pauseListenersAdded;
    private float? viewBottom;

    /// <summary>The HUD's parts.</summary>
    public required BoardHud hud { get; init; }

    /// <summary>An audio advert is playing: the settings button hides meanwhile.</summary>
    public required BoolVariable isAudioAdsRunning { get; init; }

    /// <summary>The pack registry: the current mode and the selected packs.</summary>
    private static PackManager? Packs => PackManager.Instance;

    private static PackTypes PackType => Packs?.PackType ?? PackTypes.Regular;

    /// <summary>Room kept under a tutorial's board for the step text.</summary>
    public float tutorialTextBand { get; init; }

    /// <summary>The auto-complete button's centre, across, in a time trial, beside its countdown; it is centred otherwise.</summary>
    public float autoCompleteBesideCountdown { get; init; }

    /// <summary>The running level number and the size of its pack, as the level controller gave them.</summary>
    public int LevelNb => levelNb;

    public int LevelsInPack => levelsInPack;

    /// <summary>Builds the HUD for the current pack type.</summary>
    public void SetHud() => SetHud(fromInit: false);

    private void SetHud(bool fromInit)
    {
        var type = PackType;
        if (fromInit && type == PackTypes.TimeTrial)
        {
            AddPauseListeners();
        }
        HideAutoCompleteButton();
        hud.modeText.Object.SetActive(true);
        hud.modeText.Text = Packs?.GetLocalizedPackName() ?? Localize(PackManager.PackNameKey(type));
        UpdateModeTextsAndIcons();
        var number = levelNb.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case PackTypes.Regular or PackTypes.Debug:
                hud.levelText.Text = Localize("level_short");
                hud.levelNbText.Text = number;
                break;
            case PackTypes.Jigsaw:
                hud.levelText.Text = Localize("pack_jigsaw");
                hud.levelNbText.Text = "";

                // The plate already names the mode, so the mode line goes, its icon with it (hidden with the mode's captions).
                hud.modeText.Object.SetActive(false);
                hud.packIcon.Object.SetActive(false);
                hud.packText.Object.SetActive(false);
                break;
            case PackTypes.Tutorial:
                hud.levelText.Text = Localize("level_short");
                hud.levelNbText.Text = number;
                hud.modeText.Object.SetActive(false);
                break;
            default:
                hud.levelText.Text = Localize("level_short");
                hud.levelNbText.Text = string.Create(CultureInfo.InvariantCulture, $"{CalculateCurrentLevelNb(levelNb)}/{levelsInPack}");
                break;
        }
        hud.gridSizeText.Text = string.Create(CultureInfo.InvariantCulture, $"{columns}x{rows}");
        MirrorRows(LocalizationSystem.IsMarkedRightToLeft(hud.levelText.Text));
        hud.tutorialText.Object.SetActive(false);
        hud.tutorialHand.Object.SetActive(false);
        hud.tutorialCircle.Object.SetActive(false);
        hud.undoArrow.Object.SetActive(false);
        hud.restartArrow.Object.SetActive(false);
        hud.hintArrow.Object.SetActive(false);
        if (type != PackTypes.TimeTrial)
        {
            hud.timeTrialTimer.Object.SetActive(false);
            hud.timeTrialEffect.Object.SetActive(false);
        }
    }

    /// <summary>Mode colours and icons, the hint badges and the difficulty and pack captions.</summary>
    public void UpdateModeTextsAndIcons()
    {
        var type = PackType;
        hud.difficultyIcon.Object.SetActive(false);
        hud.difficultyText.Object.SetActive(false);
        hud.packIcon.Object.SetActive(false);
        hud.packText.Object.SetActive(false);
        hud.gridSizeText.Object.SetActive(true);
        hud.modeIcon.Object.SetActive(true);
        var badge = themeController.GetHintButtonBkg(type);
        hud.hintAmountButtonBkg.Color = badge;
        hud.adsButtonBkg.Color = badge;
        hud.timeTrialTimerBkg.Object.SetActive(false);
        if (type == PackTypes.Regular)
        {
            hud.modeText.Color = themeController.GetRegularModeTextColor();
            hud.modeIcon.Sprite = themeController.GetRegularModeIcon();
            SpaceInfoRow();
            return;
        }
        hud.modeText.Color = themeController.GetFreeModeTextColor();
        hud.modeIcon.Sprite = themeController.GetFreeModeIcon();
        if (type is PackTypes.Daily or PackTypes.Tutorial or PackTypes.Weekly)
        {
            SpaceInfoRow();
            return;
        }
        hud.difficultyIcon.Object.SetActive(true);
        hud.difficultyText.Object.SetActive(true);
        hud.packIcon.Object.SetActive(true);
        hud.packText.Object.SetActive(true);
        hud.difficultyText.Text = Localize("pack_" + type.ToString().ToLowerInvariant());
        hud.packText.Text = Localize("pack") + " " + CurrentPackNb().ToString(CultureInfo.InvariantCulture);
        if (type == PackTypes.Jigsaw)
        {
            hud.modeIcon.Object.SetActive(false);
            hud.packIcon.Object.SetActive(false);
            hud.packText.Object.SetActive(false);
        }
        SpaceInfoRow();
    }

    /// <summary>The info row keeps its spaces only between captions it shows, so a lone board size sits centred.</summary>
    private void SpaceInfoRow()
    {
        var difficulty = hud.difficultyText.Object.ActiveSelf;
        var pack = hud.packText.Object.ActiveSelf;
        hud.packGap.SetActive(difficulty && pack);
        hud.sizeGap.SetActive(difficulty || pack);
    }

    /// <summary>Rebuilds the HUD texts; with a step, the tutorial's text and hand come back.</summary>
    public void RedrawHudAfterLanguageChanged(TutorialStep? tutorialStep)
    {
        SetHud(fromInit: false);
        hud.toggleModeText.Text = Localize(themeController.GetModeText());
        LocalizeCaptions();
        if (tutorialStep is null)
        {
            return;
        }
        // A step with no text keeps the text hidden, as the step itself showed it.
        if (tutorialStep.textKey.Length > 0)
        {
            ShowTutorialText(tutorialStep.textKey);
        }
        if (tutorialStep.showHand)
        {
            hud.tutorialHand.Object.SetActive(true);
            hud.tutorialCircle.Object.SetActive(true);
        }
    }

    /// <summary>The caption rows run from the right in a right-to-left language, so that each icon leads its caption.</summary>
    private void MirrorRows(bool rightToLeft)
    {
        foreach (var caption in (ReadOnlySpan<Label>)[hud.levelText, hud.modeText, hud.difficultyText])
        {
            if (caption.Object.Parent?.GetComponent<HorizontalLayoutGroup>() is { } row)
            {
                row.ReverseArrangement = rightToLeft;
            }
        }
    }

    /// <summary>A tutorial's board leaves room below it for the step text; other boards take the whole height between the bands.</summary>
    private void FitViewToHud()
    {
        var bottom = viewBottom ??= Object.OffsetMin.Y;
        var reserve = PackType == PackTypes.Tutorial ? tutorialTextBand : 0;
        Object.OffsetMin = Object.OffsetMin with { Y = bottom + reserve };
    }

    /// <summary>The fixed captions of the HUD's buttons.</summary>
    public void LocalizeCaptions()
    {
        hud.undoText.Text = Localize("hud_undo");
        hud.restartText.Text = Localize("hud_restart");
        hud.hintText.Text = Localize("hud_hint");
        hud.autoCompleteText.Text = Localize("hud_auto_complete");
    }

    public void ShowTutorialText(string key)
    {
        hud.tutorialText.Text = Localize(key);
        hud.tutorialText.Object.SetActive(true);
    }

    public void HideTutorialText() => hud.tutorialText.Object.SetActive(false);

    /// <summary>Settings button visible exactly while no audio advert plays.</summary>
    public void OnAudioAdsChanged() => hud.settingsButton.Object.SetActive(!isAudioAdsRunning.Value);

    internal static string Localize(string key) =>
        Facade.Instance?.Execute<string>(LocalizationCommands.Localize, key) ?? key;

    internal static Vector2 Scale(float s) => new(s, s);
}
