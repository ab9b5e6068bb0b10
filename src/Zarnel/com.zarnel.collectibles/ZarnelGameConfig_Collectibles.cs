using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;
using Zarnel.UI;

namespace Zarnel.Collectibles;

/// <summary>The collectibles event's configuration: its remote records, the player's level, and the game's side of it.</summary>
public sealed class ZarnelGameConfig_Collectibles : ZarnelAsset
{
    public required JSONVariable_Configurable<CollectiblesConfig> config { get; init; }

    /// <summary>The events the cycle names, by id.</summary>
    public required JSONVariable_Configurable<CollectibleEventData[]> events { get; init; }

    public required IntVariable currentLevel { get; init; }

    public required UIStateBase mainMenuState { get; init; }

    /// <summary>The game's levels for finding keys; none until the game has them.</summary>
    public ICollectiblesGameplay? regularGameplayLogic { get; init; }

    public bool returnToGameplayFromResultScreen { get; init; } = true;

    public UIStateBase? noConnectionState { get; init; }

    public UIStateBase? noAdvertState { get; init; }

    /// <summary>Builds an event's scene; by default the record's items with no scene objects.</summary>
    public Func<CollectibleEventData, CollectibleResourcesData?> sceneProvider { get; init; } = CollectibleResourcesData.FromRecord;
}
