using Skein.Engine;
using Skein.Packs;

namespace Skein.Screens.Rewards;

public abstract partial class UI_RewardBehaviour
{
    /// <summary>Seconds the rows take to shrink, and to grow back reading the doubled amounts.</summary>
    public const float DoubleScaleSeconds = 0.3f;

    /// <summary>The Collect button: pays the bundle once and moves on. A bundle already paid pays nothing.</summary>
    public void CollectReward()
    {
        if (IsPaid || reward is null)
        {
            return;
        }

        MarkPaid();
        buttonsRoot.SetActive(false);
        foreach (var entry in reward.rewards)
        {
            entry.resource.Award(entry.amount, source);
        }

        ChangeState();
    }

    /// <summary>Runs after the double button has paid the bundle twice with its own advert.</summary>
    public void DoubleReward()
    {
        if (IsPaid)
        {
            return;
        }

        MarkPaid();
        doubled = true;
        buttonsRoot.SetActive(false);
        Doubled?.Invoke();
        StartRoutine(DoubleAnimation());
    }

    /// <summary>Whether the popup leads to the jigsaw's screen once paid: after a level of the jigsaw.</summary>
    protected virtual bool LeadsToJigsaw => packManager.PackType == PackTypes.Jigsaw;

    /// <summary>Raised once the shown bundle was paid twice by the advert.</summary>
    public event Action? Doubled;

    private IEnumerable<Wait> DoubleAnimation()
    {
        rewardsRoot.ScaleTo(0, DoubleScaleSeconds);
        yield return Wait.Seconds(0.35f);
        ClearRewards();
        SetUI();
        rewardsRoot.ScaleTo(1, DoubleScaleSeconds);
        yield return Wait.Seconds(1f);
        ChangeState();
    }

    /// <summary>Clears the rows and opens the jigsaw state in that mode, else the one-shot state, else the next state.</summary>
    public void ChangeState()
    {
        ClearRewards();
        doubled = false;
        var target = LeadsToJigsaw && jigsawState is not null ? jigsawState : nextForcedState ?? nextState;
        nextForcedState = null;
        target.Activate();
    }

    // Only this showing's own amount leaves the pending list: amounts of earlier popups that were left
    // without collecting are still owed at the next start. The double button is disarmed, so a late
    // advert cannot pay the bundle a second time.
    private void MarkPaid()
    {
        IsPaid = true;
        if (pendingAmount is var (pending, amount))
        {
            var list = pending.Value?.ToList() ?? [];
            var at = list.LastIndexOf(amount);
            if (at >= 0)
            {
                list.RemoveAt(at);
                pending.Value = [.. list];
            }

            pendingAmount = null;
        }

        doubleRewardButton?.SetReward(new PackReward { name = "paid", rewards = [] }, static () => { });
    }
}
