namespace Zarnel.Collectibles;

/// <summary>The keys a won level earns on the result screen.</summary>
public sealed partial class CollectiblesSystem
{
    /// <summary>
    /// Grants the result screen's keys when the event is on, unlocked and its area is downloaded: the base reward
    /// once the tutorial is done or the player holds a key, otherwise the first item's cost, so the first visit can buy it.
    /// </summary>
    public void AskForTokens()
    {
        Refresh();
        if (!IsEventEnabled || !IsEventUnlocked || currentEvent.currentEventData is not { } data)
        {
            return;
        }

        var amount = mainTutorialFinished.Value || currentEvent.tokens.Value > 0 ? BaseTokenReward() : data.itemCosts.FirstOrDefault();
        if (amount < 1)
        {
            return;
        }

        currentEvent.AddTokens(amount, "result_screen");
        rewardEvent.Invoke(amount);
    }

    /// <summary>The average session's seconds over 50: a whole quotient as it is, otherwise either neighbour with equal chance.</summary>
    public int BaseTokenReward()
    {
        var x = averageSessionTime.Value / (double)TOKEN_PER_SESSION_SECONDS;
        var low = (int)Math.Floor(x);
        return x == low ? low : Environment.Random.Next(low, (int)Math.Ceiling(x) + 1);
    }
}
