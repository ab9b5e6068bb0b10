/*
 * Builds the level sources for regular play, free play and time trial, plus the skip-to-level
 * variable. Regular play takes flat line lists, while each difficulty goes through ModePacks and
 * takes pack JSON; all of them default to the shipped config and carry the fetch event. The
 * constructor must already have set the level texts and the shipped config.
 */
using Skein.Packs;

namespace Skein.Authored;

/// <summary>The pack data of the regular mode and of every free-play and time-trial difficulty.</summary>
public sealed partial class ProgressionAssets
{
    private void BuildPacks()
    {
        Regular = new PackData
        {
            name = "Regular",
            packType = PackTypes.Regular,
            levels = LevelText,
            levelsOverride = OverrideText,
            levelsFromRemoteConfig = RemoteLines(StorageKeys.Levels("regular"), LevelText),
            levelsFromRemoteConfigOverride = RemoteLines(StorageKeys.Override(StorageKeys.Levels("regular")), OverrideText),
            endCycle = RemoteInt(StorageKeys.EndCycle("regular"), ProgressionDefaults.EndCycle),
            levelsOverrideEnabled = RemoteBool(StorageKeys.OverrideEnabled("regular")),
        };
        // The casts rely on both enums numbering the difficulties from 1 in the order of
        // StorageKeys.Difficulties: "hard" at index 2 becomes value 3 in each.
        FreePlay = [.. StorageKeys.Difficulties.Select((d, i) => ModePacks(d, (PackTypes)(i + 1), (PackDifficulty)(i + 1)))];
        // The prefix gives keys such as "time_trial_hard_packs". The pack type is the same for the
        // whole array, so only the difficulty tells the entries apart.
        TimeTrial = [.. StorageKeys.Difficulties.Select((d, i) => ModePacks("time_trial_" + d, PackTypes.TimeTrial, (PackDifficulty)(i + 1)))];
        SkipToLevel = new SkipToLevelJSON_ConfigVariable
        {
            key = StorageKeys.SkipToLevel,
            name = StorageKeys.SkipToLevel,
            _defaultValue = shipped.Get(StorageKeys.SkipToLevel, ProgressionDefaults.Gateways),
            _onFetch = wiring.OnFetch,
        };
    }

    /// <summary>
    /// The main list alone is built without allowEmpty; override and premium lists may hold no
    /// packs.
    /// </summary>
    private PackData ModePacks(string mode, PackTypes type, PackDifficulty difficulty) => new()
    {
        name = mode,
        packType = type,
        difficulty = difficulty,
        levels = LevelText,
        levelsOverride = OverrideText,
        levelsFromRemoteConfigJson = RemotePacks(StorageKeys.Packs(mode), LevelText),
        levelsFromRemoteConfigJsonOverride = RemotePacks(StorageKeys.Override(StorageKeys.Packs(mode)), OverrideText, allowEmpty: true),
        premiumPacks = RemotePacks(StorageKeys.PremiumPacks(mode), LevelText, allowEmpty: true),
        premiumPacksOverride = RemotePacks(StorageKeys.Override(StorageKeys.PremiumPacks(mode)), OverrideText, allowEmpty: true),
        endCycle = RemoteInt(StorageKeys.EndCycle(mode), ProgressionDefaults.EndCycle),
        levelsOverrideEnabled = RemoteBool(StorageKeys.OverrideEnabled(mode)),
    };
}
