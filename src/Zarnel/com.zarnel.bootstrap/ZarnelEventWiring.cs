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

    public required ICollectiblesGameplay CollectiblesGameplay { get; init; }

    /// <summary>Made once the collectibles service exists, which the jigsaw's adapter pays its doubled rewards through.</summary>
    public required Func<CollectiblesSystem, IJigsawGameplay> JigsawGameplay { get; init; }

    public required IJigsawReward JigsawReward { get; init; }

    public required UIStateBase MainMenuState { get; init; }

    public required UIStateBase CollectiblesMainPopup { get; init; }

    public required UIStateBase CollectiblesAreasPopup { get; init; }

    public required UIStateBase JigsawPopup { get; init; }

    public required UIStateBase JigsawHallOfFame { get; init; }

    public required UIStateBase JigsawRewardState { get; init; }

    /// <summary>A parameter's shipped text, or "" when none ships: the default each remote record falls back on.</summary>
    public required Func<string, string> Shipped { get; init; }

    public Func<CollectibleEventData, CollectibleResourcesData?> Scenes { get; init; } = CollectibleResourcesData.FromRecord;

    public UIStateBase? NoConnectionState { get; init; }

    public UIStateBase? NoAdvertState { get; init; }
}
