using Zarnel.Core;
using Zarnel.Inventory;
using Zarnel.RemoteConfig;
using Zarnel.UI;

namespace Zarnel.JigsawPuzzle;

/// <summary>The jigsaw event's configuration: its remote records, what it pays, and the game's side of it.</summary>
public sealed class ZarnelGameConfig_JigsawPuzzle : ZarnelAsset
{
    public required JSONVariable_Configurable<JigsawPuzzleConfig> config { get; init; }

    public required JSONVariable_Configurable<JigsawEventData[]> events { get; init; }

    public required Resource_SoftCurrency rewardType { get; init; }

    /// <summary>The screen the reward popup returns to.</summary>
    public required UIStateBase rewardState { get; init; }

    /// <summary>The event's own popup.</summary>
    public required UIStateBase popupState { get; init; }

    /// <summary>The game's reward popup; while none is given, what a part owes stays owed.</summary>
    public IJigsawReward? rewardLogic { get; init; }

    /// <summary>The game's side of a piece's level; while none is given, no piece starts.</summary>
    public IJigsawGameplay? gameplayLogic { get; init; }

    public bool showInterstitial { get; init; } = true;

    public bool storeCurrentPieceIdBetweenSessions { get; init; } = true;

    public int unlockLevelOffset { get; init; }

    /// <summary>Raised with the tokens the collectibles event granted after a piece.</summary>
    public IntEvent collectibleTokenGained { get; init; } = new() { name = "CollectibleTokenGained" };

    public bool showComingSoonIfNoDataAvailable { get; init; } = true;
}
