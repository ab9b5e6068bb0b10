using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Zarnel.Core;
using Zarnel.Localization;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Screens.FreePlay;

/// <summary>What a free mode's screen (free play or time trial) is built from: its difficulties' packs, and where a card leads.</summary>
public sealed class FreeModeWiring
{
    /// <summary>The screen object's name.</summary>
    public required string Name { get; init; }

    public required string TitleKey { get; init; }

    /// <summary>The words under the title.</summary>
    public required string TextKey { get; init; }

    /// <summary>The mode's glyph, on the header and on every card.</summary>
    public required Sprite Icon { get; init; }

    public required UISystem UISystem { get; init; }

    public required UIState State { get; init; }

    /// <summary>What the back button and the back key do: the main menu opens.</summary>
    public required Action Back { get; init; }

    public required BackButtonSystem BackButton { get; init; }

    public required LocalizationSystem Localization { get; init; }

    public required IntVariable ThemeIndex { get; init; }

    public required PlayerProgress Progress { get; init; }

    /// <summary>One card per entry, easiest first.</summary>
    public required IReadOnlyList<PackData> Packs { get; init; }

    public required PackManager Registry { get; init; }

    public required ArgsEvent StartLevel { get; init; }

    /// <summary>Where a card leads once it has filled the registry.</summary>
    public required UIState LevelPicker { get; init; }

    /// <summary>The seconds a level allows, one per card, shown on the cards when given (the time trial).</summary>
    public IReadOnlyList<IntVariable_Configurable>? Limits { get; init; }

    public Action<GameManagerEventArgs, string>? RefuseLevel { get; init; }
}
