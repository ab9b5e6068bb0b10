using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.FreePlay;

/// <summary>
/// Copies a free mode screen's look of the saved theme onto its title, texts, backdrop, header and
/// difficulty cards, and onto the cards' bar segments each time they are rebuilt.
/// </summary>
public sealed class UI_FreeModeTheme : UiTheme<UI_FreeMode_Theme>
{
    public required Label titleText { get; init; }

    public required Label[] text { get; init; }

    /// <summary>The screen's backdrop; it takes the record's gradient.</summary>
    public required Image background { get; init; }

    public required Card frame { get; init; }

    /// <summary>Each card's difficulty disc, in the order of the difficulties.</summary>
    public required Card[] progressBkg { get; init; }

    public required Card[] packBkg { get; init; }

    /// <summary>Each card's bar root, in the order of <see cref="packBkg"/>.</summary>
    public required SceneObject[] progressBars { get; init; }

    /// <summary>Each card's five difficulty pips, in the order of <see cref="packBkg"/>.</summary>
    public required Card[][] pips { get; init; }

    public required Image[] difficultyIcon { get; init; }

    public required Image[] packIcon { get; init; }

    public required Image closeButton { get; init; }

    public int themeIndex { get; private set; }

    /// <summary>Themes every card's bar segments in the look of the last applied index.</summary>
    public void LateApply()
    {
        var r = variants[Math.Clamp(themeIndex, 0, variants.Length - 1)];
        for (var i = 0; i < progressBars.Length; i++)
        {
            var fill = Color.Lerp(r.CellBkg, r.Difficulty(i), r.ProgressFill);
            foreach (var segment in progressBars[i].Children)
            {
                segment.Require<Card>().Color = r.CellBkg;
                if (segment.Children.Count > 0)
                {
                    segment.Children[0].Require<Card>().Color = fill;
                }
            }
        }
    }

    protected override void Apply(int index, UI_FreeMode_Theme record)
    {
        themeIndex = index;
        titleText.Color = record.TitleText;
        foreach (var label in text)
        {
            label.Color = record.Text;
        }

        background.Material = new GradientMaterial(record.Background);
        frame.Color = record.Frame;
        for (var i = 0; i < progressBkg.Length; i++)
        {
            progressBkg[i].Color = record.Difficulty(i);
        }

        foreach (var card in packBkg)
        {
            card.Color = record.PackBkg;
        }

        for (var i = 0; i < pips.Length; i++)
        {
            for (var j = 0; j < pips[i].Length; j++)
            {
                pips[i][j].Color = j <= i ? record.Difficulty(i) : record.CellBkg;
            }
        }

        foreach (var icon in difficultyIcon)
        {
            icon.Color = record.DifficultyIcon;
        }

        foreach (var icon in packIcon)
        {
            icon.Color = record.PackIcon;
        }

        closeButton.Color = record.CloseButton;
    }
}
