namespace Zarnel.Storage;

/// <summary>Loading, saving and the legacy import of a data group.</summary>
public sealed partial class ZarnelGameData
{
    public const string MarkerKey = "usePreferenceStore";

    public bool Load()
    {
        var storage = _storageSystem;
        if (storage?.config is not { usePreferenceStore: true })
        {
            return loaded;
        }

        loaded = LoadFromStore(storage.Store);
        return loaded;
    }

    private bool LoadFromStore(IPreferenceStore store)
    {
        if (!store.HasKey(MarkerKey))
        {
            foreach (var v in dataVariables)
            {
                v.SetDefaultValue();
            }

            return false;
        }

        foreach (var v in dataVariables)
        {
            var text = store.GetString(v.Key);
            if (text is null)
            {
                continue;
            }

            try
            {
                v.Serialized_Load(text);
            }
            catch (Exception e)
            {
                Logger.Exception(e, "Preference-store loader could not load " + v.name + ".");
            }
        }

        return true;
    }

    /// <summary>Writes the dirty variables and flushes the store once; before the storage is ready it only asks for a save.</summary>
    public void Save() => Write(onlyDirty: true);

    /// <summary>Writes every variable, dirty or not.</summary>
    public void ForceSave() => Write(onlyDirty: false);

    private void Write(bool onlyDirty)
    {
        var storage = _storageSystem;
        if (storage is null || !storage.Ready)
        {
            _shouldSave = true;
            return;
        }

        foreach (var v in dataVariables)
        {
            if (!onlyDirty || v.isDirty)
            {
                storage.Store.SetText(v.Key, v.Serialized_SaveText());
            }
        }

        storage.Store.Save();
    }

    /// <summary>The one-time import from the older save format.</summary>
    internal void Migrate()
    {
        migrated = true;
        foreach (var v in dataVariables)
        {
            if (v.NeedsMigration())
            {
                v.Migrate();
            }
        }
    }
}
