using Zarnel.Core;

namespace Zarnel.Storage;

/// <summary>The base of every saved variable: what the debug tools show of it.</summary>
public abstract class DisplayStringValueAsset : ZarnelAsset
{
    public abstract string DisplayValue { get; }

    public abstract string DisplayDefaultValue { get; }

    /// <summary>Called together with the change callbacks.</summary>
    public Action? OnDisplayValueChanged { get; set; }

    /// <summary>An authoring aid; nothing happens at run time.</summary>
    public virtual void SetKeyAndStorageFileId()
    {
    }
}
