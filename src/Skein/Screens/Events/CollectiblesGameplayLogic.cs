using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Skein.Progress;
using Zarnel.Collectibles;
using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>The collectibles event's way into play: an ordinary regular level, or the level the result screen left off before.</summary>
public sealed class CollectiblesGameplayLogic : ZarnelAsset, ICollectiblesGameplay
{
    public required PlayerProgress playerProgress { get; init; }

    /// <summary>The regular mode's level data.</summary>
    public required PackData pack { get; init; }

    /// <summary>The shared start-level event.</summary>
    public required ArgsEvent onLevelStartEvent { get; init; }

    /// <summary>The board screen's state.</summary>
    public required UIStateBase gameState { get; init; }

    /// <summary>The pack registry, which also holds the result screen's continue action.</summary>
    public required PackManager packManager { get; init; }

    /// <summary>
    /// Continues from the result screen when it left an action, otherwise starts the player's regular level.
    /// A regular level that does not parse leaves the player where they are, logged.
    /// </summary>
    public void StartLevel()
    {
        if (IsContinuationAvailable())
        {
            gameState.Activate();
            packManager.CollectibleContinueAction!.Invoke();
            return;
        }

        packManager.ClearPacks();
        packManager.SetPackType(PackTypes.Regular, PackDifficulty.None);
        packManager.AddPack(new Pack(pack.Levels.Parser, pack.LevelsFromRemoteConfig, pack.EndCycle));
        var request = new GameManagerEventArgs
        {
            PackType = packManager.PackType,
            LevelNb = playerProgress.GetProgress(packManager.PackType, PackDifficulty.None).Value,
            LevelsInPack = 0,
        };
        try
        {
            request.Level = LoadLevel();
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Engine.Log.Warning("The collectibles event's level could not be loaded: " + e.Message);
            return;
        }

        gameState.Activate();
        onLevelStartEvent.Invoke(request);
    }

    public bool IsContinuationAvailable() => packManager.IsContinueActionAvailable;

    public void ClearContinuationData() => packManager.SetCollectibleContinueAction(null);

    /// <summary>The regular level at the player's progress, less the first-run tutorial's level while it counts.</summary>
    public Level LoadLevel()
    {
        var p = playerProgress.GetProgress(pack.PackType, PackDifficulty.None).Value;
        return Level.LoadLevel(packManager.SelectedPacks, p - (playerProgress.IsRegularModeTutorialActive() ? 1 : 0));
    }
}
