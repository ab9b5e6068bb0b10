using SkiaSharp;

namespace Skein.Engine;

/// <summary>
/// Pictures that are costly to draw (gradients, glows, shadows, shaped text, rasterised art), kept at
/// the pixel size they were drawn for. Keys are values (records), so equal looks share one image.
/// Least recently used images are dropped once the cache outgrows its budget.
/// </summary>
public sealed class ImageCache
{
    private readonly Dictionary<CacheKey, Entry> entries = [];
    private readonly Dictionary<object, List<CacheKey>> sizesOf = [];
    private long frame;

    /// <summary>Memory budget in bytes.</summary>
    public long Budget { get; set; } = 192L * 1024 * 1024;

    public long Bytes { get; private set; }

    public int Count => entries.Count;

    /// <summary>The image for <paramref name="key"/> at <paramref name="size"/>, drawn by <paramref name="draw"/> on a miss.</summary>
    public SKImage GetOrCreate<TState>(object key, SKSizeI size, TState state, Action<SKCanvas, SKSizeI, TState> draw)
    {
        var k = new CacheKey(key, size.Width, size.Height);
        if (entries.TryGetValue(k, out var hit))
        {
            hit.LastUsed = frame;
            return hit.Image;
        }
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"cannot make a {size.Width}x{size.Height} surface");
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas, size, state);
        var image = surface.Snapshot().ToRasterImage(true);
        entries[k] = new Entry(image, frame);
        if (!sizesOf.TryGetValue(key, out var sizes))
        {
            sizesOf[key] = sizes = [];
        }
        sizes.Add(k);
        Bytes += (long)size.Width * size.Height * 4;
        return image;
    }

    /// <summary>
    /// The cached picture of <paramref name="key"/> whose size is nearest <paramref name="size"/>, when one lies within
    /// two raster steps of it; null otherwise. While a graphic's scale animates, drawing a near raster scaled costs a
    /// blit, where a new raster for each step of a popup's growth costs milliseconds.
    /// </summary>
    internal SKImage? Near(object key, SKSizeI size)
    {
        if (!sizesOf.TryGetValue(key, out var sizes))
        {
            return null;
        }
        Entry? best = null;
        var bestDistance = float.MaxValue;
        foreach (var k in sizes)
        {
            var ratio = k.Width / (float)size.Width;
            var distance = MathF.Abs(MathF.Log2(ratio));
            if (ratio >= NearLeast && ratio <= NearMost && MathF.Abs(k.Height / (float)size.Height - ratio) < 0.05f && distance < bestDistance)
            {
                best = entries[k];
                bestDistance = distance;
            }
        }
        if (best is null)
        {
            return null;
        }
        best.LastUsed = frame;
        return best.Image;
    }

    // Two steps of six per doubling down, so a growing graphic is softened at most by a quarter; half again up.
    private const float NearLeast = 0.79f;
    private const float NearMost = 1.6f;

    internal bool Contains(object key, SKSizeI size) => entries.ContainsKey(new CacheKey(key, size.Width, size.Height));

    /// <summary>Drops every size of one key, for looks that changed for good.</summary>
    public void Remove(object key)
    {
        List<CacheKey>? gone = null;
        foreach (var k in entries.Keys)
        {
            if (k.Key.Equals(key))
            {
                (gone ??= []).Add(k);
            }
        }
        if (gone is null)
        {
            return;
        }
        foreach (var k in gone)
        {
            Drop(k);
        }
    }

    public void Clear()
    {
        foreach (var e in entries.Values)
        {
            e.Image.Dispose();
        }
        entries.Clear();
        sizesOf.Clear();
        Bytes = 0;
    }

    /// <summary>Called after each paint: ages entries and trims the cache to three quarters of its budget when over.</summary>
    internal void EndFrame()
    {
        frame++;
        if (Bytes <= Budget)
        {
            return;
        }
        var byAge = entries.OrderBy(static e => e.Value.LastUsed).Select(static e => e.Key).ToList();
        foreach (var k in byAge)
        {
            if (Bytes <= Budget * 3 / 4 || entries[k].LastUsed == frame - 1)
            {
                break;
            }
            Drop(k);
        }
    }

    private void Drop(CacheKey k)
    {
        var e = entries[k];
        entries.Remove(k);
        if (sizesOf.TryGetValue(k.Key, out var sizes))
        {
            sizes.Remove(k);
            if (sizes.Count == 0)
            {
                sizesOf.Remove(k.Key);
            }
        }
        Bytes -= (long)k.Width * k.Height * 4;
        e.Image.Dispose();
    }

    private readonly record struct CacheKey(object Key, int Width, int Height);

    private sealed class Entry(SKImage image, long lastUsed)
    {
        public SKImage Image { get; } = image;

        public long LastUsed { get; set; } = lastUsed;
    }
}
