/*
 * Checks how the stored theme index picks colours, and how a theme change reaches a board already
 * on screen. ThemeControllerTests builds controllers directly over an IntVariable and the authored
 * themes, so it needs no scene. ThemeRepaintTests works through a BoardBed instead: it toggles the
 * theme on the view and compares the cells, walls and captions with the colours of the expected
 * theme.
 */
using Skein.Authored;
using Skein.Board;
using Skein.Engine;
using Skein.Game;
using Skein.Packs;
using Zarnel.Storage;

namespace Skein.Tests.Board;

public sealed class ThemeControllerTests
{
    /// <summary>
    /// Shared by the tests of this class, with dark at index 0 and light at 1. Treat the themes as
    /// read-only; a test that needs a different one makes it with Rebuilt.
    /// </summary>
    private static readonly ColorTheme[] Themes = BoardThemes.Create();

    [Theory]
    [InlineData(0, "dark")]
    [InlineData(1, "light")]
    [InlineData(2, "dark")]
    [InlineData(-1, "dark")]
    [InlineData(57, "dark")]
    public void AnIndexOutsideTheThemesReadsAsTheFirstTheme(int stored, string expected)
    {
        // The stored index is supplied as the variable's default. With two themes 0 and 1 are
        // valid, so 2 is the first value past the end.
        var themes = new ThemeController(new IntVariable { key = "theme", _defaultValue = stored }, Themes);
        Assert.Equal(expected, themes.Theme.name);
        // Colour ids start at 0, so -1 is no path colour; each theme answers it with one fixed
        // background.
        Assert.Equal(expected == "dark" ? Color.FromHex("171B30") : Color.FromHex("FFFFFF"), themes.GetCellBackgroundColor(-1));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(5, 1)]
    public void ToggleMovesToTheNextThemeAndWraps(int stored, int next)
    {
        var index = new IntVariable { key = "theme", _defaultValue = stored };
        // The index is first read as a valid theme and then moved on: 5 reads as 0 and so becomes
        // 1, where (5 + 1) % 2 would give 0.
        new ThemeController(index, Themes).ToggleTheme();
        Assert.Equal(next, index.Value);
    }

    [Fact]
    public void BothThemesCoverTwentyColoursWithTheDesignedPathColours()
    {
        var themes = new ThemeController(new IntVariable { key = "theme" }, Themes);
        Assert.Equal(20, themes.ColorCount);
        Assert.True(themes.Covers(20));
        Assert.False(themes.Covers(21));
        Assert.Equal(BoardThemes.DarkPaths.Select(Color.FromHex), Enumerable.Range(0, 20).Select(Themes[0].GetCellColor));
        Assert.Equal(BoardThemes.LightPaths.Select(Color.FromHex), Enumerable.Range(0, 20).Select(Themes[1].GetCellColor));

        // A theme missing one colour's sprite covers only the colours before it.
        var short1 = new ThemeController(new IntVariable { key = "t" }, [Themes[0], Rebuilt(Themes[1], Themes[1].startingPoints[..12])]);
        // The light theme keeps starting points for colours 0 to 11 while the dark one still has
        // 20, and the count is the smaller of the two. A colour is usable only if both themes can
        // draw it.
        Assert.Equal(12, short1.ColorCount);
    }

    [Theory]
    [InlineData(PackTypes.Regular, true)]
    [InlineData(PackTypes.Tutorial, true)]
    [InlineData(PackTypes.Daily, false)]
    [InlineData(PackTypes.Weekly, false)]
    [InlineData(PackTypes.TimeTrial, false)]
    [InlineData(PackTypes.Hard, false)]
    public void TheHintBadgeTakesTheRegularColourOnlyInRegularAndTutorialLevels(PackTypes type, bool regular)
    {
        var themes = new ThemeController(new IntVariable { key = "theme" }, Themes);
        // No default is set on the variable, so its index is 0 and the expected colours come from
        // the first theme.
        Assert.Equal(regular ? Themes[0].HintAmountButtonRegularMode : Themes[0].HintAmountButtonFreeMode, themes.GetHintButtonBkg(type));
    }

    /// <summary>
    /// Makes a new theme with other starting points and the remaining values taken from the given
    /// one, which leaves the shared theme untouched. A member added to ColorTheme has to be copied
    /// here as well, or it keeps its default in the copy.
    /// </summary>
    private static ColorTheme Rebuilt(ColorTheme t, Sprite[] dots) => new()
    {
        name = t.name,
        cellGlowActive = t.cellGlowActive,
        background = t.background,
        border = t.border,
        cellBackground = t.cellBackground,
        cells = t.cells,
        glows = t.glows,
        backgrounds = t.backgrounds,
        fonts = t.fonts,
        permanentHints = t.permanentHints,
        startingPoints = dots,
        regularModeText = t.regularModeText,
        freeModeText = t.freeModeText,
        regularModeIcon = t.regularModeIcon,
        freeModeIcon = t.freeModeIcon,
        boardShadow = t.boardShadow,
        boardBackground = t.boardBackground,
        boardTopBorder = t.boardTopBorder,
        levelTextBackground = t.levelTextBackground,
        hudButtonIcon = t.hudButtonIcon,
        hudButtonInactiveIcon = t.hudButtonInactiveIcon,
        hintButton = t.hintButton,
        inactiveHintButton = t.inactiveHintButton,
        hintIcon = t.hintIcon,
        inactiveHintIcon = t.inactiveHintIcon,
        undoIcon = t.undoIcon,
        inactiveUndoIcon = t.inactiveUndoIcon,
        restartIcon = t.restartIcon,
        inactiveRestartIcon = t.inactiveRestartIcon,
        toggleModeIcon = t.toggleModeIcon,
        wallColor = t.wallColor,
        packInfoText = t.packInfoText,
        levelInfoText = t.levelInfoText,
        hudButtonText = t.hudButtonText,
        hintAmountText = t.hintAmountText,
        hintAmountButtonRegularMode = t.hintAmountButtonRegularMode,
        hintAmountButtonFreeMode = t.hintAmountButtonFreeMode,
        autoCompleteBackground = t.autoCompleteBackground,
        timeTrialTimer = t.timeTrialTimer,
        homeButton = t.homeButton,
        settingsButton = t.settingsButton,
        modeText = t.modeText,
        inactiveCell = t.inactiveCell,
    };
}

[Collection("Progression")]
public sealed class ThemeRepaintTests
{
    [Fact]
    public void AThemeChangeRepaintsTheBoardAndEmptyAndLaterClearedCellsTakeTheNewEmptyColour()
    {
        using var bed = new BoardBed();
        // A three by three board with paths along the top and bottom rows; the 0|3 entry supplies
        // the wall read below as CreatedWalls[0].
        var grid = bed.Load("1,3,0|3,;0,1,2;6,7,8");
        // Gives the top row colour 0, so cells 0 and 1 are filled while cell 5 stays empty.
        bed.Drag(0, 1, 2);
        var view = bed.View;
        var dark = BoardThemes.Dark();
        var light = BoardThemes.Light();
        // Cell 4 gets colour 1 without a drag. Grid and view are updated separately, and no frame
        // is stepped before the toggle, so the repaint must also reach a line that was only just
        // drawn.
        grid.SetCell(4, 1);
        view.DrawLine(4, EDirection.Right, 0.5f, showParticles: false);

        view.ToggleNightmode();
        // Nothing is stepped between the toggle and these checks, so the index and the repaint
        // must both be complete when ToggleNightmode returns.
        Assert.Equal(1, bed.Theme.Value);
        Assert.Equal(light.GetCellBackgroundColor(0), bed.Cell(1).background.Color);
        Assert.Equal(light.GetCellColor(0), bed.Cell(0).path.Color);
        Assert.Equal(light.Border, bed.Cell(5).background.BorderColor);
        Assert.Equal(light.WallColor, view.CreatedWalls[0].Require<TintedSprite>().Color);
        Assert.Equal(light.GetStartingPointSprite(1).Name, bed.Cell(6).startingPoint.Sprite?.Name);
        Assert.Equal(light.GetCellColor(1), bed.Cell(4).path.Color);

        // Empty squares, now and after a clear, are the light board's, not the dark one they were built on.
        Assert.Equal(light.CellBackground, bed.Cell(5).background.Color);
        // The grid cell is emptied before it is handed to the view, so the view draws a cell that
        // no longer has a colour.
        grid.GetCell(1).ClearColor();
        view.ClearCell(grid.GetCell(1));
        Assert.Equal(light.CellBackground, bed.Cell(1).background.Color);
        // If the two themes had the same empty colour, the checks on empty cells would pass
        // without any repaint.
        Assert.NotEqual(dark.CellBackground, light.CellBackground);

        // The change delivered later repaints once more, and toggling again returns to the dark theme.
        bed.Host.Step(2);
        view.ToggleNightmode();
        bed.Host.Step(2);
        // Cell 1 was cleared above and must stay empty through the repaint, while cell 0 keeps its
        // path colour.
        Assert.Equal(dark.CellBackground, bed.Cell(1).background.Color);
        Assert.Equal(dark.GetCellColor(0), bed.Cell(0).path.Color);
    }

    [Fact]
    public void AThemeChangeWithNoBoardRepaintsOnlyTheHud()
    {
        using var bed = new BoardBed();
        bed.View.ToggleNightmode();
        Assert.Equal(BoardThemes.Light().LevelInfoText, bed.View.hud.levelText.Color);
        // No board was loaded, so there are no cells, and the repaint has to cope with an empty
        // list.
        Assert.Empty(bed.View.CellComponents);
    }
}
