using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>The screen states of the jigsaw and collectibles events.</summary>
public sealed class EventStates
{
    public EventStates(UISystem ui)
    {
        UIState Screen(string name) => new() { name = name, _system = ui };
        UIStatePopup Popup(string name) => new() { name = name, _system = ui };

        Jigsaw = Screen("JigsawPuzzle");
        JigsawHallOfFame = Popup("JigsawHallOfFame");
        JigsawHelp = Popup("JigsawHelp");
        JigsawUnlocked = Popup("JigsawUnlocked");
        Collectibles = Screen("CollectiblesMain");
        CollectiblesAreas = Popup("CollectiblesAreas");
        CollectiblesIntro = Popup("CollectiblesIntro");
        NotEnoughKeys = Popup("NotEnoughKeys");
    }

    /// <summary>The jigsaw event's screen: the picture, its time and its pieces.</summary>
    public UIState Jigsaw { get; }

    /// <summary>The postcards of the pictures finished so far.</summary>
    public UIStatePopup JigsawHallOfFame { get; }

    public UIStatePopup JigsawHelp { get; }

    /// <summary>Announces the jigsaw event once the player reaches its level.</summary>
    public UIStatePopup JigsawUnlocked { get; }

    /// <summary>The collectibles event's area.</summary>
    public UIState Collectibles { get; }

    public UIStatePopup CollectiblesAreas { get; }

    public UIStatePopup CollectiblesIntro { get; }

    public UIStatePopup NotEnoughKeys { get; }
}
