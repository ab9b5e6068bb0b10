namespace Skein.Engine;

/// <summary>
/// Named resources (sprites, sounds, records) that authored code registers and game code loads by
/// name. A resource can be given ready-made or as a factory that runs on first load.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Func<object>> factories = [];
    private readonly Dictionary<string, object> loaded = [];

    public void Register<T>(string name, T value)
        where T : class
    {
        factories[name] = () => value;
        loaded.Remove(name);
    }

    public void Register<T>(string name, Func<T> factory)
        where T : class
    {
        factories[name] = factory;
        loaded.Remove(name);
    }

    public bool Contains(string name) => factories.ContainsKey(name);

    /// <summary>The resource called <paramref name="name"/>, or null when there is none or it is not a T.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (loaded.TryGetValue(name, out var hit))
        {
            return hit as T;
        }
        if (!factories.TryGetValue(name, out var make))
        {
            return null;
        }
        var value = make();
        loaded[name] = value;
        return value as T;
    }

    /// <summary>Like <see cref="Load{T}"/>, but fails with the name when the resource is missing.</summary>
    public T Require<T>(string name)
        where T : class =>
        Load<T>(name) ?? throw new KeyNotFoundException($"no {typeof(T).Name} resource named '{name}'");

    /// <summary>Every resource of type T whose name starts with <paramref name="prefix"/>, in name order.</summary>
    public List<T> LoadAll<T>(string prefix = "")
        where T : class
    {
        var result = new List<T>();
        foreach (var name in factories.Keys.Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            if (Load<T>(name) is { } t)
            {
                result.Add(t);
            }
        }
        return result;
    }
}
