using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.RemoteConfig;

/// <summary>
/// Remote configuration: parameters from the shipped content, then the last good answer of the configured
/// address, then a debug preset, with the player's own remote-config.json laid over everything.
/// </summary>
public sealed partial class RemoteConfigSystem : _ZarnelSystem_Configurable<ZarnelGameConfig_RemoteConfig>, ISubsystemCreator
{
    public const string PlayerFileName = "remote-config.json";
    public const string CacheKey = "ZN_RemoteConfig_LastAnswer";

    private static readonly ZarnelLogger Logger = new("RemoteConfig");
    private static RemoteConfigSystem? current;

    private Dictionary<string, string> shipped = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> preset = [];
    private Dictionary<string, string> player = [];
    private Dictionary<string, string> merged = [];

    /// <summary>The service the configurable variables read; none before it starts.</summary>
    public static RemoteConfigSystem? Current => current;

    public override string configName => "GameConfig_RemoteConfig";

    public required ZarnelEnvironment Environment { get; init; }

    /// <summary>The fetch-completed event: raised with true when new values were taken, false when a fetch failed.</summary>
    public required BoolEvent onFetch { get; init; }

    /// <summary>True while a request to the configured address runs.</summary>
    public bool Fetching { get; private set; }

    public IReadOnlyDictionary<string, string> Values => merged;

    public Subsystem CreateSubsystem() => new RemoteConfigSubsystem(this);

    public bool HasKey(string key) => merged.ContainsKey(key);

    public string GetString(string key) => merged.GetValueOrDefault(key) ?? "";

    public bool GetBool(string key) => RemoteValues.ReadBool(GetString(key));

    public double GetNumber(string key) => RemoteValues.ReadNumber(GetString(key));

    /// <summary>The first configured asset whose type is exactly <paramref name="type"/>.</summary>
    public object? GetConfigByType(Type type) => config?.objects.FirstOrDefault(o => o.GetType() == type);

    public override void Initialize()
    {
        base.Initialize();
        current = this;
        var host = Environment.Host;
        shipped = RemoteConfigSources.ReadFolder(Path.Combine(host.ContentDirectory, "config"));
        player = RemoteConfigSources.ReadFile(Path.Combine(host.DataDirectory, PlayerFileName));
        fetched = ReadCache();
        Merge();
        MarkInitialized(SystemInitializationStatus.Ok);
        onFetch.Invoke(true);
        Fetch();
    }

    private void Merge()
    {
        var all = new Dictionary<string, string>(shipped, StringComparer.Ordinal);
        foreach (var layer in new[] { fetched, preset, player })
        {
            foreach (var (k, v) in layer)
            {
                all[k] = v;
            }
        }

        merged = all;
    }

    private Dictionary<string, string> ReadCache()
    {
        var text = Environment.Store.GetString(CacheKey);
        if (string.IsNullOrEmpty(text))
        {
            return [];
        }

        try
        {
            return RemoteConfigSources.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            Logger.Warning("The cached remote answer is unreadable and is dropped.");
            return [];
        }
    }

    internal static void ResetStatics() => current = null;
}
