namespace Zarnel.Storage;

/// <summary>Turns a value into its stored text and back; every variable owns its own instance.</summary>
public abstract class _CustomSerializer<T>
{
    public abstract string Serialize(T value);

    public abstract T Deserialize(string text);

    /// <summary>The stored text as the preference store keeps it; kinds whose texts grow long hand it over in pieces.</summary>
    public virtual StoredText SerializeText(T value) => StoredText.Of(Serialize(value));

    /// <summary>
    /// Whether the text is one this kind writes. The lenient readers still read any text, so a stored text that is
    /// not one is told apart here, to be reported and replaced by the default.
    /// </summary>
    public virtual bool Reads(string text) => true;
}
