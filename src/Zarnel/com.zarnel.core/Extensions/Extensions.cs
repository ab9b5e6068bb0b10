using SkiaSharp;

namespace Zarnel.Core;

/// <summary>Calls a callback only when it is set.</summary>
public static class ActionExtensions
{
    public static void Fire(this Action? action) => action?.Invoke();

    public static void Fire<T>(this Action<T>? action, T argument) => action?.Invoke(argument);
}

/// <summary>Membership by the element's own equality.</summary>
public static class ArrayExtensions
{
    public static bool Contains<T>(this T[]? array, T element) =>
        array is not null && Array.Exists(array, e => Equals(e, element));
}

/// <summary>The empty-or-absent test used all over the framework.</summary>
public static class StringExtensions
{
    public static bool EmptyOrNull(this string? text) => string.IsNullOrEmpty(text);
}

/// <summary>Colour helpers.</summary>
public static class ColorExtensions
{
    public static SKColor WithAlpha(this SKColor color, float alpha) =>
        color.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255));
}
