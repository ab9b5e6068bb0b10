/*
 * Names the values that ZarnelEventServices builds for the two events, each constant serving as
 * both the key and the name of one variable. The lower-case ones are remote parameters, whose
 * shipped default is looked up under the same text. The ones with a capitalised prefix are saved
 * values, so changing such a text leaves what a player has already stored under the old key.
 */
namespace Zarnel;

/// <summary>The two events' storage keys and remote parameter names.</summary>
public static class EventKeys
{
    public const string JigsawConfig = "jigsaw_config";
    public const string JigsawEvents = "jigsaw_events";
    public const string JigsawEnabled = "jigsaw_enabled";
    /// <summary>
    /// The three level lists are read as integer arrays after their line breaks are removed, each
    /// paired with its own saved index below.
    /// </summary>
    public const string JigsawEasyLevels = "jigsaw_easy_levels";
    public const string JigsawMediumLevels = "jigsaw_medium_levels";
    public const string JigsawHardLevels = "jigsaw_hard_levels";

    public const string JigsawCooldownDeadline = "Jigsaw_NextEventCooldownDeadline";
    public const string JigsawDeadline = "Jigsaw_CurrentEventDeadline";
    public const string JigsawEventIndex = "Jigsaw_CurrentEventIndex";
    public const string JigsawPendingReward = "Jigsaw_PendingReward";
    public const string JigsawPresentedParts = "Jigsaw_PresentedParts";
    public const string JigsawPieces = "Jigsaw_PiecesCompleted";
    public const string JigsawCompletedEvents = "Jigsaw_CompletedEventsTimestamp";
    public const string JigsawCurrentPiece = "Jigsaw_CurrentPieceId";
    /// <summary>
    /// These three indexes start at -1, unlike the other saved integers, which start at 0.
    /// </summary>
    public const string JigsawEasyIndex = "Jigsaw_EasyLevelsIndex";
    public const string JigsawMediumIndex = "Jigsaw_MediumLevelsIndex";
    public const string JigsawHardIndex = "Jigsaw_HardLevelsIndex";

    public const string CollectiblesConfig = "collectibles_config";
    public const string CollectiblesEvents = "collectibles_events";
    public const string CollectiblesEnabled = "collectibles_enabled";
    public const string CollectiblesSessionTime = "collectibles_average_session_time";
    public const string CollectiblesSwapBackground = "collectibles_swap_main_background";

    public const string CollectiblesEventIndex = "Collectibles_CurrentEventIndex";
    /// <summary>
    /// Kept as an array of strings, whereas the jigsaw's completed events are a dictionary from int
    /// to int.
    /// </summary>
    public const string CollectiblesCompletedEvents = "Collectibles_CompletedEvents";
    public const string CollectiblesRestoredEvents = "Collectibles_RestoredEvents";
    public const string CollectiblesTutorialFinished = "Collectibles_MainTutorialFinished";
    public const string CollectiblesDeadline = "Collectibles_EventDeadline";
    public const string CollectiblesCooldownDeadline = "Collectibles_CooldownDeadline";
    public const string CollectiblesTasks = "Collectibles_CompletedTasks";
    public const string CollectiblesRewardClaimed = "Collectibles_RewardClaimed";
}
