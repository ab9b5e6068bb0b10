using Skein.Board;
using Skein.Engine;
using SkiaSharp;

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

    /// <summary>The accent of the regular mode and the accent of the free modes, dark then light.</summary>
    private static readonly Color RegularAccentDark = Color.FromHex("8C7BFF");
    private static readonly Color FreeAccentDark = Color.FromHex("2EC4B6");
    private static readonly Color RegularAccentLight = Color.FromHex("5B4BE0");
    private static readonly Color FreeAccentLight = Color.FromHex("0E9488");

    /// <summary>Both themes, dark first, as the theme index counts them.</summary>
    public static ColorTheme[] Create() => [Dark(), Light()];

    public static ColorTheme Dark()
    {
        var board = Color.FromHex("171B30");
        var ink = Color.FromHex("E6E8F5");
        var dim = Color.FromHex("5A6088");
        var face = Color.FromHex("242A4A");
        var rim = Color.FromHex("333A63");
        return Build("dark", DarkPaths, board, tint: 0.17f, new Palette
        {
            Background = new Gradient(90, new GradientStop(Color.FromHex("222850"), 0), new GradientStop(Color.FromHex("0E1124"), 1)),
            Glow = true,
            Border = Color.FromHex("262B49"),
            Wall = Color.FromHex("E4E7F7"),
            ObstacleTile = Color.FromHex("2A2F52"),
            ObstacleStripe = Color.FromHex("353B66"),
            Rim = Color.FromHex("2B3158"),
            Shadow = new Color(0, 0, 0, 0.5f),
            LevelText = Color.FromHex("F2F3FA"),
            LevelPlate = Color.FromHex("1D2240"),
            PackInfo = Color.FromHex("9AA0C8"),
            ButtonText = Color.FromHex("B8BDE0"),
            HintAmount = Color.White,
            RegularAccent = RegularAccentDark,
            FreeAccent = FreeAccentDark,
            Timer = Color.FromHex("FF4953"),
            Ink = ink,
            InactiveInk = dim,
            Face = face,
            FaceRim = rim,
            InactiveFace = Color.FromHex("1B1F38"),
            InactiveRim = Color.FromHex("252A47"),
            HintFace = Color.FromHex("2E3566"),
            ToggleIcon = BoardThemeIcons.Sun,
            ModeText = "theme_light",
        });
    }

    public static ColorTheme Light()
    {
        var board = Color.FromHex("FFFFFF");
        return Build("light", LightPaths, board, tint: 0.15f, new Palette
        {
            Background = new Gradient(90, new GradientStop(Color.FromHex("F8F3EA"), 0), new GradientStop(Color.FromHex("ECE3D2"), 1)),
            Glow = false,
            Border = Color.FromHex("EEE8DC"),
            Wall = Color.FromHex("2A2A33"),
            ObstacleTile = Color.FromHex("ECE6DA"),
            ObstacleStripe = Color.FromHex("DDD5C6"),
            Rim = Color.FromHex("E3DACA"),
            Shadow = new Color(0.42f, 0.35f, 0.23f, 0.2f),
            LevelText = Color.FromHex("2A2A33"),
            LevelPlate = Color.FromHex("FFFDF8"),
            PackInfo = Color.FromHex("8A8070"),
            ButtonText = Color.FromHex("6A6253"),
            HintAmount = Color.White,
            RegularAccent = RegularAccentLight,
            FreeAccent = FreeAccentLight,
            Timer = Color.FromHex("E12C2E"),
            Ink = Color.FromHex("3A3630"),
            InactiveInk = Color.FromHex("C4BBAB"),
            Face = Color.FromHex("FFFFFF"),
            FaceRim = Color.FromHex("E3DACA"),
            InactiveFace = Color.FromHex("F4EFE6"),
            InactiveRim = Color.FromHex("EAE3D6"),
            HintFace = Color.FromHex("FFFFFF"),
            ToggleIcon = BoardThemeIcons.Moon,
            ModeText = "theme_dark",
        });
    }

    /// <summary>A theme's own colours beyond the path table.</summary>
    private sealed class Palette
    {
        public required Gradient Background { get; init; }
        public required bool Glow { get; init; }
        public required Color Border { get; init; }
        public required Color Wall { get; init; }
        public required Color ObstacleTile { get; init; }
        public required Color ObstacleStripe { get; init; }
        public required Color Rim { get; init; }
        public required Color Shadow { get; init; }
        public required Color LevelText { get; init; }
        public required Color LevelPlate { get; init; }
        public required Color PackInfo { get; init; }
        public required Color ButtonText { get; init; }
        public required Color HintAmount { get; init; }
        public required Color RegularAccent { get; init; }
        public required Color FreeAccent { get; init; }
        public required Color Timer { get; init; }
        public required Color Ink { get; init; }
        public required Color InactiveInk { get; init; }
        public required Color Face { get; init; }
        public required Color FaceRim { get; init; }
        public required Color InactiveFace { get; init; }
        public required Color InactiveRim { get; init; }
        public required Color HintFace { get; init; }
        public required Action<SKCanvas, SKPaint, float> ToggleIcon { get; init; }
        public required string ModeText { get; init; }
    }

    private static ColorTheme Build(string name, string[] paths, Color board, float tint, Palette p)
    {
        var cells = new Dictionary<int, Color>();
        var glows = new Dictionary<int, Color>();
        var backgrounds = new Dictionary<int, Color>();
        var fonts = new Dictionary<int, Color>();
        var dots = new Sprite[paths.Length];
        var locks = new Sprite[paths.Length];
        for (var id = 0; id < paths.Length; id++)
        {
            var color = Color.FromHex(paths[id]);
            cells[id] = color;
            glows[id] = color.WithAlpha(0.45f);
            // Opaque tints keep every covered cell one flat colour over the board, whatever lies under it.
            backgrounds[id] = Color.Lerp(board, color, tint).WithAlpha(1);
            fonts[id] = Luminance(color) > 0.55f ? Color.FromHex("161A2E") : Color.White;
            dots[id] = BoardThemeArt.Dot(name, id, color);
            locks[id] = BoardThemeArt.Lock(name, id, fonts[id]);
        }
        Sprite Icon(string icon, Color ink, Action<SKCanvas, SKPaint, float> draw) => BoardThemeArt.Icon($"{name}/{icon}", ink, draw);
        return new ColorTheme
        {
            name = name,
            cellGlowActive = p.Glow,
            background = p.Background,
            border = p.Border,
            cellBackground = board,
            cells = cells,
            glows = glows,
            backgrounds = backgrounds,
            fonts = fonts,
            permanentHints = locks,
            startingPoints = dots,
            regularModeText = p.RegularAccent,
            freeModeText = p.FreeAccent,
            regularModeIcon = Icon("regularMode", p.RegularAccent, BoardThemeIcons.Flag),
            freeModeIcon = Icon("freeMode", p.FreeAccent, BoardThemeIcons.Loops),
            boardShadow = BoardThemeArt.Shadow(name, p.Shadow),
            boardBackground = BoardThemeArt.Plate($"{name}/boardPlate", p.Rim, 0.025f),
            boardTopBorder = BoardThemeArt.Frame(name, p.Rim),
            levelTextBackground = p.LevelPlate,
            hudButtonIcon = BoardThemeArt.ButtonFace($"{name}/button", p.Face, p.FaceRim),
            hudButtonInactiveIcon = BoardThemeArt.ButtonFace($"{name}/buttonOff", p.InactiveFace, p.InactiveRim),
            hintButton = BoardThemeArt.ButtonFace($"{name}/hint", p.HintFace, p.RegularAccent.WithAlpha(0.6f)),
            inactiveHintButton = BoardThemeArt.ButtonFace($"{name}/hintOff", p.InactiveFace, p.InactiveRim),
            hintIcon = Icon("hintIcon", p.Ink, BoardThemeIcons.Hint),
            inactiveHintIcon = Icon("hintIconOff", p.InactiveInk, BoardThemeIcons.Hint),
            undoIcon = Icon("undoIcon", p.Ink, BoardThemeIcons.Undo),
            inactiveUndoIcon = Icon("undoIconOff", p.InactiveInk, BoardThemeIcons.Undo),
            restartIcon = Icon("restartIcon", p.Ink, BoardThemeIcons.Restart),
            inactiveRestartIcon = Icon("restartIconOff", p.InactiveInk, BoardThemeIcons.Restart),
            toggleModeIcon = Icon("themeIcon", p.Ink, p.ToggleIcon),
            wallColor = p.Wall,
            packInfoText = p.PackInfo,
            levelInfoText = p.LevelText,
            hudButtonText = p.ButtonText,
            hintAmountText = p.HintAmount,
            hintAmountButtonRegularMode = p.RegularAccent,
            hintAmountButtonFreeMode = p.FreeAccent,
            autoCompleteBackground = p.RegularAccent,
            timeTrialTimer = p.Timer,
            homeButton = Icon("home", p.Ink, BoardThemeIcons.Home),
            settingsButton = Icon("settings", p.Ink, BoardThemeIcons.Settings),
            modeText = p.ModeText,
            inactiveCell = BoardThemeArt.Obstacle(name, p.ObstacleTile, p.ObstacleStripe),
        };
    }

    private static float Luminance(Color c) => (0.2126f * c.R) + (0.7152f * c.G) + (0.0722f * c.B);
}
