using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.FreePlay;

/// <summary>One look of a free mode's screen (free play or time trial) and of its difficulty cards.</summary>
public sealed record UI_FreeMode_Theme
{
    public required Color TitleText { get; init; }

    /// <summary>The screen's running text and the cards' pack captions.</summary>
    public required Color Text { get; init; }

    public required Gradient Background { get; init; }

    /// <summary>The plate of the screen's header.</summary>
    public required Color Frame { get; init; }

    /// <summary>The colours of the five difficulties, easiest first: their discs, pips and filled segments.</summary>
    public required Color ProgressBkg1 { get; init; }

    public required Color ProgressBkg2 { get; init; }

    public required Color ProgressBkg3 { get; init; }

    public required Color ProgressBkg4 { get; init; }

    public required Color ProgressBkg5 { get; init; }

    /// <summary>The surface of a difficulty card.</summary>
    public required Color PackBkg { get; init; }

    /// <summary>The glyph on a difficulty's disc.</summary>
    public required Color DifficultyIcon { get; init; }

    /// <summary>The small glyphs beside a card's caption.</summary>
    public required Color PackIcon { get; init; }

    public required Color CloseButton { get; init; }

    /// <summary>An empty bar segment, and a pip of a difficulty above the card's.</summary>
    public required Color CellBkg { get; init; }

    /// <summary>How strongly a filled segment takes its card's colour, 1 for the full colour.</summary>
    public required float ProgressFill { get; init; }

    /// <summary>The colour of difficulty <paramref name="index"/>, 0 for the easiest; past the fifth, the fifth.</summary>
    public Color Difficulty(int index) => Math.Clamp(index, 0, 4) switch
    {
        0 => ProgressBkg1,
        1 => ProgressBkg2,
        2 => ProgressBkg3,
        3 => ProgressBkg4,
        _ => ProgressBkg5,
    };

    public static UI_FreeMode_Theme For(Palette p) => new()
    {
        TitleText = p.TextPrimary,
        Text = p.TextSecondary,
        // The free modes' backdrop leans a little towards their accent, so the player sees which mode is open.
        Background = Gradient.Linear(p.BackgroundBottom, Color.Lerp(p.BackgroundTop, p.FreeAccent, p.IsDark ? 0.1f : 0.07f), 90),
        Frame = p.CardRaised,
        ProgressBkg1 = Color.FromHex(p.IsDark ? "3DDC84" : "1F9D55"),
        ProgressBkg2 = Color.FromHex(p.IsDark ? "4FA3FF" : "1F6FD6"),
        ProgressBkg3 = Color.FromHex(p.IsDark ? "FFB648" : "C27400"),
        ProgressBkg4 = Color.FromHex(p.IsDark ? "FF6B6B" : "D23F45"),
        ProgressBkg5 = Color.FromHex(p.IsDark ? "B57BFF" : "7A3CC8"),
        PackBkg = p.Card,
        DifficultyIcon = p.IsDark ? Color.FromHex("0B0E1C") : Color.White,
        PackIcon = p.TextSecondary,
        CloseButton = p.TextPrimary,
        CellBkg = p.Track,
        ProgressFill = 1,
    };
}
