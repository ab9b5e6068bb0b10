using Zarnel.Core;

namespace Zarnel.RemoteConfig;

/// <summary>The remote-configuration service's configuration: its record assets, fetch event and time-out.</summary>
public sealed class ZarnelGameConfig_RemoteConfig : ZarnelAsset
{
    /// <summary>The configurable assets that <see cref="RemoteConfigSystem.GetConfigByType"/> hands out.</summary>
    public List<object> objects { get; init; } = [];

    /// <summary>Seconds a fetch may take before the last good answer is used instead.</summary>
    public double fetchTimeoutSeconds { get; init; } = 10;

    /// <summary>The record of service links, whose two preset endpoints the preset selector uses.</summary>
    public EndpointsConfigVariable? endpoints { get; init; }
}
