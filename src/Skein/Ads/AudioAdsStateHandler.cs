using Zarnel.Ads;
using Zarnel.Core;
using Zarnel.Storage;
using Zarnel.UI;

namespace Skein.Ads;

/// <summary>The asset that would quiet the game's audio around adverts; it holds its wiring and does nothing when enabled or disabled.</summary>
public sealed class AudioAdsStateHandler : ZarnelAsset
{
    public AdsSystem? adsSystem { get; init; }

    public UISystem? uiSystem { get; init; }

    public UIStateBase? gameplayState { get; init; }

    public ArgsEvent? startLevelEvent { get; init; }

    public IntVariable? levelsPlayed { get; init; }

    public Skein.Engine.RoutineHandle? scheduled { get; set; }
}
