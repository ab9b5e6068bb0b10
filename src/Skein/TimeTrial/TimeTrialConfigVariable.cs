using Zarnel.Storage;

namespace Skein.TimeTrial;

/// <summary>A saved time-trial offer record, stored as JSON.</summary>
public class TimeTrialConfigVariable : JSONVariable<TimeTrialConfig>
{
    static TimeTrialConfigVariable() => ZarnelJson.Register(TimeTrialJsonContext.Default);

    // A record variable without a default could not return to it.
    public TimeTrialConfigVariable() => _defaultValue = new TimeTrialConfig();
}
