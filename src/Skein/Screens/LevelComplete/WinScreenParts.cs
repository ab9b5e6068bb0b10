using Skein.Board.Effects;
using Skein.Engine;
using Skein.Ui;

namespace Skein.Screens.LevelComplete;

/// <summary>The elements of the level-complete screen's tree that its behaviour writes to.</summary>
public sealed class WinScreenParts
{
    public required SceneObject Content { get; init; }

    public required SceneObject Top { get; init; }

    public required SceneObject Bottom { get; init; }

    public required SceneObject MrecAdRectangle { get; init; }

    public required MrecRoom MrecRoom { get; init; }

    public required SceneObject RegularModeRoot { get; init; }

    public required SceneObject FreePlayModeRoot { get; init; }

    public required SceneObject DailyModeRoot { get; init; }

    public required LocalizedText RegularProgressText { get; init; }

    public required Label FreeModePackText { get; init; }

    public required LocalizedText FreeModeLevelText { get; init; }

    public required LocalizedText NextLevelText { get; init; }

    public required LocalizedText TotalLevelsText { get; init; }

    public required LocalizedText NextRankText { get; init; }

    public required SceneObject NextRankRoot { get; init; }

    public required Image NextRankIcon { get; init; }

    public required SceneObject ButtonNextLevel { get; init; }

    public required SceneObject ButtonReturn { get; init; }

    public required SceneObject SkipLevelRoot { get; init; }

    public required LocalizedText SkipLevelButtonText { get; init; }

    public required SceneObject ProgressBarRoot { get; init; }

    /// <summary>The reward track's bar: set at once when the screen opens, then glides a step for the win.</summary>
    public required FilledProgressBar ProgressBar { get; init; }

    /// <summary>Takes the mode family's colour: false the regular accent, true the free modes' accent.</summary>
    public required Action<bool> SetBarFamily { get; init; }

    public required SceneObject ProgressBarEnd { get; init; }

    public required SceneObject FreeModeRewardsRoot { get; init; }

    public required SceneObject RegularModeRewardsRoot { get; init; }

    public required Template<SceneObject> RewardTemplate { get; init; }

    public required Template<SceneObject> RewardTemplateRegularMode { get; init; }

    public required Template<SceneObject> CollectedReward { get; init; }

    public required StreakPair CurrentStreak { get; init; }

    public required StreakPair BestStreak { get; init; }

    public required SceneObject Ribbon { get; init; }

    public required SceneObject FeatherLeft { get; init; }

    public required SceneObject FeatherRight { get; init; }

    public required ParticleSystem RibbonParticle { get; init; }

    public required ParticleSystem CupParticle { get; init; }

    public required ParticleSystem StarsParticle { get; init; }

    public required ParticleSystem EndDotParticle { get; init; }
}

/// <summary>One streak figure as it was before this win and as it is after it, each a number over its unit word.</summary>
public sealed class StreakPair
{
    public required SceneObject OldRoot { get; init; }

    public required Label OldValue { get; init; }

    public required LocalizedText OldUnit { get; init; }

    public required SceneObject NewRoot { get; init; }

    public required Label NewValue { get; init; }

    public required LocalizedText NewUnit { get; init; }
}
