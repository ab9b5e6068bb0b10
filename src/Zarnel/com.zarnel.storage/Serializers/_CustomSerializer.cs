namespace Zarnel.Storage;

/// <summary>Turns a value into its stored text and back; every variable owns its own instance.</summary>
public abstract class _CustomSerializer<T>
{
    public abstract string Serialize(T value);

    public abstract T Deserialize(string text);
}
