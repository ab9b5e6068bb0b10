using Skein.Managers;
using Skein.Packs;
using Zarnel.Core;
using Zarnel.JigsawPuzzle;
using Zarnel.UI;

namespace Skein.Screens.Events;

/// <summary>Shows a finished part's reward through the game's reward popup, as a copy of the template bundle.</summary>
public sealed class JigsawRewardLogic : ZarnelAsset, IJigsawReward
{
    /// <summary>The template bundle; its first resource is what a part pays.</summary>
    public required PackReward packReward { get; init; }

    /// <summary>The reward popup's event.</summary>
    public required ArgsEvent onRewardEvent { get; init; }

    public void AddReward(JigsawReward reward, int partNumber, UIStateBase stateToReturn)
    {
        ArgumentNullException.ThrowIfNull(reward);
        onRewardEvent.Invoke(new RewardEventArgs
        {
            Reward = packReward.CopyWithFirstAmount("puzzle_reward", reward.amount),
            NextState = stateToReturn,
            PackType = PackTypes.Jigsaw,
            RewardStage = partNumber,
        });
    }
}
