using Skein.Screens.Collectibles;

namespace Skein.Tests.Events;

/// <summary>How the list of areas tells a restored area from one that ran out of time.</summary>
[Collection("Progression")]
public sealed class AreaStandingsTests
{
    [Fact]
    public void OnlyARestoredAreaIsDoneAnAreaThatRanOutOfTimeComesRoundAgain()
    {
        using var bed = new CollectiblesBed(level: 12, preferences: "\"Collectibles_MainTutorialFinished\": \"true\"");
        var (flow, events) = (bed.Flow, bed.Collectibles);
        AreaStanding[] Standings() => [.. AreasPopup.Standings(events).Select(s => s.Standing)];
        Assert.Equal([AreaStanding.Current, AreaStanding.ToCome, AreaStanding.ToCome], Standings());

        // The garden's two weeks pass with nothing bought.
        flow.Host.Clock.Advance(TimeSpan.FromDays(14) + TimeSpan.FromHours(3));
        flow.Host.StepSeconds(1.5f);
        Assert.Equal("workshop", events.currentEvent.currentEventData!.id);
        Assert.Equal([AreaStanding.ToCome, AreaStanding.Current, AreaStanding.ToCome], Standings());

        // The workshop is restored and paid.
        events.DebugCompleteTasks();
        events.ClaimReward();
        flow.Host.StepSeconds(1.5f);
        Assert.Equal([AreaStanding.ToCome, AreaStanding.Done, AreaStanding.ToCome], Standings());
        Assert.Equal(["workshop"], events.restoredEvents.Value);
    }
}
