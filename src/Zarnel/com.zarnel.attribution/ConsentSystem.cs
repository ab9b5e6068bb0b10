using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.Attribution;

/// <summary>The player's consent to tracking: none by default; a yes in the consent popup or in the settings grants it.</summary>
public sealed class ConsentSystem : _ZarnelSystem, ISubsystemCreator
{
    public const string ConsentKey = "ZN_Consent";

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>Raised with the new answer when the player changes it.</summary>
    public BoolEvent? onConsentChanged { get; init; }

    /// <summary>The settings file's answer wins over the player's own.</summary>
    public bool HasConsent => Environment.Settings.Consent ?? Environment.Store.GetString(ConsentKey) == "True";

    /// <summary>Whether the player has answered, so the popup need not ask again.</summary>
    public bool HasAnswered => Environment.Settings.Consent is not null || Environment.Store.HasKey(ConsentKey);

    public Subsystem CreateSubsystem() => new ConsentSubsystem(this);

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized(SystemInitializationStatus.Ok);
    }

    public void SetConsent(bool granted)
    {
        Environment.Store.SetString(ConsentKey, granted ? "True" : "False");
        Environment.Store.Save();
        onConsentChanged?.Invoke(HasConsent);
    }
}

/// <summary>Commands of the consent service.</summary>
public sealed class ConsentCommands : Command
{
    /// <summary>Result: whether tracking is allowed.</summary>
    public static readonly ConsentCommands HasConsent = new();

    /// <summary>Parameter: the player's answer.</summary>
    public static readonly ConsentCommands SetConsent = new();

    /// <summary>Result: whether the player has answered.</summary>
    public static readonly ConsentCommands HasAnswered = new();
}

/// <summary>The consent service's command subsystem.</summary>
public sealed class ConsentSubsystem(ConsentSystem system) : Subsystem
{
    protected override void AddSupportedCommandGroups() => Commands.Add(typeof(ConsentCommands));

    public override object? ExecuteCommand(Command command, object? parameters)
    {
        if (command == ConsentCommands.HasConsent)
        {
            return system.HasConsent;
        }

        if (command == ConsentCommands.HasAnswered)
        {
            return system.HasAnswered;
        }

        if (command == ConsentCommands.SetConsent && parameters is bool granted)
        {
            system.SetConsent(granted);
            return null;
        }

        throw new CommandNotSupported(command);
    }
}
