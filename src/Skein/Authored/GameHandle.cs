using Skein.Flow;
using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Zarnel;
using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Authored;

/// <summary>
/// The running game as tools and tests reach it: the shared start-level event, the pack registry, the progression
/// and the level controller once the game scene is up. Registered as the engine resource <see cref="ResourceName"/>.
/// </summary>
public sealed class GameHandle
{
    public const string ResourceName = "Skein.Game";

    public required ZarnelServices Services { get; init; }

    public required ProgressionAssets Progression { get; init; }

    public required GameStates States { get; init; }

    /// <summary>The shared start-level event; raise it with a <see cref="GameManagerEventArgs"/>.</summary>
    public required ArgsEvent StartLevelEvent { get; init; }

    /// <summary>The registry of the packs being played; fill it before a start, as every starter does.</summary>
    public required PackManager Packs { get; init; }

    /// <summary>The jigsaw and collectibles events.</summary>
    public ZarnelEventServices? Events { get; init; }

    /// <summary>True from a level's build to its win or tear-down.</summary>
    public required BoolVariable IsLevelActive { get; init; }

    /// <summary>The level controller, once the game scene is built.</summary>
    public GameManager? Manager { get; internal set; }

    public GameStartLogic? StartLogic { get; internal set; }

    /// <summary>The game scene is up and its start has chosen between the menu and the first-run tutorial.</summary>
    public bool IsStarted => StartLogic is { HasStarted: true };

    /// <summary>Opens the board screen and raises the start-level event, as a menu does.</summary>
    public void Start(GameManagerEventArgs request)
    {
        ArgumentNullException.ThrowIfNull(request);
        States.Gameplay.Activate();
        StartLevelEvent.Invoke(request);
    }

    /// <summary>
    /// Starts the level at the 1-based position <paramref name="levelNb"/> of the registry's packs in its current mode.
    /// A level that does not parse is turned away as a bad one; returns whether a start was requested.
    /// </summary>
    public bool StartFromPacks(int levelNb, int levelsInPack = 0) => StartFromPacks(levelNb, levelNb, levelsInPack);

    /// <summary>
    /// Starts the player's next regular level: the one at the regular position, numbered on the board as the
    /// level-complete screen's Next numbers it, so that the tutorial level keeps its count under the tutorial rule.
    /// </summary>
    public bool StartNextRegular()
    {
        var progress = Progression.Progress;
        Progression.Regular.Select(Packs, progress.RegularPosition);
        return StartFromPacks(progress.RegularPosition, progress.RegularLevelNumber, 0);
    }

    private bool StartFromPacks(int position, int levelNb, int levelsInPack)
    {
        var request = new GameManagerEventArgs { PackType = Packs.PackType, LevelNb = levelNb, LevelsInPack = levelsInPack };
        try
        {
            request.Level = Level.LoadLevel(Packs.SelectedPacks, position);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Manager?.RefuseLevel(request, e.Message);
            return false;
        }

        Start(request);
        return true;
    }
}
