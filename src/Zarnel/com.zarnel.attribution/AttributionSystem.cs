using Zarnel.Analytics;
using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.Attribution;

/// <summary>Attribution: named events go to the report file, and only after the player has consented.</summary>
public sealed class AttributionSystem : _ZarnelSystem, ISubsystemCreator
{
    /// <summary>What the advertising id reads while tracking is not allowed.</summary>
    public const string NoAdvertisingId = "00000000-0000-0000-0000-000000000000";

    public required ZarnelEnvironment Environment { get; init; }

    public required ConsentSystem Consent { get; init; }

    public Subsystem CreateSubsystem() => new AttributionSubsystem(this);

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
    }

    public void TrackEvent(string eventName)
    {
        if (Consent.HasConsent)
        {
            Environment.Events.Report(EventLog.Channels.Attribution, eventName, Array.Empty<Parameter>());
        }
    }

    /// <summary>The desktop has no advertising id; with consent the installation's random id stands in.</summary>
    public string AdvertisingId => Consent.HasConsent ? Environment.DeviceId : NoAdvertisingId;
}

/// <summary>Commands of the attribution service.</summary>
public sealed class AttributionCommands : Command
{
    /// <summary>Parameter: the event name.</summary>
    public static readonly AttributionCommands TrackEvent = new();

    /// <summary>Result: the advertising id.</summary>
    public static readonly AttributionCommands GetAdvertisingId = new();
}

/// <summary>The attribution service's command subsystem.</summary>
public sealed class AttributionSubsystem(AttributionSystem system) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(AttributionCommands));

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        if (command == AttributionCommands.TrackEvent && parameters is string name)
        {
            system.TrackEvent(name);
            return null;
        }

        if (command == AttributionCommands.GetAdvertisingId)
        {
            return system.AdvertisingId;
        }

        throw new CommandNotSupported(command);
    }
}
