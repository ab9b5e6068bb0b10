using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Skein.Packs;

/// <summary>
/// The reward track of one mode and difficulty: remote stages, each needing so many won levels and paying hints or
/// collectible keys, and two saved counters, the current stage and the levels won in it.
/// </summary>
/// <remarks>
/// The stages always follow the current text, whether it was set, loaded, or is still the default; the saved
/// counters are never touched by a change of text.
/// </remarks>
public sealed partial class RewardData : JSONVariable_Configurable<RewardsJSON>
{
    private readonly RemoteRefusal refusal = new();
    private Rewards[] rewards = [];
    private string? builtFrom;

    static RewardData() => ZarnelJson.Register(PacksJsonContext.Default);

    /// <summary>The bundle of stages that pay hints.</summary>
    public required PackReward rewardType { get; init; }

    /// <summary>The bundle of stages that pay collectible keys.</summary>
    public required PackReward collectibleType { get; init; }

    public PackTypes packType { get; init; }

    public PackDifficulty packDifficulty { get; init; }

    /// <summary>After the last stage, stay on it instead of going back to the first.</summary>
    public bool loopLastReward { get; init; }

    public required IntVariable currentStageProgress { get; init; }

    public required IntVariable currentStage { get; init; }

    public PackTypes PackType => packType;

    public PackDifficulty PackDifficulty => packDifficulty;

    public int CurrentStage => currentStage.Value;

    public int CurrentStageProgress => currentStageProgress.Value;

    public int RewardsCount => Stages.Length;

    /// <summary>The stored text; setting it stores the text and rebuilds the stages.</summary>
    public override string Value
    {
        get => base.Value;
        set
        {
            base.Value = value;
            RecreateRewards();
        }
    }

    public int GetRewardsLevel(int stage) => Stages[stage].Level;

    public PackReward GetReward(int stage) => Stages[stage].Reward;

    /// <summary>The levels the current stage needs; a saved stage outside the track counts as the first.</summary>
    public int CurrentStageMaxValue()
    {
        var stages = Stages;
        var stage = currentStage.Value;
        return stages[stage >= 0 && stage < stages.Length ? stage : 0].Level;
    }

    /// <summary>
    /// Counts one won level. The result is the stage's count with this win; when the win completes the stage it is
    /// the stage's <see cref="Rewards.Level"/>, which equals the <see cref="CurrentStageMaxValue"/> read before.
    /// </summary>
    public int IncreaseStageProgress()
    {
        var stages = Stages;
        var count = currentStageProgress.Value + 1;
        currentStageProgress.Value = count;
        var stage = currentStage.Value;
        if (stage < 0 || stage >= stages.Length)
        {
            stage = 0;
            currentStage.Value = 0;
        }

        // At or above, not only equal: a remote change may have lowered the need below a count already saved.
        var need = stages[stage].Level;
        if (count < need)
        {
            return count;
        }

        if (stage < stages.Length - 1)
        {
            currentStage.Value = stage + 1;
        }
        else if (!loopLastReward)
        {
            currentStage.Value = 0;
        }

        currentStageProgress.Value = 0;
        return need;
    }

    public void DebugResetProgress()
    {
        currentStage.Value = 0;
        currentStageProgress.Value = 0;
    }

    public override void Sync(bool activated)
    {
        var text = RemoteConfigSystem.Current?.GetString(key) ?? "";
        if (text.Length > 0 && Build(text, out var reason) is null)
        {
            refusal.Report(key, text, reason);
            SetDefaultValue();
            return;
        }

        base.Sync(activated);
    }
}
