namespace Zarnel.Core;

/// <summary>The framework's static state, reset in one place so a run can end and a new one start in the same process.</summary>
public static class ZarnelStatics
{
    public static void Reset()
    {
        Dispatcher.ResetStatics();
        Facade.ResetStatics();
        Log.ResetStatics();
        Subsystems.LoadingTime.ResetStatics();
        Subsystems.ZarnelResources.ResetStatics();
        Subsystems.LoadTimeChart.ResetStatics();
        Subsystems.ZarnelAutoInitializer.ResetStatics();
        RemoteConfig.RemoteConfigSystem.ResetStatics();
        Links.UrlOpener.ResetStatics();
    }
}
