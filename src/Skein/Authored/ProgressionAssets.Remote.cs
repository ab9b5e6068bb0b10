/*
 * Factories for the remotely tunable variables, used by the Build methods. Each looks up its key
 * in the shipped config, falls back to a built-in value where one is given, and attaches the
 * wiring's fetch event. The variables themselves are not registered for saving; only a track's two
 * stage counters are.
 */
using Skein.Packs;
using Zarnel.RemoteConfig;

namespace Skein.Authored;

/// <summary>Making the configurable variables, each defaulting to its shipped value.</summary>
public sealed partial class ProgressionAssets
{
    private IntVariable_Configurable RemoteInt(string key, int fallback) =>
        new() { key = key, name = key, _defaultValue = shipped.GetInt(key, fallback), _onFetch = wiring.OnFetch };

    private BoolVariable_Configurable RemoteBool(string key) =>
        new() { key = key, name = key, _defaultValue = shipped.GetBool(key, false), _onFetch = wiring.OnFetch };

    /// <summary>
    /// LineCount is a delegate, so the level text is consulted when the count is asked for, not
    /// while the assets are built.
    /// </summary>
    private LevelJSON_ConfigVariable RemotePacks(string key, TextAsset text, bool allowEmpty = false) => new()
    {
        key = key,
        name = key,
        _defaultValue = shipped.Get(key, ProgressionDefaults.Packs),
        LineCount = () => text.LineCount,
        AllowEmpty = allowEmpty,
        _onFetch = wiring.OnFetch,
    };

    /// <summary>
    /// Line breaks and spaces are stripped before parsing, so a shipped list may be wrapped over
    /// several lines.
    /// </summary>
    private LineListVariable RemoteLines(string key, TextAsset text) => new()
    {
        key = key,
        name = key,
        _defaultValue = new Zarnel.Storage.CustomSerializer_IntArray().Deserialize(shipped.Get(key).ReplaceLineEndings("").Replace(" ", "", StringComparison.Ordinal)),
        LineCount = () => text.LineCount,
        _onFetch = wiring.OnFetch,
    };

    /// <summary>
    /// The saved keys derive from the remote key: "regular_rewards" keeps its stage in
    /// "PlayerData_regular_rewards_stage". Renaming the parameter would therefore also lose the
    /// player's place on the track.
    /// </summary>
    private RewardData Track(string key, PackTypes type, PackDifficulty difficulty) => new()
    {
        key = key,
        name = key,
        _defaultValue = shipped.Get(key, ProgressionDefaults.Track),
        rewardType = HintReward,
        collectibleType = KeyReward,
        packType = type,
        packDifficulty = difficulty,
        currentStage = SavedInt(StorageKeys.TrackStage(key), 0),
        currentStageProgress = SavedInt(StorageKeys.TrackStageProgress(key), 0),
        _onFetch = wiring.OnFetch,
    };
}
