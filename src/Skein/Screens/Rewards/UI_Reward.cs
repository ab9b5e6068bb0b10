using Skein.Engine;
using Skein.Managers;
using Skein.Packs;
using Zarnel.Audio;
using Zarnel.Core;
using Zarnel.Storage;

namespace Skein.Screens.Rewards;

/// <summary>The level-win gift box: opens itself on the reward event, shakes, lifts its lid and hands out the bundle.</summary>
public sealed partial class UI_Reward : UI_RewardBehaviour
{
    public required Image rewardBoxBottom { get; init; }

    public required Image rewardBoxTop { get; init; }

    public required SceneObject rewardBoxRoot { get; init; }

    public required ArgsEvent OnReward { get; init; }

    public AudioData? openSfx { get; init; }

    public required Image boxGlow { get; init; }

    public required Image flare { get; init; }

    public required SceneObject ribbon { get; init; }

    public required SceneObject stars { get; init; }

    public required Sprite darkModeReward { get; init; }

    public required Sprite lightModeReward { get; init; }

    /// <summary>The storage key of the resource whose icon follows the theme.</summary>
    public required string themedResourceKey { get; init; }

    public required IntVariable themeVariant { get; init; }

    public required ParticleSystem particleBurst { get; init; }

    public required CanvasGroup buttons { get; init; }

    public required Sprite regularBoxTop { get; init; }

    public required Sprite regularBoxBottom { get; init; }

    public required Sprite freeModeBoxTop { get; init; }

    public required Sprite freeModeBoxBottom { get; init; }

    public required ParticleSystem[] particles { get; init; }

    private PackTypes shownMode;

    /// <summary>The mode of the bundle on show.</summary>
    public PackTypes ShownMode => shownMode;

    // The registry keeps the jigsaw's mode after its level until another level starts, so a collectibles area's
    // reward paid in the meantime must not be sent to the picture: it goes back to the area it came from.
    protected override bool LeadsToJigsaw => base.LeadsToJigsaw && shownMode != PackTypes.Collectible;

    protected override void Awake()
    {
        base.Awake();
        OnReward.Subscribe(OnRewardEvent);
    }

    protected override void OnDestroy()
    {
        OnReward.Unsubscribe(OnRewardEvent);
        base.OnDestroy();
    }

    /// <summary>Takes the bundle of a reward event, reports it and opens the popup in the same frame.</summary>
    public void OnRewardEvent(EventArgs args)
    {
        if (args is not RewardEventArgs e)
        {
            return;
        }

        e.Reward ??= defaultReward;
        shownMode = e.PackType;
        SetReward(e.Reward, "level_win");
        CustomAnalyticsShortcuts.LogEvent("reward",
        [
            new Parameter("pack_reward", e.Reward.Id),
            new Parameter("mode", e.PackType.ToString()),
            new Parameter("stage", (long)e.RewardStage),
        ]);
        if (e.NextState is not null)
        {
            SetNextState(e.NextState);
        }

        activeStates[0].Activate();
    }

    /// <summary>The box halves of the mode family, then the rows, the themed resource's icon by the theme index.</summary>
    public override void SetUI()
    {
        var regular = shownMode == PackTypes.Regular;
        rewardBoxBottom.Sprite = regular ? regularBoxBottom : freeModeBoxBottom;
        rewardBoxTop.Sprite = regular ? regularBoxTop : freeModeBoxTop;
        foreach (var entry in reward?.rewards ?? [])
        {
            var icon = entry.resource.key == themedResourceKey
                ? themeVariant.Value == 0 ? darkModeReward : lightModeReward
                : resourceIcon(entry.resource.Image);
            CreateRow(entry, icon);
        }
    }

    public override void ActivateContent()
    {
        base.ActivateContent();
        openSfx?.Play();
        PlayParticle();
        ResetLook();
        StartRoutine(OpenAnimation());
    }

    public override void DeactivateContent()
    {
        base.DeactivateContent();
        StopParticle();
    }

    public void PlayParticle() => Sparkles.PlayAll(particles, true);

    public void StopParticle() => Sparkles.PlayAll(particles, false);
}
