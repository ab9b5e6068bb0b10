/*
 * Checks what the handler reports and counts when an interstitial is asked for. The result text
 * tells whether the rules let the attempt through, not whether an advert appeared: with nothing
 * loaded it still reads as an attempt.
 */
using Skein.Ads;
using Zarnel.Ads;
using Zarnel.Storage;

namespace Skein.Tests.Ads;

[Collection("Progression")]
public sealed class InterstitialsAdsHandlerTests
{
    [Theory]
    [InlineData("shown", LocalAdProvider.ModeAll, 10, "AttemptShow: level_complete", 1)]
    [InlineData("nothing loaded", LocalAdProvider.ModeAll, 10, "AttemptShow: level_complete", 0)]
    [InlineData("before the start level", LocalAdProvider.ModeAll, 2, "conditions_violated_INTERSTITIAL_START", 0)]
    public void OnlyAnAdvertReallyShownIsCounted(string situation, string mode, int level, string expected, int counted)
    {
        using var bed = new AdButtonBed(mode);
        bed.Config.currentLevel.Value = level;
        var handler = new InterstitialsAdsHandler { name = situation, _adsSystem = bed.Ads, counter = new IntVariable { key = "interstitials" } };
        // 0.1 s is too short for the first load, 1.5 s is enough.
        bed.Pass(situation == "nothing loaded" ? 0.1f : 1.5f);

        handler.ShowInterstitial("level_complete");
        bed.Pass(0.1f);
        Assert.Equal(expected, handler.result);
        // A card still on screen is not yet counted; the count follows its finish.
        Assert.Equal(0, handler.counter.Value);

        if (counted > 0)
        {
            Assert.Single(bed.Presenter.Shown).Finish(true);
        }

        bed.Pass(0.5f);
        Assert.Equal(counted, handler.counter.Value);
    }
}
