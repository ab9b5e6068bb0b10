using Zarnel.Core;

namespace Zarnel.Storage;

/// <summary>Turning the value into stored text and back, defaults and the legacy import.</summary>
public partial class _ReactiveVariable_CustomSerialized<T, S>
{
    public string Serialized_Save() => Serialized_SaveText().ToString();

    /// <summary>The stored text, made again only when the value changed since the last save.</summary>
    public StoredText Serialized_SaveText()
    {
        EnsureLoaded();
        if (_isDirty)
        {
            _stored = Serializer.SerializeText(_value);
            _isDirty = false;
        }

        onSave?.Invoke();
        return _stored;
    }

    public virtual void Serialize()
    {
        EnsureLoaded();
        _stored = Serializer.SerializeText(_value);
        _isDirty = false;
    }

    public void Serialized_Load(string text)
    {
        EnsureLoaded();
        _stored = StoredText.Of(text ?? "");
        Deserialize();
    }

    public virtual void Deserialize()
    {
        EnsureLoaded();
        var text = _stored.ToString();
        try
        {
            if (Serializer.Reads(text))
            {
                Value = Serializer.Deserialize(text);
            }
            else if (text.Length == 0)
            {
                // An empty text reads as the kind's zero, as saves have always read it, but it is no value this kind writes.
                Value = Serializer.Deserialize(text);
                ZarnelLogger.Core.Warning("The stored " + key + " is empty; it reads as " + Serializer.Serialize(Value) + ".");
            }
            else
            {
                var bad = Shortened(text);
                SetDefaultValue();
                ZarnelLogger.Core.Warning("The stored " + key + " holds \"" + bad + "\", which is no value of its kind; its default " + _stored + " is used.");
            }
        }
        catch (Exception e)
        {
            ZarnelLogger.Core.Write(LogSeverity.Error, () => string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "Error deserializing {0} with value {1} and default value {2} with exception {3} and stacktrace {4}",
                name,
                text,
                GetSerializedDefaultValue(),
                e.Message,
                e.StackTrace));
            SetDefaultValue();
        }

        _isDirty = false;
    }

    /// <summary>The value becomes a copy of the default read back from its text, never the default object itself.</summary>
    public virtual void SetDefaultValue()
    {
        EnsureLoaded();
        var text = Serializer.Serialize(_defaultValue);
        _stored = StoredText.Of(text);
        _value = Serializer.Deserialize(text);
    }

    public string GetSerializedDefaultValue() => Serializer.Serialize(_defaultValue);

    private static string Shortened(string text) => text.Length <= 80 ? text : text[..80] + "...";

    /// <summary>Does nothing; kept so the debug tools can call it on any variable.</summary>
    public void OverrideDefaultValue()
    {
    }

    public virtual bool NeedsMigration() =>
        _migrator is not null && (_langSpecific ? _migrator.ShouldMigrateLangSpecific(_migrationKey) : _migrator.ShouldMigrate(_migrationKey));

    public virtual void Migrate()
    {
        if (_migrator is not null && _migrator.ShouldMigrate(_migrationKey))
        {
            Value = ReadLegacy(_migrator, _migrationKey);
        }
    }

    /// <summary>The old format's reading of this kind's value; plain kinds override it with their native type.</summary>
    protected virtual T ReadLegacy(_ReactiveVariableMigrator migrator, string legacyKey) =>
        Serializer.Deserialize(migrator.GetString(legacyKey));
}
