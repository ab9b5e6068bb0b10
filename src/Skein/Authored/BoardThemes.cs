/*
 * Builds the colour themes the board screen is drawn with. Dark and Light each hand Build a table
 * of path colours, a kit palette, a tint strength and a Look holding the colours that neither of
 * those supplies. Build derives the per-path glow, cell tint, label ink and dot and hint sprites
 * from the table, then fills one ColorTheme. A path's id is its position in the table, so
 * inserting or reordering entries recolours the paths after them, and both tables must keep the
 * same order for a path to stay recognisable when the theme changes.
 */
using Skein.Board;
using Skein.Board.Art;
using Skein.Engine;
using Skein.Ui;

namespace Skein.Authored;

/// <summary>The board screen's two colour themes: deep indigo (index 0) and warm paper (index 1).</summary>
public static class BoardThemes
{
    /// <summary>Path colours by id on the dark board.</summary>
    public static readonly string[] DarkPaths =
    [
        "FF4953", "2B8CFF", "27CB5C", "FFE03D", "FF9B23", "2EE6E6", "FF53D4", "F2F2F2", "8C5CFB", "AB6A3F",
        "FFB0C8", "B0F45F", "12948A", "9AA0AC", "A8C8FF", "8C9420", "D03A78", "F0D0A0", "A8F0C8", "0EA4D0",
    ];

    /// <summary>Path colours by id on the light board.</summary>
    public static readonly string[] LightPaths =
    [
        "E12C2E", "1064E2", "169C40", "D9B000", "F07800", "00AEC0", "D733C5", "2A2A33", "6B1DB8", "80461E",
        "F080A8", "8AC020", "00665C", "7C828E", "70A0F0", "606410", "8C1040", "B8966A", "40C098", "10306E",
    ];

    /// <summary>Both themes, dark first, as the theme index counts them.</summary>
    public static ColorTheme[] Create()
    {
        // Both themes draw their sprites through this one BoardArt; called without an argument,
        // Dark and Light would each make their own.
        var art = new BoardArt();
        return [Dark(art), Light(art)];
    }

    /// <summary>
    /// The toggle's icon and text name the theme it leads to, not the current one, hence the sun
    /// and "theme_light" here.
    /// </summary>
    public static ColorTheme Dark(BoardArt? art = null)
    {
        // The button faces reuse the kit's card colours, so a change to the dark palette's cards
        // also changes the HUD and hint buttons.
        return Build("dark", DarkPaths, Palette.Dark, tint: 0.17f, art ?? new BoardArt(), new Look
        {
            Glow = true,
            Border = Color.FromHex("262B49"),
            Wall = Color.FromHex("E4E7F7"),
            ObstacleTile = Color.FromHex("2A2F52"),
            ObstacleStripe = Color.FromHex("353B66"),
            Rim = Color.FromHex("2B3158"),
            Shadow = new Color(0, 0, 0, 0.5f),
            Timer = Color.FromHex("FF4953"),
            Ink = Color.FromHex("E6E8F5"),
            InactiveInk = Color.FromHex("5A6088"),
            Face = Palette.Dark.Card,
            FaceRim = Palette.Dark.CardRaised,
            InactiveFace = Color.FromHex("1B1F38"),
            InactiveRim = Color.FromHex("252A47"),
            HintFace = Palette.Dark.CardRaised,
            ToggleIcon = Icons.Sun,
            ModeText = "theme_light",
        });
    }

    /// <summary>
    /// Mirrors Dark, with the moon and "theme_dark" on the toggle. The glow is off, the shadow is a
    /// faint brown instead of half-opaque black, and the faces are fixed hex values that do not
    /// follow the kit palette.
    /// </summary>
    public static ColorTheme Light(BoardArt? art = null)
    {
        return Build("light", LightPaths, Palette.Light, tint: 0.15f, art ?? new BoardArt(), new Look
        {
            Glow = false,
            Border = Color.FromHex("EEE8DC"),
            Wall = Color.FromHex("2A2A33"),
            ObstacleTile = Color.FromHex("ECE6DA"),
            ObstacleStripe = Color.FromHex("DDD5C6"),
            Rim = Color.FromHex("E3DACA"),
            Shadow = new Color(0.42f, 0.35f, 0.23f, 0.2f),
            Timer = Color.FromHex("E12C2E"),
            Ink = Color.FromHex("3A3630"),
            InactiveInk = Color.FromHex("C4BBAB"),
            Face = Color.FromHex("FFFFFF"),
            FaceRim = Color.FromHex("E3DACA"),
            InactiveFace = Color.FromHex("F4EFE6"),
            InactiveRim = Color.FromHex("EAE3D6"),
            HintFace = Color.FromHex("FFFFFF"),
            ToggleIcon = Icons.Moon,
            ModeText = "theme_dark",
        });
    }

    /// <summary>A theme's own colours beyond the path table.</summary>
    private sealed class Look
    {
        /// <summary>
        /// Only sets the theme's switch; Build fills the glow colours whether it is on or off.
        /// </summary>
        public required bool Glow { get; init; }
        public required Color Border { get; init; }
        public required Color Wall { get; init; }
        public required Color ObstacleTile { get; init; }
        public required Color ObstacleStripe { get; init; }
        /// <summary>
        /// Colours both the plate behind the board and the frame around it.
        /// </summary>
        public required Color Rim { get; init; }
        public required Color Shadow { get; init; }
        public required Color Timer { get; init; }
        /// <summary>
        /// Tints the hint, undo, restart, toggle, home and settings icons.
        /// </summary>
        public required Color Ink { get; init; }
        public required Color InactiveInk { get; init; }
        public required Color Face { get; init; }
        public required Color FaceRim { get; init; }
        /// <summary>
        /// Shared by the inactive HUD button and the inactive hint button, as is InactiveRim.
        /// </summary>
        public required Color InactiveFace { get; init; }
        public required Color InactiveRim { get; init; }
        /// <summary>
        /// Has no rim of its own in Look: Build edges the hint button with the kit's accent at 0.6
        /// alpha.
        /// </summary>
        public required Color HintFace { get; init; }
        public required Sprite ToggleIcon { get; init; }
        public required string ModeText { get; init; }
    }

    /// <summary>
    /// Tint is the path colour's share in a covered cell, from 0 to 1: at 0.17 the cell is 17
    /// percent path colour and 83 percent board. Name prefixes the names of the icons and button
    /// faces, so it must differ between themes.
    /// </summary>
    private static ColorTheme Build(string name, string[] paths, Palette kit, float tint, BoardArt art, Look p)
    {
        // Serves as the empty cell's colour and as the base the tints are mixed from, so covered
        // and empty cells stay related.
        var board = kit.Board;
        var cells = new Dictionary<int, Color>();
        var glows = new Dictionary<int, Color>();
        var backgrounds = new Dictionary<int, Color>();
        var fonts = new Dictionary<int, Color>();
        // Dots and locks are arrays indexed by path id, so they are sized from the table, while
        // the colour maps are dictionaries keyed by the same id.
        var dots = new Sprite[paths.Length];
        var locks = new Sprite[paths.Length];
        for (var id = 0; id < paths.Length; id++)
        {
            var color = Color.FromHex(paths[id]);
            cells[id] = color;
            glows[id] = color.WithAlpha(0.45f);
            // Opaque tints keep every covered cell one flat colour over the board, whatever lies under it.
            backgrounds[id] = Color.Lerp(board, color, tint).WithAlpha(1);
            // Picks dark ink on bright paths and white on the rest. FFE03D comes to about 0.86 and
            // gets dark ink; 2B8CFF comes to about 0.50, below the limit, and gets white.
            fonts[id] = Luminance(color) > 0.55f ? Color.FromHex("161A2E") : Color.White;
            dots[id] = art.Dot(color);
            locks[id] = art.PermanentHint(color);
        }
        // The icon part of the name must be unique within a theme, because one drawing is tinted
        // more than once: Icons.Hint becomes both hintIcon and hintIconOff.
        Sprite Icon(string icon, Color ink, Sprite drawing) => BoardThemeArt.Tinted($"{name}/{icon}", drawing, ink);
        return new ColorTheme
        {
            name = name,
            cellGlowActive = p.Glow,
            background = new Gradient(90, new GradientStop(kit.BackgroundTop, 0), new GradientStop(kit.BackgroundBottom, 1)),
            border = p.Border,
            cellBackground = board,
            cells = cells,
            glows = glows,
            backgrounds = backgrounds,
            fonts = fonts,
            permanentHints = locks,
            startingPoints = dots,
            regularModeText = kit.Accent,
            freeModeText = kit.FreeAccent,
            regularModeIcon = Icon("regularMode", kit.Accent, Icons.Star),
            freeModeIcon = Icon("freeMode", kit.FreeAccent, Icons.Play),
            boardShadow = BoardThemeArt.Shadow(name, p.Shadow),
            boardBackground = BoardThemeArt.Plate($"{name}/boardPlate", p.Rim, 0.025f),
            boardTopBorder = BoardThemeArt.Frame(name, p.Rim),
            levelTextBackground = kit.Card,
            hudButtonIcon = BoardThemeArt.ButtonFace($"{name}/button", p.Face, p.FaceRim),
            hudButtonInactiveIcon = BoardThemeArt.ButtonFace($"{name}/buttonOff", p.InactiveFace, p.InactiveRim),
            hintButton = BoardThemeArt.ButtonFace($"{name}/hint", p.HintFace, kit.Accent.WithAlpha(0.6f)),
            inactiveHintButton = BoardThemeArt.ButtonFace($"{name}/hintOff", p.InactiveFace, p.InactiveRim),
            hintIcon = Icon("hintIcon", p.Ink, Icons.Hint),
            inactiveHintIcon = Icon("hintIconOff", p.InactiveInk, Icons.Hint),
            undoIcon = Icon("undoIcon", p.Ink, Icons.Undo),
            inactiveUndoIcon = Icon("undoIconOff", p.InactiveInk, Icons.Undo),
            restartIcon = Icon("restartIcon", p.Ink, Icons.Restart),
            inactiveRestartIcon = Icon("restartIconOff", p.InactiveInk, Icons.Restart),
            toggleModeIcon = Icon("themeIcon", p.Ink, p.ToggleIcon),
            wallColor = p.Wall,
            packInfoText = kit.TextSecondary,
            levelInfoText = kit.TextPrimary,
            hudButtonText = kit.TextSecondary,
            hintAmountText = kit.OnAccent,
            hintAmountButtonRegularMode = kit.Accent,
            hintAmountButtonFreeMode = kit.FreeAccent,
            // A soft accent, so that the caption keeps the level text's colour and reads in both themes.
            autoCompleteBackground = kit.Accent.WithAlpha(0.5f),
            timeTrialTimer = p.Timer,
            homeButton = Icon("home", p.Ink, Icons.Home),
            settingsButton = Icon("settings", p.Ink, Icons.Settings),
            modeText = p.ModeText,
            inactiveCell = art.Obstacle(p.ObstacleTile, p.ObstacleStripe),
        };
    }

    /// <summary>
    /// The weights add up to 1, so black gives 0 and white gives 1. They are applied to the
    /// channels as stored, without gamma decoding, and the 0.55 limit in Build is set on that
    /// scale.
    /// </summary>
    private static float Luminance(Color c) => (0.2126f * c.R) + (0.7152f * c.G) + (0.0722f * c.B);
}
