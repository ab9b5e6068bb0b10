using Skein.Managers;
using Zarnel.RemoteConfig;

namespace Skein.Authored;

/// <summary>The game flow's saved and remote pieces: rewards shown but not collected, and the first-run tutorial.</summary>
public sealed partial class ProgressionAssets
{
    public PendingRewards Pending { get; private set; } = null!;

    /// <summary>The first-run tutorial variants, in the order the remote variant number counts them.</summary>
    public TutorialData[] Tutorials { get; private set; } = [];

    /// <summary>The remotely chosen tutorial variant: 0 for none, else 1-based into <see cref="Tutorials"/>.</summary>
    public IntVariable_Configurable TutorialVariant { get; private set; } = null!;

    private void BuildFlow()
    {
        Pending = new PendingRewards
        {
            Hints = Keep(new PendingReward { key = StorageKeys.PendingRewards, name = StorageKeys.PendingRewards, rewardType = HintReward }),
            Keys = Keep(new PendingReward { key = StorageKeys.PendingKeyRewards, name = StorageKeys.PendingKeyRewards, rewardType = KeyReward }),
        };
        Tutorials = TutorialScripts.Create();
        TutorialVariant = RemoteInt(StorageKeys.TutorialVariant, 1);
    }
}
