using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Puzzles;

/// <summary>One look of the daily and weekly pages: their texts, their cards and the colours of the day buttons.</summary>
public sealed record UI_DailyPuzzle_Theme
{
    public required Color TitleText { get; init; }

    public required Color DateText { get; init; }

    /// <summary>The number of the current streak.</summary>
    public required Color CurrentStreakText { get; init; }

    /// <summary>The number of the best streak, in the gold of a record.</summary>
    public required Color BestStreakText { get; init; }

    /// <summary>The card holding the date.</summary>
    public required Color FrameBkg { get; init; }

    public required Color CurrentStreakBkg { get; init; }

    public required Color BestStreakBkg { get; init; }

    public required Color GridBkg { get; init; }

    public required Color CardShadow { get; init; }

    /// <summary>The faint tint of a puzzle still to solve, and its ring.</summary>
    public required Color CurrentBkg { get; init; }

    public required Color CurrentRing { get; init; }

    /// <summary>The fill of a solved puzzle.</summary>
    public required Color CompletedBkg { get; init; }

    public required Color Checkmark { get; init; }

    public static UI_DailyPuzzle_Theme For(Palette p) => new()
    {
        TitleText = p.TextPrimary,
        DateText = p.TextPrimary,
        CurrentStreakText = p.FreeAccent,
        BestStreakText = p.IsDark ? Color.FromHex("FFC857") : Color.FromHex("C98A00"),
        FrameBkg = p.Card,
        CurrentStreakBkg = p.Card,
        BestStreakBkg = p.Card,
        GridBkg = p.Card,
        CardShadow = p.Shadow,
        CurrentBkg = p.FreeAccent.WithAlpha(p.IsDark ? 0.06f : 0.05f),
        CurrentRing = p.FreeAccent.WithAlpha(p.IsDark ? 0.5f : 0.55f),
        CompletedBkg = p.Success.WithAlpha(p.IsDark ? 0.2f : 0.18f),
        Checkmark = p.Success,
    };
}

/// <summary>Copies a page's look of the saved theme onto its texts and cards, and onto its day buttons each time it opens.</summary>
public sealed class UI_DailyPuzzleTheme : UiTheme<UI_DailyPuzzle_Theme>
{
    public required Label titleText { get; init; }

    /// <summary>The captions that take the title's colour.</summary>
    public required Label[] texts { get; init; }

    public required Card frame { get; init; }

    public required Label currentStreakText { get; init; }

    public required Label bestStreakText { get; init; }

    public required Label dateText { get; init; }

    public required Card currentStreakBkg { get; init; }

    public required Card bestStreakBkg { get; init; }

    public required Card gridBkg { get; init; }

    public int themeIndex { get; private set; }

    /// <summary>Themes the day buttons in the look of the last applied index.</summary>
    public void LateApply(IEnumerable<DailyPuzzleButton> puzzles)
    {
        var r = variants[Math.Clamp(themeIndex, 0, variants.Length - 1)];
        foreach (var puzzle in puzzles)
        {
            puzzle.Text.Color = r.TitleText;
            puzzle.Incomplete.Color = r.CurrentBkg;
            puzzle.Incomplete.OutlineColor = r.CurrentRing;
            puzzle.Complete.Color = r.CompletedBkg;
            puzzle.CheckMark.Color = r.Checkmark;
        }
    }

    protected override void Apply(int index, UI_DailyPuzzle_Theme record)
    {
        themeIndex = index;
        titleText.Color = record.TitleText;
        foreach (var card in new[] { frame, currentStreakBkg, bestStreakBkg, gridBkg })
        {
            card.ShadowColor = record.CardShadow;
        }

        frame.Color = record.FrameBkg;
        currentStreakText.Color = record.CurrentStreakText;
        bestStreakText.Color = record.BestStreakText;
        dateText.Color = record.DateText;
        currentStreakBkg.Color = record.CurrentStreakBkg;
        bestStreakBkg.Color = record.BestStreakBkg;
        gridBkg.Color = record.GridBkg;
        foreach (var text in texts)
        {
            text.Color = record.TitleText;
        }
    }
}
