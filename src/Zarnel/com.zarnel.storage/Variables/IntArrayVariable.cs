namespace Zarnel.Storage;

/// <summary>A saved int array.</summary>
public class IntArrayVariable : _ReactiveVariable_CustomSerialized<int[], CustomSerializer_IntArray>
{
    public IntArrayVariable() => _defaultValue = [];

    /// <summary>Assigns a new array with the element appended, so the change is delivered like any set.</summary>
    public void Add(int e) => Value = [.. Value, e];

    public bool Contains(int e) => Array.IndexOf(Value, e) >= 0;
}
