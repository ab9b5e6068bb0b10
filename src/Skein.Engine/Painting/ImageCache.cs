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
        Bytes += (long)size.Width * size.Height * 4;
        return image;
    }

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
