namespace Zarnel.Collectibles;

/// <summary>What the collectibles event asks of the game: a level to earn keys with, and the way back to it.</summary>
public interface ICollectiblesGameplay
{
    void StartLevel();

    bool IsContinuationAvailable();

    void ClearContinuationData();
}
