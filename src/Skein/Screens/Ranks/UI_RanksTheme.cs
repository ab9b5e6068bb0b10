using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Ranks;

/// <summary>One look of the ranks ladder: the title and the colours of its rows.</summary>
public sealed record UI_Ranks_Theme
{
    public required Color TitleText { get; init; }

    /// <summary>The outline of the current rank's frame.</summary>
    public required Color SelectedFrame { get; init; }

    public required Color RankName { get; init; }

    public required Color LockedRankName { get; init; }

    /// <summary>The look of a locked rank's badge.</summary>
    public required ImageMaterial LockedRank { get; init; }

    /// <summary>The threshold under each rank's name.</summary>
    public required Color Level { get; init; }

    public required Color GlowLine { get; init; }

    public required Color LockedLine { get; init; }

    public static UI_Ranks_Theme For(Palette p) => new()
    {
        TitleText = p.TextPrimary,
        SelectedFrame = p.Accent,
        RankName = p.TextPrimary,
        LockedRankName = p.TextSecondary,
        LockedRank = new GreyedMaterial { Brightness = p.IsDark ? 0.55f : 0.9f },
        Level = p.TextSecondary,
        GlowLine = p.Accent,
        LockedLine = p.Track,
    };
}

/// <summary>Copies the ladder's look of the saved theme onto its title, and onto its rows each time the ladder opens.</summary>
public sealed class UI_RanksTheme : UiTheme<UI_Ranks_Theme>
{
    public required Label titleText { get; init; }

    public int themeIndex { get; private set; }

    /// <summary>Themes the rows in the look of the last applied index.</summary>
    public void LateApply(IEnumerable<RankComponent> rows)
    {
        var r = variants[Math.Clamp(themeIndex, 0, variants.Length - 1)];
        foreach (var row in rows)
        {
            row.CurrentFrame.OutlineColor = r.SelectedFrame;
            if (row.IsLocked)
            {
                row.RankName.Color = r.LockedRankName;
                row.Icon.Material = r.LockedRank;
            }
            else
            {
                row.RankName.Color = r.RankName;
            }

            row.RankPoints.Color = r.Level;
            row.GlowLine.Color = r.GlowLine;
            row.NormalLine.Color = r.LockedLine;
            row.BottomGlowLine.Color = r.GlowLine;
            row.BottomNormalLine.Color = r.LockedLine;
        }
    }

    protected override void Apply(int index, UI_Ranks_Theme record)
    {
        themeIndex = index;
        titleText.Color = record.TitleText;
    }
}
