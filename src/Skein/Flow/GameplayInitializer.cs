using Zarnel.Core;
using Zarnel.UI;

namespace Skein.Flow;

/// <summary>An asset that opens the main state when authored wiring calls it.</summary>
public sealed class GameplayInitializer : ZarnelAsset
{
    public required UIState _mainState { get; init; }

    public void Initialize() => _mainState.Activate();
}
