using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.MainMenu;

/// <summary>One look of the main menu: the colours the kit's widgets do not already take from the palette.</summary>
public sealed record UI_Main_Theme
{
    /// <summary>The rank's name and the tutorial caption.</summary>
    public required Color RankName { get; init; }

    /// <summary>The plate behind the next rank.</summary>
    public required Color NextRankBkg { get; init; }

    /// <summary>The time-trial button's open face, as the free modes' buttons show it.</summary>
    public required Color ButtonFreeMode { get; init; }

    public required Color TimeTrialLocked { get; init; }

    /// <summary>The disc behind the puzzles button's check mark.</summary>
    public required Color IconCheckMarkBkg { get; init; }

    /// <summary>The sparkles round the rank badge.</summary>
    public required Color RankSparkle { get; init; }

    public static UI_Main_Theme For(Palette p) => new()
    {
        RankName = p.TextPrimary,
        NextRankBkg = p.CardRaised,
        ButtonFreeMode = p.FreeAccent,
        TimeTrialLocked = p.Track,
        IconCheckMarkBkg = p.Success,
        RankSparkle = p.IsDark ? Color.FromHex("FFE38A") : Color.FromHex("E0A526"),
    };
}

/// <summary>Copies the main menu's look of the saved theme onto its rank widget, tutorial caption, check mark and time-trial faces.</summary>
public sealed class UI_MainTheme : UiTheme<UI_Main_Theme>
{
    public required Label rankName { get; init; }

    public required Label tutorialText { get; init; }

    public required Card nextRankBkg { get; init; }

    public required Card iconCheckMarkBkg { get; init; }

    public required ParticleSystem rankParticles { get; init; }

    public required TimeTrialMenuButton timeTrialMenuButton { get; init; }

    protected override void Apply(int index, UI_Main_Theme record)
    {
        rankName.Color = record.RankName;
        tutorialText.Color = record.RankName;
        nextRankBkg.Color = record.NextRankBkg;
        iconCheckMarkBkg.Color = record.IconCheckMarkBkg;
        rankParticles.StartColor = record.RankSparkle;
        timeTrialMenuButton.SetTheme(record.ButtonFreeMode, record.TimeTrialLocked);
    }
}
