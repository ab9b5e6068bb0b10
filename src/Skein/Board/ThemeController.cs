using Skein.Engine;
using Skein.Packs;
using Zarnel.Storage;

namespace Skein.Board;

/// <summary>Answers every colour and sprite lookup of the board screen from the theme the saved theme index selects.</summary>
/// <remarks>
/// Every getter reads the index at the moment of the call. A stored index outside the theme list (an old or edited
/// save) reads as the first theme, so the board always draws in a real theme.
/// </remarks>
public sealed class ThemeController(IntVariable currentTheme, ColorTheme[] themes)
{
    /// <summary>The saved theme index: 0 dark, 1 light.</summary>
    public IntVariable CurrentTheme => currentTheme;

    public IReadOnlyList<ColorTheme> Themes => themes;

    /// <summary>The theme the index selects, or the first one when the index is out of range.</summary>
    public ColorTheme Theme
    {
        get
        {
            var i = currentTheme.Value;
            return i >= 0 && i < themes.Length ? themes[i] : themes[0];
        }
    }

    /// <summary>How many colour ids every theme covers: a level with more colours cannot be drawn.</summary>
    public int ColorCount
    {
        get
        {
            var n = int.MaxValue;
            foreach (var t in themes)
            {
                n = Math.Min(n, t.ColorCount);
            }
            return themes.Length == 0 ? 0 : n;
        }
    }

    /// <summary>Whether every theme has colours for a level of <paramref name="colors"/> colours.</summary>
    public bool Covers(int colors) => colors <= ColorCount;

    /// <summary>Advances the index to the next theme, wrapping, and stores it once.</summary>
    public void ToggleTheme()
    {
        var i = currentTheme.Value;
        var from = i >= 0 && i < themes.Length ? i : 0;
        currentTheme.Value = (from + 1) % themes.Length;
    }

    public Color GetCellColor(int colorId) => Theme.GetCellColor(colorId);

    public Color GetCellBackgroundColor(int colorId) => Theme.GetCellBackgroundColor(colorId);

    public Color GetGlowColor(int colorId) => Theme.GetCellGlowColor(colorId);

    public Color GetFontColor(int colorId) => Theme.GetFontColor(colorId);

    public Sprite GetStartingPointSprite(int colorId) => Theme.GetStartingPointSprite(colorId);

    public Sprite GetPermanentHintSprite(int colorId) => Theme.GetPermanentHintSprite(colorId);

    public Color GetBorderColor() => Theme.Border;

    public Gradient GetBackgroundColor() => Theme.Background;

    public Color GetRegularModeTextColor() => Theme.RegularModeText;

    public Color GetFreeModeTextColor() => Theme.FreeModeText;

    public Sprite GetRegularModeIcon() => Theme.RegularModeIcon;

    public Sprite GetFreeModeIcon() => Theme.FreeModeIcon;

    public Sprite GetHudButton() => Theme.HudButton;

    public Sprite GetInactiveHudButton() => Theme.HudButtonInactive;

    public Sprite GetHintButton() => Theme.HintButton;

    public Sprite GetInactiveHintButton() => Theme.InactiveHintButton;

    public Sprite GetUndoIcon() => Theme.UndoIcon;

    public Sprite GetInactiveUndoIcon() => Theme.InactiveUndoIcon;

    public Sprite GetHintIcon() => Theme.HintIcon;

    public Sprite GetInactiveHintIcon() => Theme.InactiveHintIcon;

    public Sprite GetRestartIcon() => Theme.RestartIcon;

    public Sprite GetInactiveRestartIcon() => Theme.InactiveRestartIcon;

    public Sprite GetToggleModeIcon() => Theme.ToggleModeIcon;

    public Sprite GetBoardShadow() => Theme.BoardShadow;

    public Sprite GetBoardTopBorder() => Theme.BoardTopBorder;

    public Sprite GetBoardBackground() => Theme.BoardBackground;

    public Color GetLevelTextBackground() => Theme.LevelTextBackground;

    public bool IsCellGlowActive() => Theme.CellGlowActive;

    public Color GetWallColor() => Theme.WallColor;

    public Color GetLevelTextColor() => Theme.LevelInfoText;

    public Color GetTimeTrialTimerTextColor() => Theme.TimeTrialTimer;

    public Color GetPackInfoColor() => Theme.PackInfoText;

    public Color GetHudButtonTextColor() => Theme.HudButtonText;

    public Color GetHintAmountTextColor() => Theme.HintAmountText;

    public Sprite GetSettingsIcon() => Theme.SettingsButton;

    public Sprite GetHomeIcon() => Theme.HomeButton;

    public string GetModeText() => Theme.ModeText;

    /// <summary>The badge behind the hint count: the regular colour in regular and tutorial levels, the free colour elsewhere.</summary>
    public Color GetHintButtonBkg(PackTypes packType) =>
        packType is PackTypes.Regular or PackTypes.Tutorial ? Theme.HintAmountButtonRegularMode : Theme.HintAmountButtonFreeMode;

    public Sprite GetInactiveCell() => Theme.InactiveCell;

    public Color GetAutoCompleteBackgroundColor() => Theme.AutoCompleteBackground;
}
