using Skein.Game;
using Skein.Managers;
using Skein.Packs;
using Skein.Parser;

namespace Skein.Screens.Qa;

/// <summary>Test levels: any line of the two level texts, played as a debug level that records nothing.</summary>
public sealed partial class UI_Debug
{
    /// <summary>The ids a test pack lists, so that level n of the pack is line n of its text.</summary>
    public const int TestLevelIds = 9610;

    public void LaunchLevel(int n) => Launch("Test level", levels, n);

    public void LaunchOverridedLevel(int n) => Launch("Test level override", overridedLevels, n);

    /// <summary>
    /// Starts line <paramref name="n"/> of <paramref name="text"/>. A number no test pack lists, a line the text lacks
    /// or a line that does not read as a level is refused before anything changes.
    /// </summary>
    private void Launch(string label, TextAsset text, int n)
    {
        if (n < 1 || n > TestLevelIds)
        {
            Say($"{label}: {n} is not a test level; they are numbered 1 to {TestLevelIds}.");
            return;
        }

        Level level;
        try
        {
            level = text.Parser.ParseLevel(n);
        }
        catch (LevelParseException e)
        {
            Say($"{label}: line {n} cannot be played: {e.Reason}.");
            return;
        }

        packManager.ClearPacks();
        packManager.SetPackType(PackTypes.Debug, PackDifficulty.None);
        var pack = new Pack(text.Parser, [.. Enumerable.Range(1, TestLevelIds)], 1);
        packManager.AddPack(pack);
        gameState.Activate();
        startLevelEvent.Invoke(new GameManagerEventArgs
        {
            Level = level,
            LevelsInPack = 0,
            PackType = PackTypes.Debug,
            LevelNb = n,
        });
    }
}
