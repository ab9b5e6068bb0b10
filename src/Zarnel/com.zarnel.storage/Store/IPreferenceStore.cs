namespace Zarnel.Storage;

/// <summary>The key-value preference store: storage key to text, written to disk when flushed.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    string? GetString(string key);

    void SetString(string key, string value);

    /// <summary>Sets a text that may be kept in pieces; it is read back whole by <see cref="GetString"/>.</summary>
    void SetText(string key, StoredText text);

    void DeleteKey(string key);

    /// <summary>Hands the current contents to the disk writer and returns at once.</summary>
    void Save();
}
