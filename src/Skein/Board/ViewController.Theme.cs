/*
 * Repaints the screen when the colour theme changes. Awake subscribes to the shared theme index
 * and paints once, and from then on a change of the index or a call to ToggleNightmode leads to
 * UpdateTheme. That method recolours the HUD from themeController's lookups and, while cells is
 * set, goes on to RepaintBoard for the cell widgets and wall bars. OnDestroy drops the
 * subscriptions made in Awake.
 */
using Skein.Engine;
using Zarnel.Storage;

namespace Skein.Board;

public sealed partial class ViewController
{
    /// <summary>The saved theme index shared by the whole game; the screen repaints whenever it changes.</summary>
    public required IntVariable themeVariable { get; init; }

    /// <summary>Advances the theme index and repaints at once.</summary>
    public void ToggleNightmode()
    {
        themeController.ToggleTheme();
        UpdateTheme();
    }

    protected override void Awake()
    {
        base.Awake();
        themeVariable.Subscribe(UpdateTheme);
        isAudioAdsRunning.Subscribe(OnAudioAdsChanged);
        // Subscribing only covers later changes, so the current theme is painted here. No level
        // need exist yet: cells is then null and the board is skipped.
        UpdateTheme();
        LocalizeCaptions();
    }

    protected override void OnDestroy()
    {
        // The variable is shared by the whole game, so a subscription left behind would still call
        // into this destroyed screen. The same method must be passed as in Awake for the two
        // delegates to match.
        themeVariable.Unsubscribe(UpdateTheme);
        isAudioAdsRunning.Unsubscribe(OnAudioAdsChanged);
        base.OnDestroy();
    }

    /// <summary>Repaints the HUD and, when a level is built, the board in the current theme.</summary>
    /// <remarks>
    /// Empty cells take the new theme's empty colour, now and whenever they are cleared later: a board keeps no
    /// square of the theme it was built in.
    /// </remarks>
    public void UpdateTheme()
    {
        var t = themeController;
        // Also works before the first Init, when levelNb is 0: with packs of 30 levels,
        // CurrentPackNb computes (0 - 1) / 30 + 1, and integer division makes that 1.
        UpdateModeTextsAndIcons();
        hud.background.Material = new GradientMaterial(t.GetBackgroundColor());
        Engine.ClearColor = t.GetBackgroundColor().Evaluate(1);
        hud.undoButtonImage.Sprite = t.GetHudButton();
        hud.restartButtonImage.Sprite = t.GetHudButton();
        hud.toggleModeButtonImage.Sprite = t.GetHudButton();
        hud.hintButtonImage.Sprite = t.GetHintButton();
        hud.hintButtonIcon.Sprite = t.GetHintIcon();
        hud.undoButtonIcon.Sprite = t.GetUndoIcon();
        hud.restartButtonIcon.Sprite = t.GetRestartIcon();
        hud.toggleModeButtonIcon.Sprite = t.GetToggleModeIcon();
        hud.undoButtonInactiveImage.Sprite = t.GetInactiveHudButton();
        hud.restartButtonInactiveImage.Sprite = t.GetInactiveHudButton();
        hud.hintButtonInactiveImage.Sprite = t.GetInactiveHintButton();
        hud.hintButtonInactiveIcon.Sprite = t.GetInactiveHintIcon();
        hud.undoButtonInactiveIcon.Sprite = t.GetInactiveUndoIcon();
        hud.restartButtonInactiveIcon.Sprite = t.GetInactiveRestartIcon();
        hud.levelTextBkg.Color = t.GetLevelTextBackground();
        hud.boardShadow.Sprite = t.GetBoardShadow();
        hud.boardBkg.Sprite = t.GetBoardBackground();
        hud.boardTopBorder.Sprite = t.GetBoardTopBorder();
        hud.levelText.Color = t.GetLevelTextColor();
        hud.levelNbText.Color = t.GetLevelTextColor();
        hud.difficultyText.Color = t.GetPackInfoColor();
        hud.packText.Color = t.GetPackInfoColor();
        hud.gridSizeText.Color = t.GetPackInfoColor();
        hud.difficultyIcon.Color = t.GetPackInfoColor();
        hud.packIcon.Color = t.GetPackInfoColor();
        foreach (var caption in (ReadOnlySpan<Label>)[hud.undoText, hud.restartText, hud.hintText, hud.toggleModeText, hud.tutorialText])
        {
            caption.Color = t.GetHudButtonTextColor();
        }
        hud.hintAmountText.Color = t.GetHintAmountTextColor();
        hud.homeButtonIcon.Sprite = t.GetHomeIcon();
        hud.settingsButtonIcon.Sprite = t.GetSettingsIcon();
        hud.timeTrialTimer.Color = t.GetLevelTextColor();
        hud.autoCompleteImage.Color = t.GetAutoCompleteBackgroundColor();
        hud.autoCompleteText.Color = t.GetLevelTextColor();
        // This caption depends on the theme, so LocalizeCaptions leaves it out; a language change
        // sets it separately in RedrawHudAfterLanguageChanged.
        hud.toggleModeText.Text = Localize(t.GetModeText());
        if (cells is not null)
        {
            RepaintBoard();
        }
    }

    /// <summary>
    /// Needs cells set and a widget for each of them, since GetCell throws on an id without one.
    /// Init stores cells before CreateGrid adds the widgets, so no repaint may come between those
    /// two steps.
    /// </summary>
    private void RepaintBoard()
    {
        var t = themeController;
        var glowOn = t.IsCellGlowActive();
        // Colour id -1 stands for a cell that no path covers, so this lookup gives the empty
        // colour.
        var empty = t.GetCellBackgroundColor(-1);
        foreach (var cell in cells!)
        {
            var w = GetCell(cell.Id);
            w.ChangeInactiveCell(t.GetInactiveCell());
            var id = cell.GetColorId();
            var dot = cell.IsStartingPoint() ? cell.GetStartingPointColorId() : -1;
            w.SetDefaultBackground(empty);
            if (id != -1)
            {
                // A dot keeps its own colour for background and glow, while the segment follows
                // the covering path: with dot 2 under path 5, the background comes from 2 and the
                // segment from 5.
                var own = dot != -1 ? dot : id;
                w.SetColor(t.GetCellColor(own), t.GetCellBackgroundColor(own), t.GetGlowColor(own));
                w.ChangePathColor(t.GetCellColor(id), 1);
            }
            if (dot != -1)
            {
                w.ChangeStartingPointColor(t.GetStartingPointSprite(dot));
                w.ChangeFontColor(t.GetFontColor(dot));
                w.ChangePermanentHint(t.GetPermanentHintSprite(dot));
            }
            w.ChangeBorderColor(t.GetBorderColor());
            w.GlowActive(glowOn);
        }
        foreach (var wall in createdWalls)
        {
            // Bars get their colour only once, in GenerateWalls, so standing ones must be tinted
            // again; the list holds scene objects, hence the component lookup.
            wall.Require<TintedSprite>().Color = t.GetWallColor();
        }
    }
}
