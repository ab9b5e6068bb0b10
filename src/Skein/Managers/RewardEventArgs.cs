using Skein.Packs;
using Zarnel.UI;

namespace Skein.Managers;

/// <summary>A request to open a reward popup with a bundle, the mode and stage it comes from, and where to go after.</summary>
public sealed class RewardEventArgs : EventArgs
{
    /// <summary>The bundle to offer; none lets the popup offer its own default bundle.</summary>
    public PackReward? Reward;

    /// <summary>The mode the reward comes from, reported as "mode".</summary>
    public PackTypes PackType;

    /// <summary>The reward track's stage, or the finished jigsaw part's number; reported as "stage".</summary>
    public int RewardStage;

    /// <summary>The state to activate when the popup closes; none lets the popup use its own.</summary>
    public UIStateBase? NextState;
}
