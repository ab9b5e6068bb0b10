using Zarnel.Core;
using Zarnel.RemoteConfig;

namespace Skein.Packs;

/// <summary>One mode's (and difficulty's) level texts, remote line and pack lists, end cycle and override switch.</summary>
public sealed partial class PackData : ZarnelAsset
{
    private readonly RemoteRefusal endCycleRefusal = new();

    public required PackTypes packType { get; init; }

    public PackDifficulty difficulty { get; init; }

    public required TextAsset levels { get; init; }

    /// <summary>Used instead of <see cref="levels"/> while the override switch is on; the normal text when none is given.</summary>
    public TextAsset? levelsOverride { get; init; }

    public LevelJSON_ConfigVariable? premiumPacks { get; init; }

    public LevelJSON_ConfigVariable? premiumPacksOverride { get; init; }

    /// <summary>The regular progression's line list.</summary>
    public LineListVariable? levelsFromRemoteConfig { get; init; }

    public LineListVariable? levelsFromRemoteConfigOverride { get; init; }

    /// <summary>The pack list of free play and time trial.</summary>
    public LevelJSON_ConfigVariable? levelsFromRemoteConfigJson { get; init; }

    public LevelJSON_ConfigVariable? levelsFromRemoteConfigJsonOverride { get; init; }

    public required IntVariable_Configurable endCycle { get; init; }

    public required BoolVariable_Configurable levelsOverrideEnabled { get; init; }

    public bool useOverridedPacksCount { get; init; }

    public TextAsset Levels => levels;

    public TextAsset LevelsOverride => levelsOverride ?? levels;

    public PackTypes PackType => packType;

    public PackDifficulty Difficulty => difficulty;

    public int[] LevelsFromRemoteConfig => levelsFromRemoteConfig?.Value ?? [];

    public int[] LevelsFromRemoteConfigOverride => levelsFromRemoteConfigOverride?.Value ?? [];

    public LevelJSON LevelsFromRemoteConfigJson => levelsFromRemoteConfigJson?.ObjectValue ?? new LevelJSON();

    public LevelJSON LevelsFromRemoteConfigJsonOverride => levelsFromRemoteConfigJsonOverride?.ObjectValue ?? new LevelJSON();

    public LevelJSON PremiumPacks => premiumPacks?.ObjectValue ?? new LevelJSON();

    public LevelJSON PremiumPacksOverride => premiumPacksOverride?.ObjectValue ?? new LevelJSON();

    public int EndCycle => endCycle.Value;

    public bool LevelsOverrideEnabled => levelsOverrideEnabled.Value;

    public bool UseOverridedPacksCount => LevelsOverrideEnabled && useOverridedPacksCount;

    public int PacksCount => (UseOverridedPacksCount ? LevelsFromRemoteConfigJsonOverride : LevelsFromRemoteConfigJson).packs.Length;

    public int PacksPremiumCount => (UseOverridedPacksCount ? PremiumPacksOverride : PremiumPacks).packs.Length;

    public int PacksCountTotal => PacksCount + PacksPremiumCount;

    /// <summary>Levels in every pack of the normal lists, premium ones included.</summary>
    public int TotalLevelsInPacks => LevelsFromRemoteConfigJson.packs.Sum(p => p.levels.Length) + PremiumPacks.packs.Sum(p => p.levels.Length);
}
