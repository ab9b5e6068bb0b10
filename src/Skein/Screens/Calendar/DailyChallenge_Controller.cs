using Zarnel.RemoteConfig;
using Zarnel.Rewards;

namespace Skein.Screens.Calendar;

/// <summary>
/// The daily challenges' rewards, costs and selected day. The days' storage is not there yet: every day reads as
/// three unsolved levels, no gift as opened and no day as unlocked, and the setters keep nothing.
/// </summary>
public sealed class DailyChallenge_Controller
{
    public required IntVariable_Configurable reward_daily_challenge_coins { get; init; }

    public required IntVariable_Configurable cost_challenge { get; init; }

    public required IntVariable_Configurable knob_sc_source { get; init; }

    public required FloatVariable_Configurable knob_hc_sink { get; init; }

    public required RewardVariable_Configurable reward_daily_challenge_completion { get; init; }

    public required MultipleRewardsVariable_Configurable rewards_daily_challenge { get; init; }

    /// <summary>The selected day's solved count, an index into the challenge pictures.</summary>
    public int SelectedChallengeDifficulty { get; set; }

    public Action? OnChallengeSelected { get; set; }

    public DateTime SelectedChallenge { get; set; }

    public int REWARD_COINS_DailyChallenge => reward_daily_challenge_coins.Value * knob_sc_source.Value;

    public int COST_SC_Challenge => (int)(cost_challenge.Value * knob_hc_sink.Value);

    public ZN_Reward REWARD_DailyChallengeCompletion => new()
    {
        id = reward_daily_challenge_completion.Value?.id ?? "",
        amount = (reward_daily_challenge_completion.Value?.amount ?? 0) * knob_sc_source.Value,
    };

    public List<ZN_Reward> REWARD_DailyChallengeBoxes =>
        [.. (rewards_daily_challenge.Value?.rewards ?? []).Select(r => new ZN_Reward { id = r.id, amount = r.amount * knob_sc_source.Value })];

    /// <summary>One entry per level of the day, 1 when solved.</summary>
    public int[] GetDailyChallengeProgressForDate(DateTime date) => new int[3];

    public int[] GetDailyChallengeProgressForSelectedDate() => GetDailyChallengeProgressForDate(SelectedChallenge);

    public int GetGiftsForSelectedDate() => 0;

    /// <summary>Whether the day (keyed year × 1000 + day of the year) was unlocked with coins or an advert.</summary>
    public bool PurchasedChallenge(int key) => false;

    public void SetDailyChallengeProgressForDate(DateTime date, int[] progress)
    {
    }

    public void SetDailyChallengeProgressForSelectedDate(int[] progress)
    {
    }

    public void EnsureDailyChallengeProgressForSelectedDate()
    {
    }

    public void IncrementGiftsForSelectedDate()
    {
    }

    public void SetDailyChallengeDay(DateTime date)
    {
        SelectedChallenge = date;
        OnChallengeSelected?.Invoke();
    }

    public static int DayKey(DateTime date) => (date.Year * 1000) + date.DayOfYear;
}
