namespace Zarnel.Core;

/// <summary>Names on the facade's own event channel, which framework services use among themselves.</summary>
public static class FacadeEvents
{
    public const string FocusLost = "application_focus_lost";
    public const string FocusGained = "application_focus_gained";

    /// <summary>Data: true when pausing, false when resuming.</summary>
    public const string Pause = "application_pause";
    public const string Quit = "application_quit";

    /// <summary>Notified when an initialisation has finished all its services.</summary>
    public const string AllSystemsInitialized = "InitializerEvents.AllSystemsInitialized";
}
