using Skein.Game;
using Skein.Packs;
using Zarnel.UI;

namespace Skein.Managers;

/// <summary>A request to start a level, raised on the start-level event by whoever starts one and kept by the level controller for restarts.</summary>
/// <remarks>A new request holds nothing; each starter fills what it knows.</remarks>
public sealed class GameManagerEventArgs : EventArgs
{
    /// <summary>The parsed level to play; every starter sets it.</summary>
    public Level? Level { get; set; }

    public PackTypes PackType { get; set; }

    /// <summary>The 1-based number of the level in its mode's sequence: the progress value it was chosen by.</summary>
    public int LevelNb { get; set; }

    /// <summary>Levels in the pack it belongs to, or 0 when the starter has none to give.</summary>
    public int LevelsInPack { get; set; }

    /// <summary>The tutorial script to run on this level, if any.</summary>
    public TutorialData? TutorialData { get; set; }

    public string? DailyPack { get; set; }

    /// <summary>The daily puzzle's number, in decimal.</summary>
    public string? DailyPuzzle { get; set; }

    public string? WeeklyPack { get; set; }

    /// <summary>The weekly puzzle's number, in decimal.</summary>
    public string? WeeklyPuzzle { get; set; }

    /// <summary>Where to go after a won jigsaw level.</summary>
    public UIStateBase? JigsawAfterWonState { get; set; }

    /// <summary>Where to go when a jigsaw level is left by the back action.</summary>
    public UIStateBase? JigsawAfterQuitState { get; set; }
}
