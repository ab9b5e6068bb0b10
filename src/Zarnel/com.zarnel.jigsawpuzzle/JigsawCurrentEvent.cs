using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Zarnel.JigsawPuzzle;

/// <summary>The running jigsaw event's saved state and the level lists its pieces are played from.</summary>
public sealed class JigsawCurrentEvent : ZarnelAsset
{
    public required IntVariable currentEventDeadline { get; init; }

    /// <summary>The position in the events cycle.</summary>
    public required IntVariable currentEventIndex { get; init; }

    /// <summary>The amount of finished parts' rewards not yet shown.</summary>
    public required IntVariable pendingReward { get; init; }

    /// <summary>Numbers of the parts whose reward was shown.</summary>
    public required IntArrayVariable presentedParts { get; init; }

    public required IntArrayVariable_Configurable easyLevels { get; init; }

    public required IntArrayVariable_Configurable mediumLevels { get; init; }

    public required IntArrayVariable_Configurable hardLevels { get; init; }

    public required IntVariable easyLevelsIndex { get; init; }

    public required IntVariable mediumLevelsIndex { get; init; }

    public required IntVariable hardLevelsIndex { get; init; }

    public JigsawEventData? currentEventData { get; internal set; }

    public Action? CurrentEventChanged { get; set; }

    /// <summary>
    /// The next level of a difficulty: the index steps on by one, starting over at position 1 after the
    /// list's end. A list of one entry always gives that entry; an empty list or an unknown difficulty gives 0.
    /// </summary>
    public int GetNextLevelId(EPieceType difficulty)
    {
        var (list, index) = difficulty switch
        {
            EPieceType.Easy => (easyLevels, easyLevelsIndex),
            EPieceType.Normal => (mediumLevels, mediumLevelsIndex),
            EPieceType.Hard => (hardLevels, hardLevelsIndex),
            _ => ((IntArrayVariable_Configurable?)null, (IntVariable?)null),
        };
        if (list is null || index is null || list.Value.Length == 0)
        {
            return 0;
        }

        var levels = list.Value;
        if (levels.Length == 1)
        {
            index.Value = 0;
            return levels[0];
        }

        var i = index.Value;
        if (i + 1 >= levels.Length || i < -1)
        {
            i = 0;
        }

        index.Value = i + 1;
        return levels[i + 1];
    }
}
