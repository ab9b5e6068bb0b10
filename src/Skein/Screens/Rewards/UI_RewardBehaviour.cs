using System.Numerics;
using Skein.Ads;
using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Zarnel.RemoteConfig;
using Zarnel.UI;

namespace Skein.Screens.Rewards;

/// <summary>
/// The shared part of the reward popups: one row per resource of a bundle, the amount kept pending until the
/// player collects it, Collect or a doubling advert that pays it once, and the way on to the next screen.
/// </summary>
public abstract partial class UI_RewardBehaviour : UIBehaviour
{
    /// <summary>The advert button that pays the bundle twice; a popup may have none.</summary>
    public DoubleRewardButton? doubleRewardButton { get; init; }

    /// <summary>Builds one row under the given parent; the row has a child "Icon" (image) and a child "Text" (label).</summary>
    public required Template<SceneObject> rewardTemplate { get; init; }

    public required UIStateBase nextState { get; init; }

    public UIStateBase? jigsawState { get; init; }

    public required SceneObject buttonsRoot { get; init; }

    public required SceneObject rewardsRoot { get; init; }

    /// <summary>The saved pending lists; an amount goes to the list of its bundle's resource.</summary>
    public required PendingRewards pendingReward { get; init; }

    public required IntVariable_Configurable defaultRewardAmount { get; init; }

    public required PackReward defaultReward { get; init; }

    /// <summary>The pack registry, read for the mode when choosing the next state.</summary>
    public required PackManager packManager { get; init; }

    /// <summary>Gives the picture of a resource by its image name.</summary>
    public required Func<string, Sprite?> resourceIcon { get; init; }

    public PackReward? reward { get; private set; }

    public bool doubled { get; private set; }

    public string source { get; private set; } = "";

    public UIStateBase? nextForcedState { get; private set; }

    /// <summary>The amount this showing added to the pending list, until it is paid or left pending.</summary>
    private (PendingReward List, int Amount)? pendingAmount;

    /// <summary>The bundle on show has been paid (collected or doubled); nothing more is paid until the next one.</summary>
    public bool IsPaid { get; private set; } = true;

    public override void ActivateContent()
    {
        base.ActivateContent();
        buttonsRoot.SetActive(!IsPaid);
    }

    /// <summary>Puts a bundle on show: its amount pending until collected, its rows, and the double button armed with it.</summary>
    public void SetReward(PackReward? rewardToCollect, string source)
    {
        var amount = defaultRewardAmount.Value;
        reward = defaultReward;
        if (rewardToCollect is { rewards.Length: > 0 })
        {
            amount = rewardToCollect.rewards[0].amount;
            reward = rewardToCollect;
        }

        var list = pendingReward.For(reward);
        list.AddPendingRewardAmount(amount);
        pendingAmount = (list, amount);
        IsPaid = false;
        doubled = false;
        this.source = source;
        ClearRewards();
        SetUI();
        doubleRewardButton?.SetReward(reward, DoubleReward);
    }

    public virtual void SetUI() => CreateRewards(reward);

    /// <summary>One row per entry of <paramref name="bundle"/>, reading twice the amounts once doubled.</summary>
    public void CreateRewards(PackReward? bundle)
    {
        foreach (var entry in bundle?.rewards ?? [])
        {
            CreateRow(entry, resourceIcon(entry.resource.Image));
        }
    }

    protected SceneObject CreateRow(ResourceReward entry, Sprite? icon)
    {
        var row = rewardTemplate.Instantiate(rewardsRoot);
        row.LocalScale = Vector2.One;
        if (row.Find("Icon")?.GetComponent<Image>() is { } image && icon is not null)
        {
            image.Sprite = icon;
        }

        if (row.Find("Text")?.GetComponent<Label>() is { } text)
        {
            text.Text = "x" + (doubled ? entry.amount * 2 : entry.amount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return row;
    }

    public void ClearRewards()
    {
        foreach (var child in rewardsRoot.Children.ToArray())
        {
            child.DestroyNow();
        }
    }

    public void SetNextState(UIStateBase state) => nextForcedState = state;
}
