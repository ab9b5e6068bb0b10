namespace Skein.TimeTrial;

/// <summary>The extra-time offer within one time-trial level: how often it was taken, and what the next use grants.</summary>
/// <remarks>Made anew at each level start; a restart keeps it, so a restart cannot refill the offer.</remarks>
public sealed class TimeTrialExtraTime
{
    private readonly Func<TimeTrialConfig> config;
    private int index;

    /// <param name="config">Read at each question, so a fetch during the level applies at once.</param>
    public TimeTrialExtraTime(Func<TimeTrialConfig> config) => this.config = config;

    /// <summary>Uses taken in this level.</summary>
    public int Uses { get; private set; }

    /// <summary>Whether the time-trial-lost popup may offer extra time now.</summary>
    public bool CanOffer(bool advertReady)
    {
        var c = config();
        return c.enabled && advertReady && Uses < c.usageLimitPerLevel && c.extraSecondsRewards is { Length: > 0 };
    }

    /// <summary>Counts a use and returns the seconds the countdown restarts at.</summary>
    public int Take()
    {
        var seconds = config().extraSecondsRewards ?? [];
        if (seconds.Length == 0)
        {
            throw new InvalidOperationException("The extra-time offer grants no seconds; ask CanOffer first.");
        }

        var granted = seconds[Math.Min(index, seconds.Length - 1)] + TimeTrialClock.ExtraTimeGraceSeconds;
        index = Math.Min(index + 1, seconds.Length - 1);
        Uses++;
        return granted;
    }
}
