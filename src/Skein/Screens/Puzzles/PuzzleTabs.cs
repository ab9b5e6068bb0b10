using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.Puzzles;

/// <summary>The daily and weekly switch at the top of the puzzles screen: the open page's half is filled with the accent.</summary>
public sealed class PuzzleTabs : KitPart
{
    private bool weeklyShown;

    public required Card Track { get; init; }

    public required (Card Pill, Label Text) Daily { get; init; }

    public required (Card Pill, Label Text) Weekly { get; init; }

    /// <summary>Whether the weekly half is the one filled.</summary>
    public bool WeeklyShown
    {
        get => weeklyShown;
        set
        {
            weeklyShown = value;
            if (IsActiveAndEnabled)
            {
                Apply();
            }
        }
    }

    public override void Apply()
    {
        var p = Palette;
        Track.Color = p.CardRaised;
        Track.ShadowColor = Color.Clear;
        Paint(Daily, !weeklyShown, p);
        Paint(Weekly, weeklyShown, p);
    }

    private static void Paint((Card Pill, Label Text) tab, bool selected, Palette p)
    {
        tab.Pill.Color = selected ? p.FreeAccent : p.CardRaised;
        tab.Pill.ShadowColor = selected ? p.Shadow : Color.Clear;
        tab.Text.Color = selected ? p.OnFreeAccent : p.TextSecondary;
    }
}
