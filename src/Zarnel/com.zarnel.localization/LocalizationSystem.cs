using System.Globalization;
using Zarnel.Core;
using Zarnel.Storage;
using Zarnel.Subsystems;

namespace Zarnel.Localization;

/// <summary>Text lookup by key in the player's language, with casing, formatting and right-to-left marking.</summary>
public sealed partial class LocalizationSystem : _ZarnelSystem_Configurable<ZarnelGameConfig_Localization_V2>, ISubsystemCreator
{
    /// <summary>Starts every right-to-left text, so the text renderer lays it out and shapes it that way.</summary>
    public const char RightToLeftMark = '\u200F';

    private static readonly ZarnelLogger Logger = new("Localization");

    private Dictionary<SystemLanguage, Dictionary<string, string>> tables = [];

    public override string configName => "GameConfig_Localization_V2";

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>The saved current language.</summary>
    public required LanguageVariable CurrentLanguage { get; init; }

    /// <summary>True on the first run.</summary>
    public Condition? _firstGame { get; init; }

    public IReadOnlyDictionary<SystemLanguage, Dictionary<string, string>> LanguageData => tables;

    /// <summary>The languages that have a table, in the configured order.</summary>
    public IEnumerable<SupportedLanguage> AvailableLanguages => Supported.Where(l => tables.ContainsKey(l.Language));

    public bool IsRightToLeft => Supported.Any(l => l.Language == CurrentLanguage.Value && l.RightToLeft);

    private SupportedLanguage[] Supported => config?.supportedLanguages ?? new ZarnelGameConfig_Localization_V2().supportedLanguages;

    /// <summary>Whether a localized text was marked right-to-left.</summary>
    public static bool IsMarkedRightToLeft(string text) => text.Length > 0 && text[0] == RightToLeftMark;

    public Subsystem CreateSubsystem() => new LocalizationSubsystem(this);

    public override void Initialize()
    {
        base.Initialize();
        var folder = Path.Combine(Environment.Host.ContentDirectory, config?.folder ?? "locales");
        tables = LocaleTables.Load(folder, Supported);
        SetInitialLanguage(false);
        MarkInitialized(SystemInitializationStatus.Ok);
    }

    /// <summary>On the first run, or when forced, the current language becomes the device's.</summary>
    public void SetInitialLanguage(bool force)
    {
        if (force || _firstGame?.IsValid == true)
        {
            CurrentLanguage.Value = GetSystemLanguage();
        }
    }

    /// <summary>The device's language among the supported ones; English when none matches.</summary>
    public SystemLanguage GetSystemLanguage()
    {
        var codes = new[] { Environment.Host.Device.SystemLanguage, CultureInfo.CurrentCulture.TwoLetterISOLanguageName };
        foreach (var code in codes)
        {
            var match = Supported.FirstOrDefault(l => string.Equals(l.Code, code, StringComparison.OrdinalIgnoreCase));
            if (match is not null)
            {
                return match.Language;
            }
        }

        Logger.Info("The device language " + codes[0] + " is not supported; using English.");
        return SystemLanguage.English;
    }
}
