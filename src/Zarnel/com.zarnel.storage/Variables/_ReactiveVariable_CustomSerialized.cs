using Zarnel.Core;

namespace Zarnel.Storage;

/// <summary>
/// A saved value asset: one typed value with a default, a storage key and a serializer that turns it
/// into the text kept in the preference store. Change callbacks are always delivered later, on the main thread.
/// </summary>
public partial class _ReactiveVariable_CustomSerialized<T, S> : DisplayStringValueAsset, ISavedVariable
    where S : _CustomSerializer<T>, new()
{
    private Action? _onValueChanged;
    private S? _serializer;
    private string _cloudStorageKey = "";
    private bool _isDirty;
    private StoredText _stored = StoredText.Of("");
    private T _value = default!;
    private bool loaded;

    public event Action? onSave;

    event Action ISerialized.onSave
    {
        add => onSave += value;
        remove => onSave -= value;
    }

    /// <summary>The file id of the data group meant to store it.</summary>
    public string _fileId { get; init; } = "systems";

    /// <summary>The storage key; also the remote parameter name of configurable kinds.</summary>
    public required string key { get; init; }

    public T _defaultValue { get; init; } = default!;

    /// <summary>Optional second key for cloud saves.</summary>
    public string CloudStorageKeyOverride { init => _cloudStorageKey = value; }

    public _ReactiveVariableMigrator? _migrator { get; init; }

    public string _migrationKey { get; init; } = "";

    public bool _langSpecific { get; init; }

    protected S Serializer => _serializer ??= new S();

    public string Key => key;

    public string FileId => _fileId;

    public string Serialized => _stored.ToString();

    public bool isDirty
    {
        get => _isDirty;
        set => _isDirty = value;
    }

    /// <summary>Asset names starting "PlayerData_" mark the player's own data.</summary>
    public bool IsPlayerData => name.StartsWith("PlayerData_", StringComparison.Ordinal);

    public string CloudStorageKey
    {
        get
        {
            if (string.IsNullOrEmpty(_cloudStorageKey))
            {
                _cloudStorageKey = key;
            }

            if (_cloudStorageKey.Contains("PlayerData_", StringComparison.Ordinal))
            {
                _cloudStorageKey = _cloudStorageKey.Replace("PlayerData_", "", StringComparison.Ordinal);
            }

            return _cloudStorageKey;
        }
    }

    /// <summary>The current value. For collections the held object itself: edit it only through the kind's own operations.</summary>
    public virtual T Value
    {
        get
        {
            EnsureLoaded();
            return _value;
        }

        set
        {
            EnsureLoaded();
            _value = value;
            _isDirty = true;

            // Never inside the setter: each set queues its own delivery, which reads the value current then.
            Dispatcher.RunOnMain(DeliverChange);
        }
    }

    public override string DisplayValue => Serializer.Serialize(Value);

    public override string DisplayDefaultValue => Serializer.Serialize(_defaultValue);

    public void Subscribe(Action callback) => _onValueChanged += callback;

    public void Unsubscribe(Action callback) => _onValueChanged -= callback;

    public void ForceSerialize()
    {
        EnsureLoaded();
        _isDirty = true;
        _onValueChanged?.Invoke();
        OnDisplayValueChanged?.Invoke();
    }

    /// <summary>Calls the change callbacks at once, for in-place edits of the held value.</summary>
    protected void NotifyChangedNow() => _onValueChanged?.Invoke();

    protected void DeliverChange()
    {
        _onValueChanged?.Invoke();
        OnDisplayValueChanged?.Invoke();
    }

    /// <summary>Runs the load hook the first time the asset is used.</summary>
    protected void EnsureLoaded()
    {
        if (!loaded)
        {
            loaded = true;
            OnAssetLoaded();
        }
    }

    /// <summary>The load hook: every variable starts as a clean copy of its default.</summary>
    protected virtual void OnAssetLoaded() => SetDefaultValue();
}
