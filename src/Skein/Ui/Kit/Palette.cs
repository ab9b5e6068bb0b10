using Skein.Engine;

namespace Skein.Ui;

/// <summary>
/// The colours of one screen theme outside the board: backdrop, cards, text, the two accents and the
/// state colours. Entry 0 of the theme index is <see cref="Dark"/>, entry 1 <see cref="Light"/>.
/// </summary>
public sealed record Palette
{
    /// <summary>Top and bottom of a screen's backdrop gradient.</summary>
    public required Color BackgroundTop { get; init; }

    public required Color BackgroundBottom { get; init; }

    /// <summary>The board's own colour, for panels that sit beside it.</summary>
    public required Color Board { get; init; }

    public required Color Card { get; init; }

    /// <summary>Rows, insets and icon plates on a card.</summary>
    public required Color CardRaised { get; init; }

    public required Color TextPrimary { get; init; }

    public required Color TextSecondary { get; init; }

    /// <summary>The accent of the regular mode, and the text on it.</summary>
    public required Color Accent { get; init; }

    public required Color OnAccent { get; init; }

    /// <summary>The accent of the free modes (free play, time trial, daily and weekly), and the text on it.</summary>
    public required Color FreeAccent { get; init; }

    public required Color OnFreeAccent { get; init; }

    public required Color Shadow { get; init; }

    /// <summary>The empty part of progress bars and the track of a switch that is off.</summary>
    public required Color Track { get; init; }

    public required Color Divider { get; init; }

    public required Color Success { get; init; }

    public required Color Warning { get; init; }

    /// <summary>The dimming laid over the screen behind a popup.</summary>
    public required Color Scrim { get; init; }

    /// <summary>Tints a clickable surface takes under the pointer and held down: lighter on dark, darker on paper.</summary>
    public required Color HoverTint { get; init; }

    public required Color PressTint { get; init; }

    public bool IsDark { get; init; }

    /// <summary>Deep indigo around the board's 171B30.</summary>
    public static Palette Dark { get; } = new()
    {
        IsDark = true,
        BackgroundTop = Color.FromHex("222848"),
        BackgroundBottom = Color.FromHex("12152A"),
        Board = Color.FromHex("171B30"),
        Card = Color.FromHex("262C4C"),
        CardRaised = Color.FromHex("30375C"),
        TextPrimary = Color.FromHex("F2F3FA"),
        TextSecondary = Color.FromHex("A4A9C6"),
        Accent = Color.FromHex("6F78FF"),
        OnAccent = Color.FromHex("FFFFFF"),
        FreeAccent = Color.FromHex("2CC9A9"),
        OnFreeAccent = Color.FromHex("062019"),
        Shadow = Color.FromHex("05060F8C"),
        Track = Color.FromHex("454D75"),
        Divider = Color.FromHex("FFFFFF17"),
        Success = Color.FromHex("3DDC84"),
        Warning = Color.FromHex("FFB648"),
        Scrim = Color.FromHex("070914A6"),
        HoverTint = new Color(1.1f, 1.1f, 1.1f),
        PressTint = new Color(0.82f, 0.82f, 0.82f),
    };

    /// <summary>Warm paper around the board's white.</summary>
    public static Palette Light { get; } = new()
    {
        BackgroundTop = Color.FromHex("F8F2E7"),
        BackgroundBottom = Color.FromHex("EEE4D2"),
        Board = Color.FromHex("FFFFFF"),
        Card = Color.FromHex("FFFCF7"),
        CardRaised = Color.FromHex("F3ECDF"),
        TextPrimary = Color.FromHex("2A2A33"),
        TextSecondary = Color.FromHex("6F685D"),
        Accent = Color.FromHex("4B50D6"),
        OnAccent = Color.FromHex("FFFFFF"),
        FreeAccent = Color.FromHex("0C8A74"),
        OnFreeAccent = Color.FromHex("FFFFFF"),
        Shadow = Color.FromHex("5A452633"),
        Track = Color.FromHex("DDD3C2"),
        Divider = Color.FromHex("2A2A331A"),
        Success = Color.FromHex("1F9D55"),
        Warning = Color.FromHex("C27400"),
        Scrim = Color.FromHex("3A2E1A47"),
        HoverTint = new Color(0.93f, 0.93f, 0.93f),
        PressTint = new Color(0.86f, 0.86f, 0.86f),
    };

    /// <summary>The palette of a theme index (0 dark, 1 light); any other index falls back to dark.</summary>
    public static Palette For(int themeIndex) => themeIndex == 1 ? Light : Dark;

    /// <summary>The accent for a mode family, with the colour of text on it.</summary>
    public (Color Fill, Color Text) AccentFor(bool freeMode) => freeMode ? (FreeAccent, OnFreeAccent) : (Accent, OnAccent);
}
