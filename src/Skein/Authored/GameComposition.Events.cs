using Zarnel;
using Zarnel.UI;

namespace Skein.Authored;

public static partial class GameComposition
{
    /// <summary>
    /// The jigsaw and collectibles events, with the player's keys, hints and level. Their screens and the
    /// event-mode levels are not built yet: the states stand for the screens to come, and no level starts
    /// from an event until the game hands it its side of the gameplay.
    /// </summary>
    private static ZarnelEventServices ComposeEvents(ZarnelServices services, ProgressionAssets progression, ShippedConfig shipped, GameStates states)
    {
        UIStateBase State(string name) => new UIState { name = name, _system = services.UI };
        UIStateBase Popup(string name) => new UIStatePopup { name = name, _system = services.UI };

        return ZarnelEventServices.Create(new ZarnelEventWiring
        {
            Services = services,
            Keys = progression.Keys,
            JigsawRewardResource = progression.Hints,
            PlayerLevel = progression.Progress.currentLevel,
            JigsawLevelCount = () => progression.LevelText.LineCount,
            MainMenuState = states.MainMenu,
            CollectiblesMainPopup = Popup("CollectiblesMain"),
            CollectiblesAreasPopup = Popup("CollectiblesAreas"),
            JigsawPopup = Popup("JigsawPuzzle"),
            JigsawHallOfFame = State("JigsawHallOfFame"),
            JigsawRewardState = State("JigsawReward"),
            Shipped = parameter => shipped.Get(parameter),
        });
    }
}
