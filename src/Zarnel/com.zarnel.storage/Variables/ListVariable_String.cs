namespace Zarnel.Storage;

/// <summary>A saved list of strings, edited in place.</summary>
public class ListVariable_String : _ReactiveVariable_CustomSerialized<List<string>, CustomSerializer_ListString>
{
    public ListVariable_String() => _defaultValue = [];

    /// <summary>Appends in place, marks the variable dirty and calls the change callbacks before returning.</summary>
    public void Add(string s)
    {
        Value.Add(s);
        isDirty = true;
        NotifyChangedNow();
    }

    public override void SetDefaultValue()
    {
        base.SetDefaultValue();
        Value = [.. _defaultValue];
        Serialize();
        Deserialize();
    }
}
