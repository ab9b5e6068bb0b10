/*
 * Checks how a time-trial offer travels from remote configuration to the extra time a player is
 * granted. Tests that depend on remote values call StartRemote on the shared fixture first and
 * then read Assets(), where a fetched value either replaces the shipped one or is refused with a
 * log line. The later tests feed a config to TimeTrialExtraTime through a delegate and watch when
 * it stops offering. xUnit builds a new instance per test case, so a case gets its own fixture and
 * content folder.
 */
using Skein.Packs;
using Skein.Tests.Progression;
using Skein.TimeTrial;

namespace Skein.Tests.Flow;

[Collection("Progression")]
public sealed class TimeTrialConfigTests : IDisposable
{
    /// <summary>
    /// Limits are given here for beginner and hard alone, so the 90 and 180 seconds expected below
    /// for the other two difficulties do not come from this text.
    /// </summary>
    private const string Shipped = "{\"time_trial_config\":{\"enabled\":true,\"usageLimitPerLevel\":3,\"extraSecondsRewards\":[15,10]},\"time_trial_limit_beginner\":5,\"time_trial_limit_hard\":30}";
    private readonly ProgressionFixture fx = new(ContentFolder.Make(3, Shipped));

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Flattens the three fields into one string so a single comparison covers them; an empty list
    /// prints as [].
    /// </summary>
    private static string Offer(TimeTrialConfig c) => c.enabled + " " + c.usageLimitPerLevel + " [" + string.Join(",", c.extraSecondsRewards) + "]";

    [Theory]
    [InlineData("", "True 3 [15,10]", false)]
    [InlineData("{\"enabled\":false,\"usageLimitPerLevel\":1,\"extraSecondsRewards\":[30]}", "False 1 [30]", false)]
    [InlineData("{\"enabled\":true,\"usageLimitPerLevel\":2", "True 3 [15,10]", true)]
    [InlineData("{\"enabled\":true,\"usageLimitPerLevel\":2,\"extraSecondsRewards\":[]}", "True 3 [15,10]", true)]
    [InlineData("{\"enabled\":true,\"usageLimitPerLevel\":-1,\"extraSecondsRewards\":[5]}", "True 3 [15,10]", true)]
    [InlineData("{\"enabled\":true,\"usageLimitPerLevel\":2,\"extraSecondsRewards\":[5,0]}", "True 3 [15,10]", true)]
    [InlineData("null", "True 3 [15,10]", true)]
    public void TheRemoteOfferIsTakenOrRefusedForTheShippedOne(string remote, string offer, bool refused)
    {
        // An empty case sends no key at all. Otherwise Serialize quotes and escapes the text, so
        // the cut-off JSON case stays a valid string inside a valid document and fails when the
        // offer itself is parsed.
        fx.StartRemote(remote.Length == 0 ? "{}" : "{\"time_trial_config\":" + System.Text.Json.JsonSerializer.Serialize(remote) + "}");
        var a = fx.Assets();
        Assert.Equal(offer, Offer(a.TimeTrialConfig.Value));
        // A refusal is all or nothing: the case with limit 2 and rewards [5,0] shows the shipped 3
        // and [15,10], with no field mixed in.
        Assert.Equal(refused, fx.Logged("time_trial_config is refused"));
    }

    [Fact]
    public void EachFetchReplacesTheOfferAndAnEmptyValuePutsTheDefaultBack()
    {
        fx.StartRemote("{\"time_trial_config\":\"{\\\"enabled\\\":false,\\\"usageLimitPerLevel\\\":0}\"}");
        var config = fx.Assets().TimeTrialConfig;
        // A disabled offer with limit 0 and no list is accepted, and the missing list reads as
        // empty.
        Assert.Equal("False 0 []", Offer(config.Value));

        // Starting the remote configuration again completes a new fetch, which the variable follows.
        fx.StartRemote();
        Assert.Equal("True 3 [15,10]", Offer(config.Value));
        // The offer is a nested object here and a JSON string above; both forms are read.
        fx.StartRemote("{\"time_trial_config\":{\"enabled\":true,\"usageLimitPerLevel\":1,\"extraSecondsRewards\":[9]}}");
        Assert.Equal("True 1 [9]", Offer(config.Value));
    }

    [Theory]
    [InlineData(PackDifficulty.Beginner, 5)]
    [InlineData(PackDifficulty.Intermediate, 90)]
    [InlineData(PackDifficulty.Hard, 30)]
    [InlineData(PackDifficulty.Insane, 180)]
    [InlineData(PackDifficulty.None, 0)]
    public void EachDifficultysLimitFollowsItsRemoteValueAndNoneHasNone(PackDifficulty difficulty, int seconds)
    {
        fx.StartRemote();
        Assert.Equal(seconds, TimeTrialClock.Limit(fx.Assets().TimeTrialLimits, difficulty));
    }

    [Fact]
    public void ExtraTimeRepeatsTheLastEntryAndStopsAtTheLimit()
    {
        fx.StartRemote();
        var config = fx.Assets().TimeTrialConfig;
        var extra = new TimeTrialExtraTime(() => config.Value);
        Assert.False(extra.CanOffer(advertReady: false));
        var granted = new List<int>();
        // With limit 3 and rewards [15,10], the third Take stays on the last entry and gives 10
        // again; CanOffer then turns false at three uses, which ends the loop.
        while (extra.CanOffer(advertReady: true))
        {
            granted.Add(extra.Take());
        }

        // The offer grants its own amounts; the countdown's two-second offset is the level controller's to add.
        Assert.Equal([15, 10, 10], granted);
        Assert.Equal(3, extra.Uses);
        extra.Reset();
        Assert.Equal((0, 0, 15), (extra.Uses, extra.Index, extra.Seconds));
    }

    [Fact]
    public void ADisabledOfferOrOneWithoutSecondsIsNeverMade()
    {
        // Limit and rewards are usable here, so the enabled flag alone decides.
        var off = new TimeTrialConfig { enabled = false, usageLimitPerLevel = 5, extraSecondsRewards = [10] };
        Assert.False(new TimeTrialExtraTime(() => off).CanOffer(advertReady: true));

        // A saved record may carry no list at all; the offer is then simply not made.
        var empty = new TimeTrialConfig { enabled = true, usageLimitPerLevel = 5, extraSecondsRewards = null! };
        var extra = new TimeTrialExtraTime(() => empty);
        Assert.False(extra.CanOffer(advertReady: true));
        Assert.Equal(0, extra.Seconds);
        Assert.Equal(0, extra.Take());
    }
}
