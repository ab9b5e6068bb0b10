/*
 * Sets the theme either by the saved preference, before the game starts, or by the UI kit's
 * ThemeIndex while the puzzles page is closed, and compares the colours on the live components
 * with those worked out from the palette. Open taps the Puzzles card, so it needs the menu in
 * front; the celebration and the daily gift are reached by activating their states.
 */
using Skein.Screens.Puzzles;
using Skein.Screens.Rewards;
using Skein.Tests.Flow;
using Skein.Ui;

namespace Skein.Tests.Screens;

/// <summary>The puzzles screen, its celebration and the daily gift in the saved theme, from their first showing on.</summary>
[Collection("Progression")]
public sealed class PuzzleThemeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachOpensInTheSavedThemeAtOnce(int theme)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}"}""");
        var palette = Palette.For(theme);
        // One solved puzzle puts both looks on the page: tile 0 is complete and tile 1 is still to
        // be solved.
        bed.Game.Progression.Progress.CompleteDailyPuzzle(1);
        var page = Open(bed);
        // The expected colours come from the screens' own theme functions, so a retuned palette
        // needs no change here, while a page left in the other theme fails wherever the two
        // differ.
        var look = UI_DailyPuzzle_Theme.For(palette);
        Assert.Equal(look.Checkmark, page.puzzles[0].CheckMark.Color);
        Assert.Equal(look.CompletedBkg, page.puzzles[0].Complete.Color);
        Assert.Equal(look.CurrentRing, page.puzzles[1].Incomplete.OutlineColor);
        Assert.Equal(look.BestStreakText, page.theme.bestStreakText.Color);

        bed.Game.States.DailyPuzzleCompleted.Activate();
        bed.Player.Step(0.5f);
        var popup = bed.Player.Find("PuzzleCompletedLayer/DailyPuzzleCompleted").GetComponent<UI_DailyPuzzleCompletedTheme>()!;
        Assert.Equal(UI_DailyPuzzleCompleted_Theme.For(palette).Icon, popup.icon.Color);

        bed.Game.States.DailyReward.Activate();
        bed.Player.Step(0.5f);
        var gift = bed.Player.Find("LevelEnd/DailyReward").GetComponent<UI_DailyRewardTheme>()!;
        Assert.Equal(UI_DailyReward_Theme.For(palette).Gift, gift.gift.Color);
        Assert.Equal(palette.TextPrimary, gift.titleText.Color);
    }

    [Fact]
    public void AThemeChangedWhileThePageIsClosedShowsWhenItOpensAgain()
    {
        using var bed = MenuBed.Open();
        var page = Open(bed);
        bed.Player.Press(Skein.Engine.Hosting.Key.Escape);
        bed.Player.Step(0.5f);

        // Index 1 selects Palette.Light. The grid card takes its new colour while the page is
        // still closed; the tiles are checked after it opens.
        bed.Player.Find("Game/Puzzles").GetComponent<UiKit>()!.ThemeIndex!.Value = 1;
        bed.Player.Step(0.2f);
        Assert.Equal(Palette.Light.Card, page.theme.gridBkg.Color);

        // The component found at the first opening is still the one in use, so the result is
        // dropped. Nothing is solved in this test, so each tile shows the ring.
        Open(bed);
        Assert.All(page.puzzles, p => Assert.Equal(UI_DailyPuzzle_Theme.For(Palette.Light).CurrentRing, p.Incomplete.OutlineColor));
    }

    private static UI_DailyPuzzle Open(FlowBed bed)
    {
        bed.Player.Tap("MainMenu/Content/Body/Modes/Puzzles");
        bed.Player.Step(0.6f);
        return bed.Player.Find("Game/Puzzles/Daily").GetComponent<UI_DailyPuzzle>()!;
    }
}
