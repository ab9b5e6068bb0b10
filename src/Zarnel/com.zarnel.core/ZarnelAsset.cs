namespace Zarnel.Core;

/// <summary>A named data asset that lives for the whole run and is shared by reference.</summary>
public abstract class ZarnelAsset
{
    /// <summary>The asset's name, as logs and analytics show it.</summary>
    public string name { get; init; } = "";

    public override string ToString() => name;
}
