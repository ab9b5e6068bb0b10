namespace Skein.TimeTrial;

/// <summary>The extra-time offer within one time-trial level: how often it was taken, and what the next use grants.</summary>
/// <remarks>Reset at each level start; a restart keeps it, so a restart cannot refill the offer.</remarks>
public sealed class TimeTrialExtraTime
{
    private readonly Func<TimeTrialConfig> config;

    /// <param name="config">Read at each question, so a fetch during the level applies at once.</param>
    public TimeTrialExtraTime(Func<TimeTrialConfig> config) => this.config = config;

    /// <summary>Uses taken in this level.</summary>
    public int Uses { get; private set; }

    /// <summary>The entry of the offer's list that the next use grants.</summary>
    public int Index { get; private set; }

    /// <summary>The seconds the next use grants, before the countdown's own offset; 0 when the offer grants none.</summary>
    public int Seconds
    {
        get
        {
            var seconds = config().extraSecondsRewards;
            return seconds is { Length: > 0 } ? seconds[Math.Clamp(Index, 0, seconds.Length - 1)] : 0;
        }
    }

    /// <summary>Whether the time-trial-lost popup may offer extra time now; never when the offer lists no seconds.</summary>
    public bool CanOffer(bool advertReady)
    {
        var c = config();
        return c.enabled && advertReady && Uses < c.usageLimitPerLevel && Seconds > 0;
    }

    /// <summary>Counts a use, moves the offer on and returns the seconds it granted: 0 when the offer lists none.</summary>
    public int Take()
    {
        var granted = Seconds;
        Uses++;
        IncreaseRewardIndex();
        return granted;
    }

    /// <summary>Moves to the next entry; the last one repeats once the list is used up.</summary>
    public void IncreaseRewardIndex()
    {
        var count = config().extraSecondsRewards?.Length ?? 0;
        Index = Math.Max(0, Math.Min(Index + 1, count - 1));
    }

    /// <summary>A new level: the offer starts again from its first entry, with no use taken.</summary>
    public void Reset()
    {
        Index = 0;
        Uses = 0;
    }
}
