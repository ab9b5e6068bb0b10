using Zarnel.Collectibles;
using Zarnel.Inventory;
using Zarnel.JigsawPuzzle;
using Zarnel.Storage;
using Zarnel.UI;

namespace Zarnel;

/// <summary>What the game hands the two events: its resources, level, screens and its side of the gameplay interfaces.</summary>
public sealed class ZarnelEventWiring
{
    public required ZarnelServices Services { get; init; }

    /// <summary>The player's collectibles keys.</summary>
    public required Resource_SoftCurrency Keys { get; init; }

    /// <summary>What a finished part of a picture pays.</summary>
    public required Resource_SoftCurrency JigsawRewardResource { get; init; }

    /// <summary>The level the player is on.</summary>
    public required IntVariable PlayerLevel { get; init; }

    /// <summary>The game's levels for finding keys; while absent, the events run on and no level starts from them.</summary>
    public ICollectiblesGameplay? CollectiblesGameplay { get; init; }

    /// <summary>Made once the collectibles service exists, which the jigsaw's adapter pays its doubled rewards through.</summary>
    public Func<CollectiblesSystem, IJigsawGameplay>? JigsawGameplay { get; init; }

    /// <summary>The game's reward popup; while absent, what a finished part owes stays owed.</summary>
    public IJigsawReward? JigsawReward { get; init; }

    public required UIStateBase MainMenuState { get; init; }

    public required UIStateBase CollectiblesMainPopup { get; init; }

    public required UIStateBase CollectiblesAreasPopup { get; init; }

    public required UIStateBase JigsawPopup { get; init; }

    public required UIStateBase JigsawHallOfFame { get; init; }

    public required UIStateBase JigsawRewardState { get; init; }

    /// <summary>A parameter's shipped text, or "" when none ships: the default each remote record falls back on.</summary>
    public required Func<string, string> Shipped { get; init; }

    /// <summary>The number of levels in the text the jigsaw lists address; none checks only that each is at least 1.</summary>
    public Func<int>? JigsawLevelCount { get; init; }

    public Func<CollectibleEventData, CollectibleResourcesData?> Scenes { get; init; } = CollectibleResourcesData.FromRecord;

    public UIStateBase? NoConnectionState { get; init; }

    public UIStateBase? NoAdvertState { get; init; }
}
