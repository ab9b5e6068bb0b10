using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Ranks;

/// <summary>One look of the rank-up popup: the rank's name, its sparkles and the reward rows' numbers.</summary>
public sealed record UI_RankUp_Theme
{
    public required Color TitleText { get; init; }

    public required Color RankText { get; init; }

    public required Color ParticleColor { get; init; }

    public required Color ParticleColor2 { get; init; }

    /// <summary>The rays behind the badges.</summary>
    public required Color Flare { get; init; }

    public static UI_RankUp_Theme For(Palette p) => new()
    {
        TitleText = p.TextPrimary,
        RankText = p.Accent,
        ParticleColor = p.IsDark ? Color.FromHex("FFE38A") : Color.FromHex("E0A526"),
        ParticleColor2 = p.Accent,
        Flare = p.Warning.WithAlpha(p.IsDark ? 0.3f : 0.4f),
    };
}

/// <summary>Copies the rank-up popup's look of the saved theme onto it, and onto its reward rows each time it opens.</summary>
public sealed class UI_RankUpTheme : UiTheme<UI_RankUp_Theme>
{
    public required Label rankText { get; init; }

    public required ParticleSystem particleColor { get; init; }

    public required ParticleSystem particleColor2 { get; init; }

    public required Image flare { get; init; }

    public required SceneObject rewardRoot { get; init; }

    public int themeIndex { get; private set; }

    /// <summary>The rows' numbers in the title colour of the last applied theme.</summary>
    public void LateApply()
    {
        var r = variants[Math.Clamp(themeIndex, 0, variants.Length - 1)];
        foreach (var row in rewardRoot.Children)
        {
            if (row.Find("Text")?.GetComponent<Label>() is { } text)
            {
                text.Color = r.TitleText;
            }
        }
    }

    protected override void Apply(int index, UI_RankUp_Theme record)
    {
        themeIndex = index;
        rankText.Color = record.RankText;
        particleColor.StartColor = record.ParticleColor;
        particleColor2.StartColor = record.ParticleColor2;
        flare.Color = record.Flare;
    }
}
