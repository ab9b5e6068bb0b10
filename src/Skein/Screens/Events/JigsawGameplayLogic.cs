using Skein.Ads;
using Skein.Managers;
using Skein.Packs;
using Zarnel.Collectibles;
using Zarnel.Core;
using Zarnel.JigsawPuzzle;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>The jigsaw event's side of play: a piece's level from the jigsaw level text, keys after it, an interstitial.</summary>
public sealed class JigsawGameplayLogic : ZarnelAsset, IJigsawGameplay
{
    /// <summary>The shared start-level event.</summary>
    public required ArgsEvent startLevelEvent { get; init; }

    /// <summary>The jigsaw level text.</summary>
    public required TextAsset levels { get; init; }

    public required UIStateBase gameState { get; init; }

    public required CollectiblesSystem collectiblesSystem { get; init; }

    public required InterstitialsAdsHandler interstitialsAdsHandler { get; init; }

    public required PackManager packManager { get; init; }

    /// <summary>
    /// Plays line <paramref name="levelIndex"/> of the level text, returning to the given states after a win or a quit.
    /// The event has already chosen the level, so the difficulty and piece are not needed. A line that is missing or
    /// does not parse opens the quit state instead of an empty board.
    /// </summary>
    public void StartLevel(int levelIndex, EPieceType difficulty, UIStateBase stateToReturnAfterWon, UIStateBase stateToReturnAfterQuit, string pieceId)
    {
        packManager.ClearPacks();
        packManager.SetPackType(PackTypes.Jigsaw, PackDifficulty.None);
        var parser = levels.Parser;
        var pack = new Pack(parser, [.. Enumerable.Range(1, parser.CountLevels())], 1);
        packManager.AddPack(pack);
        var request = new GameManagerEventArgs
        {
            PackType = PackTypes.Jigsaw,
            LevelNb = levelIndex,
            LevelsInPack = 0,
            JigsawAfterWonState = stateToReturnAfterWon,
            JigsawAfterQuitState = stateToReturnAfterQuit,
        };
        try
        {
            if (levelIndex < 1 || levelIndex > pack.LevelsCount)
            {
                throw new ArgumentException("there is no jigsaw level " + levelIndex, nameof(levelIndex));
            }

            request.Level = pack.GetLevel(levelIndex - 1);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Engine.Log.Warning("The jigsaw piece's level could not be loaded: " + e.Message);
            stateToReturnAfterQuit.Activate();
            return;
        }

        gameState.Activate();
        startLevelEvent.Invoke(request);
    }

    public void AskForCollectiblesTokens() => Facade.Instance?.Execute(CollectiblesCommands.AskForTokens, null, false);

    public void AddTokensForDoubledReward(int amount) => collectiblesSystem.currentEvent.AddTokens(amount, "jigsaw_double_reward");

    public void TryToShowInterstitial() => interstitialsAdsHandler.ShowInterstitial("jigsaw");
}
