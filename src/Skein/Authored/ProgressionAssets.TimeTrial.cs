using Skein.TimeTrial;
using Zarnel.RemoteConfig;

namespace Skein.Authored;

/// <summary>The time trial's remote tuning: the seconds per difficulty and the extra-time offer.</summary>
public sealed partial class ProgressionAssets
{
    /// <summary>Seconds a time-trial level allows, Beginner to Insane (index difficulty minus 1).</summary>
    public IntVariable_Configurable[] TimeTrialLimits { get; private set; } = [];

    public TimeTrialConfigVariable_Configurable TimeTrialConfig { get; private set; } = null!;

    private void BuildTimeTrial()
    {
        TimeTrialLimits = [.. StorageKeys.Difficulties.Select((d, i) => RemoteInt(StorageKeys.TimeTrialLimit(d), ProgressionDefaults.TimeTrialLimits[i]))];
        var shippedText = shipped.Get(StorageKeys.TimeTrialConfig, ProgressionDefaults.TimeTrialConfig);
        TimeTrialConfig = new TimeTrialConfigVariable_Configurable
        {
            key = StorageKeys.TimeTrialConfig,
            name = StorageKeys.TimeTrialConfig,
            _defaultValue = ReadShippedTimeTrialConfig(shippedText),
            _onFetch = wiring.OnFetch,
        };
    }

    // A shipped record that cannot be played is refused like a remote one.
    private static TimeTrialConfig ReadShippedTimeTrialConfig(string text) =>
        Skein.TimeTrial.TimeTrialConfig.Read(text, out _) ?? Skein.TimeTrial.TimeTrialConfig.Read(ProgressionDefaults.TimeTrialConfig, out _)!;
}
