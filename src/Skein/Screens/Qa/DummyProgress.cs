using Zarnel.Storage;

namespace Skein.Screens.Qa;

/// <summary>
/// A stand-in progress record for trying out screens by hand: a level counter with the wins and losses that moved it.
/// The game keeps its real progress elsewhere and neither calls nor reads this one.
/// </summary>
public sealed class DummyProgress
{
    public const string ResourceName = "Skein.DummyProgress";

    public IntVariable _currentLevel { get; } = new() { key = "DummyProgress_CurrentLevel", name = "DummyProgress_CurrentLevel" };

    public IntVariable _winCount { get; } = new() { key = "DummyProgress_WinCount", name = "DummyProgress_WinCount" };

    public IntVariable _loseCount { get; } = new() { key = "DummyProgress_LoseCount", name = "DummyProgress_LoseCount" };

    public IReadOnlyList<ISavedVariable> SavedVariables => [_currentLevel, _winCount, _loseCount];

    public void OnWinPressed()
    {
        _currentLevel.Value += 1;
        _winCount.Value += 1;
    }

    public void OnLosePressed()
    {
        _currentLevel.Value += 1;
        _loseCount.Value += 1;
    }
}
