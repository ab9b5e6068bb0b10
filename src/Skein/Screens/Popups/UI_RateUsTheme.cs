using Skein.Engine;
using Skein.Ui;
using Zarnel.Core;

namespace Skein.Screens.Popups;

/// <summary>One look of the rating prompt: its stars and heart, empty and full, and the glow behind the heart.</summary>
public sealed record UI_RateUs_Theme
{
    public required Sprite EmptyStar { get; init; }

    public required Sprite FullStar { get; init; }

    public required Sprite EmptyHeart { get; init; }

    public required Sprite FullHeart { get; init; }

    /// <summary>A star not chosen.</summary>
    public required Color EmptyStarColor { get; init; }

    public required Color FullStarColor { get; init; }

    public required Color EmptyHeartColor { get; init; }

    public required Color FullHeartColor { get; init; }

    public required Color HeartGlow { get; init; }

    public static UI_RateUs_Theme For(Palette p) => new()
    {
        EmptyStar = Icons.Star,
        FullStar = Icons.StarFilled,
        EmptyHeart = HeartArt.Empty,
        FullHeart = HeartArt.Full,
        EmptyStarColor = p.TextSecondary.WithAlpha(p.IsDark ? 0.75f : 0.6f),
        FullStarColor = p.Warning,
        EmptyHeartColor = Rose(p).WithAlpha(0.55f),
        FullHeartColor = Rose(p),
        HeartGlow = Rose(p).WithAlpha(p.IsDark ? 0.32f : 0.22f),
    };

    private static Color Rose(Palette p) => p.IsDark ? Color.FromHex("FF6B86") : Color.FromHex("D93A5B");
}

/// <summary>
/// Copies the rating prompt's look of the saved theme onto its stars and heart, and clears the stars each time
/// the review service is about to show the prompt, so that it always opens with none chosen.
/// </summary>
public sealed class UI_RateUsTheme : UiTheme<UI_RateUs_Theme>
{
    public required Image[] emptyStars { get; init; }

    public required Image emptyHeart { get; init; }

    /// <summary>One per empty star, laid over it.</summary>
    public required Image[] fullStars { get; init; }

    public required Image fullHeart { get; init; }

    public required Image heartGlow { get; init; }

    /// <summary>Raised by the review service before the prompt shows.</summary>
    public required SimpleEvent willShow { get; init; }

    /// <summary>Hides every full star.</summary>
    public void DeactivateStars()
    {
        foreach (var star in fullStars)
        {
            star.Object.SetActive(false);
        }
    }

    protected override void OnEnable() => willShow.Subscribe(DeactivateStars);

    protected override void OnDisable() => willShow.Unsubscribe(DeactivateStars);

    protected override void Apply(int index, UI_RateUs_Theme record)
    {
        (emptyHeart.Sprite, emptyHeart.Color) = (record.EmptyHeart, record.EmptyHeartColor);
        (fullHeart.Sprite, fullHeart.Color) = (record.FullHeart, record.FullHeartColor);
        heartGlow.Color = record.HeartGlow;
        for (var i = 0; i < emptyStars.Length && i < fullStars.Length; i++)
        {
            (emptyStars[i].Sprite, emptyStars[i].Color) = (record.EmptyStar, record.EmptyStarColor);
            (fullStars[i].Sprite, fullStars[i].Color) = (record.FullStar, record.FullStarColor);
        }
    }
}
