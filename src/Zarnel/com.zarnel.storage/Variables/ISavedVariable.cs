namespace Zarnel.Storage;

/// <summary>Any saved variable, as a data group lists it.</summary>
public interface ISavedVariable : ISerialized, ISerialized_Load, IValueChanger
{
    string name { get; }

    string FileId { get; }
}
