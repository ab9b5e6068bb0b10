namespace Zarnel.Storage;

/// <summary>The key-value preference store: storage key to text, written to disk when flushed.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    string? GetString(string key);

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Hands the current contents to the disk writer and returns at once.</summary>
    void Save();
}
