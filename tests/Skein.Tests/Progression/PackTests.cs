using Skein.Game;
using Skein.Packs;
using Skein.Parser;

namespace Skein.Tests.Progression;

public class PackTests
{
    // The cycle counts the overall position against the last pack's own size, so after two packs of 5 and 10
    // with an end cycle of 3 the last three levels repeat in the order 15, 13, 14.
    // Fifteen one-colour levels whose header number is their line number, so a level tells where it came from.
    private static readonly PackParser Parser = new(string.Join("\n", Enumerable.Range(1, 15).Select(n => n + ",3,,;0,1,2")));

    private static Pack Lines(int first, int count, int endCycle) => new(Parser, [.. Enumerable.Range(first, count)], endCycle);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(15, 15)]
    [InlineData(16, 15)]
    [InlineData(17, 13)]
    [InlineData(18, 14)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    public void PositionsRunAcrossPacksThenCycleTheLastPacksEnd(int position, int line)
    {
        var packs = new List<Pack> { Lines(1, 5, 3), Lines(6, 10, 3) };
        Assert.Equal(line, Level.LoadLevel(packs, position).LevelNb);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(11)]
    public void AnEndCycleOutsideTheLastPackRepeatsTheWholePack(int endCycle)
    {
        var packs = new List<Pack> { Lines(1, 10, endCycle) };
        Assert.Equal([1, 2, 10, 1], new[] { 11, 12, 20, 21 }.Select(p => Level.LoadLevel(packs, p).LevelNb));
    }

    [Fact]
    public void ClearingKeepsTheDifficultyAndReturnsToTheRegularMode()
    {
        var registry = new PackManager();
        registry.SetPackType(PackTypes.Hard, PackDifficulty.Hard);
        registry.AddPack(Lines(1, 3, 1));
        registry.ClearPacks();
        Assert.Equal((PackTypes.Regular, PackDifficulty.Hard, 0), (registry.PackType, registry.PackDifficulty, registry.SelectedPacks.Count));
    }

    [Theory]
    [InlineData(PackTypes.Tutorial, "free_play")]
    [InlineData(PackTypes.Jigsaw, "free_play")]
    [InlineData(PackTypes.Collectible, "free_play")]
    [InlineData(PackTypes.Regular, "progression")]
    [InlineData(PackTypes.TimeTrial, "time_trial")]
    public void ModeNames(PackTypes type, string key) => Assert.Equal(key, PackManager.PackNameKey(type));
}
