using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Skein.Screens.FreePlay;
using Skein.Ui;
using Zarnel.Core;
using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.TimeTrialMode;

/// <summary>What the time trial's screen is built from.</summary>
public sealed class TimeTrialModeWiring
{
    public required UISystem UISystem { get; init; }

    public required UIState State { get; init; }

    public required Action Back { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required PlayerProgress Progress { get; init; }

    /// <summary>The time trial's packs, one per difficulty, easiest first.</summary>
    public required IReadOnlyList<PackData> Packs { get; init; }

    /// <summary>The seconds a level of each difficulty allows.</summary>
    public required IReadOnlyList<IntVariable_Configurable> Limits { get; init; }

    public required PackManager Registry { get; init; }

    public required ArgsEvent StartLevel { get; init; }

    public required UIState LevelPicker { get; init; }

    public Action<GameManagerEventArgs, string>? RefuseLevel { get; init; }
}

/// <summary>The time trial's screen: a card per difficulty with the time its levels allow, each leading to the level picker.</summary>
public static class TimeTrialModeScreen
{
    public const string Name = "TimeTrialMode";

    public static UI_FreeMode Build(SceneObject parent, TimeTrialModeWiring w)
    {
        ArgumentNullException.ThrowIfNull(w);
        return FreeModeScreen.Build(parent, new FreeModeWiring
        {
            Name = Name,
            TitleKey = "time_trial",
            TextKey = "time_trial_mode_text",
            Icon = Icons.Timer,
            UISystem = w.UISystem,
            State = w.State,
            Back = w.Back,
            BackButton = w.BackButton,
            Localization = w.Localization,
            ThemeIndex = w.ThemeIndex,
            Progress = w.Progress,
            Packs = w.Packs,
            Registry = w.Registry,
            StartLevel = w.StartLevel,
            LevelPicker = w.LevelPicker,
            Limits = w.Limits,
            RefuseLevel = w.RefuseLevel,
        });
    }
}
