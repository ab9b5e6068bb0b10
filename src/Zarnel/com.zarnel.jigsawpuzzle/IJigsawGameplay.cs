using Zarnel.UI;

namespace Zarnel.JigsawPuzzle;

/// <summary>What the jigsaw event asks of the game: a level played, tokens granted, an advert offered.</summary>
public interface IJigsawGameplay
{
    void StartLevel(int levelIndex, EPieceType difficulty, UIStateBase stateToReturnAfterWon, UIStateBase stateToReturnAfterQuit, string pieceId);

    void AskForCollectiblesTokens();

    void AddTokensForDoubledReward(int amount);

    void TryToShowInterstitial();
}

/// <summary>How the game shows the reward of a finished part of the picture.</summary>
public interface IJigsawReward
{
    void AddReward(JigsawReward reward, int partNumber, UIStateBase stateToReturn);
}
