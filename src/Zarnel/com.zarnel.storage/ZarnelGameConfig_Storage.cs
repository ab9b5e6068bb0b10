namespace Zarnel.Storage;

/// <summary>The storage service's configuration: which data groups exist and whether they use the preference store.</summary>
public sealed class ZarnelGameConfig_Storage : Core.ZarnelAsset
{
    public bool usePreferenceStore { get; init; } = true;

    public ZarnelGameData[] gameData { get; init; } = [];

    /// <summary>The first group with this file id.</summary>
    public ZarnelGameData GetGameData(string fileId, string varName) =>
        gameData.FirstOrDefault(g => g.fileId == fileId)
        ?? throw new InvalidOperationException("Could not find a GameData object with fileId: " + fileId + " -> variable name: " + varName);
}
