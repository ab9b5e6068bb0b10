namespace Zarnel.Storage;

/// <summary>Change notification of a saved variable; callbacks take no arguments and read the value.</summary>
public interface IValueChanger
{
    void Subscribe(Action callback);

    void Unsubscribe(Action callback);
}

/// <summary>What a data group asks of a variable to save it.</summary>
public interface ISerialized
{
    string Key { get; }

    string CloudStorageKey { get; }

    event Action onSave;

    string Serialized_Save();

    /// <summary>The text to store, possibly in pieces; the same text as <see cref="Serialized_Save"/>.</summary>
    StoredText Serialized_SaveText();

    void SetDefaultValue();

    bool NeedsMigration();

    void Migrate();

    bool isDirty { get; set; }

    void ForceSerialize();
}

/// <summary>What a data group asks of a variable to load it.</summary>
public interface ISerialized_Load
{
    void Serialized_Load(string text);

    string Serialized { get; }
}
