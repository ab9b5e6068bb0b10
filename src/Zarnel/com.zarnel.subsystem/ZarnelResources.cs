namespace Zarnel.Subsystems;

/// <summary>Named resources: the authored assets, such as service configurations, that code loads by name.</summary>
public static class ZarnelResources
{
    private static readonly Dictionary<string, object> Items = new(StringComparer.Ordinal);

    public static void Add(string resourceName, object asset) => Items[resourceName] = asset;

    public static object? Load(string resourceName) => Items.GetValueOrDefault(resourceName);

    internal static void ResetStatics() => Items.Clear();
}
