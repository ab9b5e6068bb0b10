using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Rewards;

/// <summary>One look of the daily gift popup: its texts, the gift in its glow and the reward rows' numbers and icons.</summary>
public sealed record UI_DailyReward_Theme
{
    public required Color TitleText { get; init; }

    public required Color Text { get; init; }

    public required Color Gift { get; init; }

    /// <summary>The warm light behind the gift.</summary>
    public required Color GiftGlow { get; init; }

    public required Color RewardIcon { get; init; }

    public static UI_DailyReward_Theme For(Palette p) => new()
    {
        TitleText = p.TextPrimary,
        Text = p.TextPrimary,
        Gift = p.Accent,
        GiftGlow = p.Warning.WithAlpha(p.IsDark ? 0.4f : 0.5f),
        RewardIcon = p.Warning,
    };
}

/// <summary>Copies the daily gift popup's look of the saved theme onto its title, its line, the gift and the reward rows.</summary>
public sealed class UI_DailyRewardTheme : UiTheme<UI_DailyReward_Theme>
{
    public required Label titleText { get; init; }

    public required Label[] text { get; init; }

    public required Image gift { get; init; }

    public required Image giftGlow { get; init; }

    /// <summary>The row the popup fills with one reward each time it opens.</summary>
    public required SceneObject rewardRoot { get; init; }

    protected override void Apply(int index, UI_DailyReward_Theme record)
    {
        titleText.Color = record.TitleText;
        foreach (var line in text)
        {
            line.Color = record.Text;
        }

        gift.Color = record.Gift;
        giftGlow.Color = record.GiftGlow;
        foreach (var row in rewardRoot.Children)
        {
            if (row.Find("Text")?.GetComponent<Label>() is { } number)
            {
                number.Color = record.TitleText;
            }

            if (row.Find("Icon")?.GetComponent<Image>() is { } icon)
            {
                icon.Color = record.RewardIcon;
            }
        }
    }
}
