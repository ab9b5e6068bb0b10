using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Puzzles;

/// <summary>One look of the completed popup: its title, its line, the trophy and the light behind it.</summary>
public sealed record UI_DailyPuzzleCompleted_Theme
{
    /// <summary>The soft glow behind the trophy.</summary>
    public required Color Background { get; init; }

    public required Color TitleText { get; init; }

    public required Color PuzzleCompletedText { get; init; }

    public required Color Flare { get; init; }

    public required Color Icon { get; init; }

    /// <summary>The colours the sparkles are drawn from.</summary>
    public required Color[] Sparkles { get; init; }

    public static UI_DailyPuzzleCompleted_Theme For(Palette p) => new()
    {
        Background = p.FreeAccent.WithAlpha(p.IsDark ? 0.45f : 0.4f),
        TitleText = p.TextPrimary,
        PuzzleCompletedText = p.TextSecondary,
        Flare = p.Warning.WithAlpha(p.IsDark ? 0.32f : 0.42f),
        Icon = p.IsDark ? Color.FromHex("FFC857") : Color.FromHex("D99A00"),
        Sparkles = [p.FreeAccent, p.Warning, p.Success, p.Accent],
    };
}

/// <summary>Copies the completed popup's look of the saved theme onto its texts, its trophy, its light and its sparkles.</summary>
public sealed class UI_DailyPuzzleCompletedTheme : UiTheme<UI_DailyPuzzleCompleted_Theme>
{
    public required Image background { get; init; }

    public required Label titleText { get; init; }

    public required Label puzzleCompletedText { get; init; }

    public required Image flare { get; init; }

    public required Image icon { get; init; }

    public required ParticleSystem[] sparkles { get; init; }

    protected override void Apply(int index, UI_DailyPuzzleCompleted_Theme record)
    {
        background.Color = record.Background;
        titleText.Color = record.TitleText;
        puzzleCompletedText.Color = record.PuzzleCompletedText;
        flare.Color = record.Flare;
        icon.Color = record.Icon;
        foreach (var effect in sparkles)
        {
            effect.Palette = record.Sparkles;
        }
    }
}
