using System.Numerics;
using Skein.Engine;
using Skein.Managers;
using Skein.Packs;

namespace Skein.Screens.Collectibles;

public sealed partial class UI_Collectibles
{
    private bool revealing;

    /// <summary>The keys the item last tapped lacks, for the not-enough-keys popup.</summary>
    public int MissingKeys { get; private set; }

    /// <summary>
    /// A tap on an item's plate: buys it when the keys reach, and it appears in the illustration; otherwise the
    /// not-enough-keys popup says how many are missing. A bought item only nods.
    /// </summary>
    public void OnItemTapped(int index)
    {
        if (revealing || uiSystem.CurrentState != activeStates[0] || !IsPlayable || Current.resourcesData?.tasks.ElementAtOrDefault(index) is not { } task)
        {
            return;
        }

        var plate = plates[index].Object;
        if (IsBought(index))
        {
            plate.KillTweens(complete: true);
            plate.PunchScale(new Vector2(0.06f, 0.06f), 0.25f, vibrato: 3);
            return;
        }

        if (Current.tokens.Value < task.cost)
        {
            MissingKeys = task.cost - Current.tokens.Value;
            plate.KillTweens(complete: true);
            plate.ShakePosition(0.3f, strength: 10, vibrato: 12);
            notEnoughKeysState.Activate();
            return;
        }

        // The keys and the item change in one frame, and so are saved together.
        if (Current.TryCompleteTask(task.id))
        {
            StartRoutine(Reveal(index));
        }
    }

    private IEnumerable<Wait> Reveal(int index)
    {
        revealing = true;
        Refill();
        View?.Reveal(index);
        var plate = plates[index].Object;
        plate.KillTweens(complete: true);
        plate.PunchScale(new Vector2(0.12f, 0.12f), 0.35f, vibrato: 4);
        yield return Wait.Seconds(Current.IsCompleted ? 1.3f : 0.7f);
        revealing = false;
        Refill();
        PayFinishedArea();
    }

    // A finished area's rewards go to the reward popup once; its Collect leads back here, where the wait for the
    // next area shows. Claimed and put on show in one frame, so a quit in between neither loses nor repeats them.
    private void PayFinishedArea()
    {
        if (!Current.IsCompleted || Current.rewardClaimed.Value || !IsPlayable || uiSystem.CurrentState != activeStates[0])
        {
            return;
        }

        var entries = collectibles.ClaimReward()
            .Select(r => rewardBundle(r.id, r.amount) ?? Unpaid(r.id))
            .OfType<PackReward>()
            .SelectMany(b => b.rewards)
            .ToArray();
        if (entries.Length == 0)
        {
            return;
        }

        onReward.Invoke(new RewardEventArgs
        {
            Reward = new PackReward { name = "collectibles_reward", rewards = entries },
            NextState = activeStates[0],
            PackType = PackTypes.Collectible,
            RewardStage = collectibles.CurrentEventCycleIndex + 1,
        });
    }

    private static PackReward? Unpaid(string id)
    {
        Log.Warning("The collectibles area's reward \"" + id + "\" is not one the game pays; it is left out.");
        return null;
    }
}
