/*
 * Carries the look of the board screen as plain data and does no drawing itself. An object
 * initializer fills the lower-case properties, where the compiler insists on the required ones,
 * and the capitalised properties read straight through to them. Values that differ per colour are
 * split over four dictionaries and two arrays that share one zero-based colour id, and the Get
 * methods look them up without a fallback for a missing id. ColorCount tells how far the six
 * tables agree, so ids below it are the ones that every per-colour getter can answer.
 */
using Skein.Engine;

namespace Skein.Board;

/// <summary>One colour theme of the board screen: every colour and sprite it draws, with tables by colour id.</summary>
public sealed class ColorTheme
{
    public required string name { get; init; }

    /// <summary>
    /// Only stored and passed on: GetCellGlowColor returns its colour whatever this flag holds, so
    /// honouring the flag is up to the caller.
    /// </summary>
    public required bool cellGlowActive { get; init; }

    public required Gradient background { get; init; }

    public required Color border { get; init; }

    /// <summary>Background of an empty cell; also the board's own colour.</summary>
    public required Color cellBackground { get; init; }

    /// <summary>Path, segment, end-marker and drag-circle colour per colour id.</summary>
    public Dictionary<int, Color> cells { get; init; } = [];

    /// <summary>
    /// Starts empty like the other dictionaries, so a theme that leaves one out still compiles, but
    /// its ColorCount is then 0.
    /// </summary>
    public Dictionary<int, Color> glows { get; init; } = [];

    /// <summary>Background tint of a covered cell per colour id.</summary>
    public Dictionary<int, Color> backgrounds { get; init; } = [];

    /// <summary>Number-label colour per colour id.</summary>
    public Dictionary<int, Color> fonts { get; init; } = [];

    /// <summary>
    /// The position in the array is the colour id, so reordering the sprites changes which colour
    /// gets which one, and a shorter array lowers ColorCount.
    /// </summary>
    public required Sprite[] permanentHints { get; init; }

    public required Sprite[] startingPoints { get; init; }

    /// <summary>
    /// Regular and free mode each have their own value here; the theme holds no current mode, so
    /// the caller picks between them.
    /// </summary>
    public required Color regularModeText { get; init; }

    public required Color freeModeText { get; init; }

    public required Sprite regularModeIcon { get; init; }

    public required Sprite freeModeIcon { get; init; }

    public required Sprite boardShadow { get; init; }

    public required Sprite boardBackground { get; init; }

    public required Sprite boardTopBorder { get; init; }

    public required Color levelTextBackground { get; init; }

    public required Sprite hudButtonIcon { get; init; }

    public required Sprite hudButtonInactiveIcon { get; init; }

    public required Sprite hintButton { get; init; }

    public required Sprite inactiveHintButton { get; init; }

    public required Sprite hintIcon { get; init; }

    public required Sprite inactiveHintIcon { get; init; }

    public required Sprite undoIcon { get; init; }

    public required Sprite inactiveUndoIcon { get; init; }

    public required Sprite restartIcon { get; init; }

    public required Sprite inactiveRestartIcon { get; init; }

    public required Sprite toggleModeIcon { get; init; }

    public required Color wallColor { get; init; }

    public required Color packInfoText { get; init; }

    public required Color levelInfoText { get; init; }

    public required Color hudButtonText { get; init; }

    public required Color hintAmountText { get; init; }

    public required Color hintAmountButtonRegularMode { get; init; }

    public required Color hintAmountButtonFreeMode { get; init; }

    public required Color autoCompleteBackground { get; init; }

    public required Color timeTrialTimer { get; init; }

    public required Sprite homeButton { get; init; }

    public required Sprite settingsButton { get; init; }

    /// <summary>Localization key of the theme button's caption.</summary>
    public required string modeText { get; init; }

    public required Sprite inactiveCell { get; init; }

    public bool CellGlowActive => cellGlowActive;

    public Gradient Background => background;

    public Color Border => border;

    public Color CellBackground => cellBackground;

    public Color RegularModeText => regularModeText;

    public Color FreeModeText => freeModeText;

    public Sprite RegularModeIcon => regularModeIcon;

    public Sprite FreeModeIcon => freeModeIcon;

    public Sprite BoardShadow => boardShadow;

    public Sprite BoardBackground => boardBackground;

    public Sprite BoardTopBorder => boardTopBorder;

    public Color LevelTextBackground => levelTextBackground;

    public Sprite HudButton => hudButtonIcon;

    public Sprite HudButtonInactive => hudButtonInactiveIcon;

    public Sprite HintButton => hintButton;

    public Sprite InactiveHintButton => inactiveHintButton;

    public Sprite HintIcon => hintIcon;

    public Sprite InactiveHintIcon => inactiveHintIcon;

    public Sprite UndoIcon => undoIcon;

    public Sprite InactiveUndoIcon => inactiveUndoIcon;

    public Sprite RestartIcon => restartIcon;

    public Sprite InactiveRestartIcon => inactiveRestartIcon;

    public Sprite ToggleModeIcon => toggleModeIcon;

    public Color WallColor => wallColor;

    public Color PackInfoText => packInfoText;

    public Color LevelInfoText => levelInfoText;

    public Color TimeTrialTimer => timeTrialTimer;

    public Color HudButtonText => hudButtonText;

    public Color HintAmountText => hintAmountText;

    public Color HintAmountButtonFreeMode => hintAmountButtonFreeMode;

    public Color HintAmountButtonRegularMode => hintAmountButtonRegularMode;

    public Color AutoCompleteBackground => autoCompleteBackground;

    public Sprite HomeButton => homeButton;

    public Sprite SettingsButton => settingsButton;

    public string ModeText => modeText;

    public Sprite InactiveCell => inactiveCell;

    /// <summary>How many colour ids, from 0 up, every table of the theme covers.</summary>
    public int ColorCount
    {
        get
        {
            var n = 0;
            // Stops at the first id that any table lacks, so later entries don't count: with cells
            // keyed 0, 1, 2 and 4 and the other tables covering 0 to 5, the result is 3.
            while (cells.ContainsKey(n) && glows.ContainsKey(n) && backgrounds.ContainsKey(n) && fonts.ContainsKey(n)
                && n < permanentHints.Length && n < startingPoints.Length)
            {
                n++;
            }
            // The first missing id equals the count, so the usable ids run from 0 to n - 1. It is
            // worked out on each read because the dictionaries can still change after
            // construction.
            return n;
        }
    }

    /// <summary>
    /// An id without an entry throws KeyNotFoundException, and -1 gets no special handling here,
    /// unlike in GetCellBackgroundColor.
    /// </summary>
    public Color GetCellColor(int colorId) => cells[colorId];

    /// <summary>
    /// The id -1 stands for no colour and gives the empty cell's background, while 2 reads
    /// backgrounds[2]; any other id without an entry throws.
    /// </summary>
    public Color GetCellBackgroundColor(int colorId) => colorId == -1 ? cellBackground : backgrounds[colorId];

    public Color GetCellGlowColor(int colorId) => glows[colorId];

    /// <summary>
    /// Keyed by the zero-based id, whereas CellComponent prints the id plus one: the dot labelled 3
    /// belongs to key 2.
    /// </summary>
    public Color GetFontColor(int colorId) => fonts[colorId];

    /// <summary>
    /// An array lookup, so an id outside the array throws IndexOutOfRangeException rather than the
    /// dictionaries' KeyNotFoundException.
    /// </summary>
    public Sprite GetStartingPointSprite(int colorId) => startingPoints[colorId];

    public Sprite GetPermanentHintSprite(int colorId) => permanentHints[colorId];

    /// <summary>The glow table, which a theme editor shows as the theme's swatches.</summary>
    public Dictionary<int, Color> GetColorsForEditor() => glows;
}
