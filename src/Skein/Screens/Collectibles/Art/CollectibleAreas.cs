using System.Numerics;
using Skein.Engine;
using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

/// <summary>The three illustrated areas of the collectibles event, drawn in code at the portrait shape of the canvas.</summary>
public static partial class CollectibleAreas
{
    /// <summary>The natural size of a backdrop, in canvas units.</summary>
    public static readonly Vector2 Size = new(1080, 1920);

    private static readonly Dictionary<string, CollectibleArea> Areas = new(StringComparer.Ordinal)
    {
        ["garden"] = Garden(),
        ["workshop"] = Workshop(),
        ["observatory"] = Observatory(),
    };

    /// <summary>The ids that have their own area, in the order of the shipped events.</summary>
    public static IReadOnlyCollection<string> Ids => Areas.Keys;

    /// <summary>The area of an event; an event of another id borrows one of the three, always the same for its id.</summary>
    public static CollectibleArea For(string eventId)
    {
        if (Areas.TryGetValue(eventId, out var area))
        {
            return area;
        }

        // A hash of our own: string.GetHashCode changes from run to run.
        var hash = 0;
        foreach (var ch in eventId)
        {
            hash = (hash * 31) + ch;
        }

        return Areas.Values.ElementAt((int)((uint)hash % (uint)Areas.Count));
    }

    private static CollectibleArea Area(string id, Action<PictureBrush> backdrop, params (Action<PictureBrush> Draw, float U, float V, float W, float H)[] items) => new()
    {
        Id = id,
        Backdrop = Sprite.Procedural($"collectibles-{id}", Size, (c, r) => backdrop(new PictureBrush(c, r))),
        Items = [.. items.Select((item, i) => new CollectibleAreaItem
        {
            Picture = Sprite.Procedural($"collectibles-{id}-{i + 1}", new Vector2(item.W, item.H) * Size, (c, r) => item.Draw(new PictureBrush(c, r))),
            Centre = new Vector2(item.U, item.V),
            Size = new Vector2(item.W, item.H),
        })],
    };

    // The soft shadow an object casts on the ground it stands on, so that it sits in the scene rather than floats.
    private static void Shadow(PictureBrush b, float u, float v, float ru, float rv) => b.Ellipse(u, v, ru, rv, 0x33000000);
}
