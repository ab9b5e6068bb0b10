using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.FreePlay;

/// <summary>One look of the level picker: its title, backdrop and back button, and the colours of its pack tiles and lines.</summary>
public sealed record UI_FreeMode_LevelPicker_Theme
{
    public required Gradient Background { get; init; }

    public required Color TitleText { get; init; }

    /// <summary>The plate of the mode's name under the title.</summary>
    public required Color Frame { get; init; }

    public required Color BackButton { get; init; }

    public required Color CurrentBkg { get; init; }

    public required Color CurrentPackText { get; init; }

    public required Color CurrentDisc { get; init; }

    public required Color Play { get; init; }

    public required Color CompletedBkg { get; init; }

    public required Color CompletedPackText { get; init; }

    public required Color CompletedDisc { get; init; }

    public required Color Checkmark { get; init; }

    public required Color LockedBkg { get; init; }

    public required Color LockedDisc { get; init; }

    public required Color Lockpad { get; init; }

    public required Color LockPackText { get; init; }

    /// <summary>The premium mark's pill and its word.</summary>
    public required Color PremiumBkg { get; init; }

    public required Color PremiumText { get; init; }

    /// <summary>The outline of a premium pack, done and open.</summary>
    public required Color CompletedPremiumBkg { get; init; }

    public required Color CurrentPremiumBkg { get; init; }

    /// <summary>The line up to a locked pack, and up to an open or done one.</summary>
    public required Color Line { get; init; }

    public required Color GlowLine { get; init; }

    public static UI_FreeMode_LevelPicker_Theme For(Palette p)
    {
        var gold = Color.FromHex(p.IsDark ? "FFCB52" : "B7791F");
        return new()
        {
            Background = Gradient.Linear(p.BackgroundBottom, Color.Lerp(p.BackgroundTop, p.FreeAccent, p.IsDark ? 0.1f : 0.07f), 90),
            TitleText = p.TextPrimary,
            Frame = p.CardRaised,
            BackButton = p.TextPrimary,
            CurrentBkg = p.FreeAccent,
            CurrentPackText = p.OnFreeAccent,
            CurrentDisc = p.OnFreeAccent.WithAlpha(p.IsDark ? 0.16f : 0.2f),
            Play = p.OnFreeAccent,
            CompletedBkg = p.Card,
            CompletedPackText = p.TextPrimary,
            CompletedDisc = p.Success,
            Checkmark = Color.White,
            LockedBkg = p.IsDark ? Color.Lerp(p.Card, p.BackgroundBottom, 0.45f) : Color.Lerp(p.Card, p.CardRaised, 0.7f),
            LockedDisc = p.Track.WithAlpha(0.6f),
            Lockpad = p.TextSecondary,
            LockPackText = p.TextSecondary,
            PremiumBkg = gold,
            PremiumText = p.IsDark ? Color.FromHex("2A1C00") : Color.White,
            CompletedPremiumBkg = gold,
            CurrentPremiumBkg = gold,
            Line = p.Track,
            GlowLine = p.FreeAccent,
        };
    }
}
