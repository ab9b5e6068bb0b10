using Skein.Packs;
using Zarnel.Core;

namespace Skein.Managers;

/// <summary>A first-run tutorial script: its variant's name, the level it plays and its steps in display order.</summary>
public sealed class TutorialData : ZarnelAsset
{
    /// <summary>The variant's name, reported as "variant".</summary>
    public required string variantId { get; init; }

    /// <summary>The tutorial level: one level line.</summary>
    public required TextAsset tutorialLevel { get; init; }

    public required TutorialStep[] steps { get; init; }

    public string VariantId => variantId;

    public TextAsset TutorialLevel => tutorialLevel;

    public TutorialStep[] Steps => steps;
}

/// <summary>One step of a tutorial script: the colour whose completion ends it, the hand's path and the text shown.</summary>
public sealed class TutorialStep
{
    /// <summary>The step's number, reported as "step"; ascending in display order.</summary>
    public int stepId;

    /// <summary>Whether the hand travels <see cref="handPathIds"/> while the step is shown.</summary>
    public bool showHand;

    /// <summary>The colour id whose completion completes the step.</summary>
    public int unlockedColor;

    /// <summary>Cell ids the hand travels, in order.</summary>
    public int[] handPathIds = [];

    /// <summary>Localization key of the step's text; empty for none.</summary>
    public string textKey = "";

    /// <summary>Set while the tutorial runs; false as authored.</summary>
    public bool isCompleted;
}
