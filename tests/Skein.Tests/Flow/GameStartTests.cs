using Skein.Packs;

namespace Skein.Tests.Flow;

[Collection("Progression")]
public sealed class GameStartTests
{
    [Fact]
    public void AFirstLaunchLoadsTheGameAndStartsTheTutorialLevel()
    {
        using var bed = new FlowBed().WaitStarted();
        Assert.True(bed.Game.IsLevelActive.Value);
        Assert.Equal(PackTypes.Tutorial, bed.Manager.RawLevelData!.PackType);
        var names = bed.Events().Select(e => e.Name).ToList();
        Assert.Contains("active_days_1", names);
        Assert.Contains("ftue_part1", names);
    }
}
