using Zarnel.Core;
using Zarnel.Subsystems;

namespace Zarnel.Storage;

/// <summary>The storage service: loads every data group from the preference store at start-up and keeps them saved.</summary>
public sealed class StorageSystem : _ZarnelSystem_Configurable<ZarnelGameConfig_Storage>
{
    /// <summary>Keys only the older save format wrote; either one means the legacy import runs.</summary>
    public static readonly string[] LegacyKeys = ["Coins", "NumTimesOpened"];

    private static readonly ZarnelLogger Logger = new("Storage");

    public override string configName => "GameConfig_Storage";

    /// <summary>The platform's preference store.</summary>
    public required IPreferenceStore Store { get; init; }

    public Condition? _prefsMigrationCondition { get; init; }

    public StringVariable? _commitHash { get; init; }

    public IntVariable? _currentLevel { get; init; }

    public bool migrated { get; private set; }

    /// <summary>Set as soon as loading has finished, on the same frame; saves asked for earlier wait for it.</summary>
    public bool Ready { get; private set; }

    public bool loaded => migrated || (config?.gameData.Any(static g => g.loaded) ?? false);

    public override void Initialize()
    {
        migrated = false;
        base.Initialize();
        var dispatcher = Dispatcher.Instance ?? throw new InvalidOperationException("The storage starts after the dispatcher.");
        foreach (var group in config?.gameData ?? [])
        {
            group.Attach(this, dispatcher);
        }

        Load();
    }

    public override void Reset()
    {
        base.Reset();
        Ready = false;
    }

    private void Load()
    {
        Logger.Info("Loading storage...");
        var groups = config?.gameData ?? [];
        foreach (var group in groups)
        {
            if (!group.Load())
            {
                Logger.Info("NOT loaded data [" + group.name + "]...");
            }
        }

        if (_prefsMigrationCondition?.IsValid == true)
        {
            foreach (var group in groups)
            {
                group.Migrate();
            }

            migrated = true;
        }

        Ready = true;
        MarkInitialized(SystemInitializationStatus.Ok);
        if (migrated)
        {
            foreach (var group in groups)
            {
                group.ForceSave();
            }
        }

        Store.SetString(ZarnelGameData.MarkerKey, "true");
        Store.Save();
    }
}
