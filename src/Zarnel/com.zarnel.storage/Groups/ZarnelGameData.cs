using Zarnel.Core;

namespace Zarnel.Storage;

/// <summary>One data group: the variables stored together, when they are saved, and their loading from the store.</summary>
public sealed partial class ZarnelGameData : ZarnelAsset
{
    private static readonly ZarnelLogger Logger = new("Storage");
    private bool attached;

    public StorageSystem? _storageSystem { get; private set; }

    public List<ISavedVariable> dataVariables { get; init; } = [];

    public string fileId { get; init; } = "systems";

    /// <summary>Events on which the group saves at once, such as the application's pause and quit.</summary>
    public SimpleEvent[] saveEvents { get; init; } = [];

    public bool _saveOnChange { get; init; }

    public bool loaded { get; private set; }

    public bool migrated { get; private set; }

    public bool _shouldSave { get; private set; }

    public void SetForSave() => _shouldSave = true;

    /// <summary>Joins the storage service: listens to its save events and variables, and starts its per-frame save check.</summary>
    internal void Attach(StorageSystem storage, Dispatcher dispatcher)
    {
        _storageSystem = storage;
        if (attached)
        {
            return;
        }

        attached = true;
        foreach (var e in saveEvents)
        {
            e.Subscribe(Save);
        }

        if (_saveOnChange)
        {
            foreach (var v in dataVariables)
            {
                v.Subscribe(SetForSave);
            }
        }

        dispatcher.EveryFrame(
            () =>
            {
                if (_shouldSave)
                {
                    _shouldSave = false;
                    Save();
                }
            },
            hasWork: () => _shouldSave);
    }

    /// <summary>Stops listening, as when the group asset is disabled.</summary>
    public void OnDisable()
    {
        if (!attached)
        {
            return;
        }

        attached = false;
        foreach (var e in saveEvents)
        {
            e.Unsubscribe(Save);
        }

        if (_saveOnChange)
        {
            foreach (var v in dataVariables)
            {
                v.Unsubscribe(SetForSave);
            }
        }
    }
}
