using Skein.Ads;
using Skein.Screens.LevelComplete;
using Skein.Screens.Puzzles;
using Skein.Tests.Flow;

namespace Skein.Tests.Ads;

/// <summary>The counts of adverts watched and shown outlive the launch, one count per kind of button.</summary>
[Collection("Progression")]
public sealed class AdvertCountersTests
{
    [Fact]
    public void EveryAdvertButtonsCountAndTheOneInterstitialCountAreSaved()
    {
        using var bed = new FlowBed("""{"ftue_part1_variant": 0}""").WaitStarted();
        var roots = bed.Host.Engine.Scenes.Loaded.SelectMany(s => s.Roots).ToList();
        List<T> All<T>()
            where T : class => [.. roots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true))];
        var buttons = All<RewardedAdButton>();
        Assert.Contains(buttons, b => b is DoubleRewardButton);

        // Every screen asks through the same entry, so its count is the game's one count of interstitials.
        var win = Assert.Single(All<UI_Win>());
        var grids = All<PuzzleGridScreen>();
        Assert.NotEmpty(grids);
        Assert.All(grids, g => Assert.Same(win.interstitialsHander, g.interstitialsAdsHandler));

        var counters = buttons.Select(b => b.adsCounter).Append(win.interstitialsHander!.counter).Distinct().ToList();
        foreach (var (counter, i) in counters.Select((c, i) => (c, i)))
        {
            counter.Value = 10 + i;
        }

        bed.Relaunch(TimeSpan.FromMinutes(1));
        foreach (var (counter, i) in counters.Select((c, i) => (c, i)))
        {
            Assert.Equal((counter.key, (10 + i).ToString(System.Globalization.CultureInfo.InvariantCulture)), (counter.key, bed.Preference(counter.key)));
        }
    }
}
