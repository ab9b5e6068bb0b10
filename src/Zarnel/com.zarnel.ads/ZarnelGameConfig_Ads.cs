using Zarnel.Core;
using Zarnel.RemoteConfig;
using Zarnel.Storage;

namespace Zarnel.Ads;

/// <summary>The advert service's configuration: the game's gates, its level counter and the two rule records.</summary>
public sealed class ZarnelGameConfig_Ads : ZarnelAsset
{
    private JSONVariable_Configurable<AdSystemConfig>? _activeConfig;

    public Conditions interstitialConditions { get; init; } = new();

    public Conditions bannerConditions { get; init; } = new();

    public Conditions mrecConditions { get; init; } = new();

    /// <summary>The level counter compared with the rules' start levels.</summary>
    public required IntVariable currentLevel { get; init; }

    public required BoolVariable isPayToEarnUser { get; init; }

    public required JSONVariable_Configurable<AdSystemConfig> adSystemConfig { get; init; }

    public required JSONVariable_Configurable<AdSystemConfig> adSystemConfigOldP2e { get; init; }

    /// <summary>
    /// The active rules. Which of the two records applies is chosen once per run; the record itself is read
    /// each time, so rules fetched after the first question still take effect.
    /// </summary>
    public AdSystemConfig data
    {
        get
        {
            _activeConfig ??= isPayToEarnUser.Value ? adSystemConfigOldP2e : adSystemConfig;
            return _activeConfig.objectValue ?? Defaults;
        }
    }

    private static AdSystemConfig Defaults { get; } = new();

    /// <summary>Forgets the choice of record, as a new run does.</summary>
    public void ResetActiveConfig() => _activeConfig = null;
}
