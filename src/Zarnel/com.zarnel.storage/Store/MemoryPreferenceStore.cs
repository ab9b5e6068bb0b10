/*
 * Backs the store interface with one ordinal dictionary, so a set is readable at once and saving
 * only raises a counter.
 */
namespace Zarnel.Storage;

/// <summary>A preference store that keeps nothing on disk, for tools and tests.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, string> Entries { get; } = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => Entries.ContainsKey(key);

    public string? GetString(string key) => Entries.GetValueOrDefault(key);

    public void SetString(string key, string value) => Entries[key] = value;

    /// <summary>
    /// Joins the pieces here, so Entries holds plain strings whichever setter wrote them.
    /// </summary>
    public void SetText(string key, StoredText text) => Entries[key] = text.ToString();

    public void DeleteKey(string key) => Entries.Remove(key);

    public void Save() => SaveCount++;
}
