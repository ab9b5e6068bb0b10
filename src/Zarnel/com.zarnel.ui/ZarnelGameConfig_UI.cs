using Zarnel.Core;

namespace Zarnel.UI;

/// <summary>The UI service's configuration: which components screens switch off, and how the history is kept.</summary>
public sealed class ZarnelGameConfig_UI : ZarnelAsset
{
    public List<Type> componentsToDeactivate { get; init; } = [];

    public List<Type> componentsToDeactivateBeforeTransition { get; init; } = [];

    public List<Type> componentsToDeactivateOnFocusLost { get; init; } = [];

    /// <summary>States whose activation clears the history, such as the main menu.</summary>
    public List<UIStateBase> resetHistoryForStates { get; init; } = [];

    /// <summary>Whether back first cuts loops out of the history.</summary>
    public bool removeStateLoops { get; init; }
}
