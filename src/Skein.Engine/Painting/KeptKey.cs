namespace Skein.Engine;

/// <summary>
/// One image-cache key kept boxed between paints: a new box is made only when the key's value
/// changes, so repainting an unchanged look allocates nothing.
/// </summary>
internal struct KeptKey<T>
    where T : struct, IEquatable<T>
{
    private T value;
    private object? boxed;

    /// <summary>The boxed key for <paramref name="key"/>, the kept one while the value is unchanged.</summary>
    public object For(in T key)
    {
        if (boxed is null || !value.Equals(key))
        {
            value = key;
            boxed = key;
        }
        return boxed;
    }
}
