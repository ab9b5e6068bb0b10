using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.TimeTrialLost;

/// <summary>One look of the time-trial-lost popup: the rung-out stopwatch, the offer's seconds and the colours joined.</summary>
public sealed record UI_Time_Trial_Lost_Theme
{
    /// <summary>The big stopwatch that has run out.</summary>
    public required Color BigTimerIcon { get; init; }

    public required Color Glow { get; init; }

    /// <summary>The rays behind the stopwatch.</summary>
    public required Color Flare { get; init; }

    /// <summary>The small clock beside the offer's seconds.</summary>
    public required Color TimerIcon { get; init; }

    /// <summary>The offer's seconds, "+15s".</summary>
    public required Color ExtraTime { get; init; }

    public required Color SolvedFlowsText { get; init; }

    /// <summary>The plate of the extra-time offer.</summary>
    public required Color VideoAdPanelBkg { get; init; }

    public static UI_Time_Trial_Lost_Theme For(Palette p) => new()
    {
        BigTimerIcon = p.Warning,
        Glow = p.Warning.WithAlpha(p.IsDark ? 0.32f : 0.26f),
        Flare = p.Warning.WithAlpha(p.IsDark ? 0.2f : 0.24f),
        TimerIcon = p.FreeAccent,
        ExtraTime = p.FreeAccent,
        SolvedFlowsText = p.TextSecondary,
        VideoAdPanelBkg = p.CardRaised,
    };
}

/// <summary>Copies the time-trial-lost popup's look of the saved theme onto the parts the kit does not colour.</summary>
public sealed class UI_TimeTrialLostTheme : UiTheme<UI_Time_Trial_Lost_Theme>
{
    public required Image bigTimer { get; init; }

    public required Image glow { get; init; }

    public required Image flare { get; init; }

    public required Image clockIcon { get; init; }

    public required Label extraTimeText { get; init; }

    public required Label solvedFlowsText { get; init; }

    public required Label solvedFlowsTextVAdPanel { get; init; }

    public required Card videoRewardPanelBkg { get; init; }

    protected override void Apply(int index, UI_Time_Trial_Lost_Theme record)
    {
        extraTimeText.Color = record.ExtraTime;
        solvedFlowsText.Color = record.SolvedFlowsText;
        solvedFlowsTextVAdPanel.Color = record.SolvedFlowsText;
        videoRewardPanelBkg.Color = record.VideoAdPanelBkg;
        clockIcon.Color = record.TimerIcon;
        glow.Color = record.Glow;
        flare.Color = record.Flare;
        bigTimer.Color = record.BigTimerIcon;
    }
}
