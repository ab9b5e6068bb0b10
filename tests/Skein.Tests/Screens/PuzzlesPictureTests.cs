/*
 * Takes the daily page, the weekly page and the celebration through a choice of themes, window
 * sizes and languages, saving a picture of each and checking its texts with TextAudit. The
 * pictures are for looking at and are compared with nothing here; the state names and the text
 * audit are what the test asserts.
 */
using Skein.Headless;

namespace Skein.Tests.Screens;

[Collection("Progression")]
public sealed class PuzzlesPictureTests
{
    private const string Card = "MainMenu/Content/Body/Modes/Puzzles";

    [Theory]
    [InlineData(0, 540, 960, "English")]
    [InlineData(1, 540, 960, "English")]
    [InlineData(0, 1600, 900, "English")]
    [InlineData(1, 1600, 900, "German")]
    [InlineData(0, 540, 960, "Russian")]
    [InlineData(1, 540, 960, "Arabic")]
    public void BothPagesAndTheCelebrationAreShotInBothThemesWideAndInLongerLanguages(int theme, int width, int height, string language)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"PlayerData_ThemeIndex": "{{theme}}", "ZN_Language": "{{language}}", "PlayerData_RegularProgress": "40"}""",
            width: width, height: height);
        var progression = bed.Game.Progression;
        // Solved tiles are mixed with unsolved ones, and streaks of 1 and 12 bring both a singular
        // and a plural unit and both one and two digits into the pictures.
        progression.Progress.CompleteDailyPuzzle(2);
        progression.Progress.CompleteDailyPuzzle(5);
        progression.Progress.CompleteWeeklyPuzzle(1);
        progression.Progress.CompleteWeeklyPuzzle(7);
        progression.Daily.currentStreak.Value = 1;
        progression.Daily.bestStreak.Value = 12;
        bed.Player.Tap(Card);
        bed.Player.Step(0.6f);
        Assert.Equal("Daily", bed.State);
        // Theme, size and language are part of the name so that the rows do not overwrite each
        // other, as in puzzles-daily-0-540x960-English.
        bed.Shoot($"puzzles-daily-{theme}-{width}x{height}-{language}");
        Audit(bed, "Game/Puzzles");

        bed.Player.Tap("Game/Puzzles/Content/Tabs/Weekly");
        bed.Player.Step(0.6f);
        Assert.Equal("Weekly", bed.State);
        bed.Shoot($"puzzles-weekly-{theme}-{width}x{height}-{language}");
        Audit(bed, "Game/Puzzles");

        // Only some puzzles are solved, so the celebration is activated by hand; it opens with the
        // weekly page as the last one shown.
        bed.Game.States.DailyPuzzleCompleted.Activate();
        bed.Player.Step(0.8f);
        bed.Shoot($"puzzles-completed-{theme}-{width}x{height}-{language}");
        Audit(bed, "PuzzleCompletedLayer/DailyPuzzleCompleted/Content");
    }

    // Every text shown fits its box whole, breaks no word, has its glyphs and overlaps no other.
    private static void Audit(Flow.FlowBed bed, string root) => Assert.Empty(TextAudit.Faults(TextAudit.WithText(bed.Player.Find(root))));
}
