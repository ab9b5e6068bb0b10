/*
 * Holds the table from event id to picture, and the harbour painter with its boats. Each entry is
 * a procedural sprite whose callback wraps the canvas and rectangle it is given in a new brush and
 * hands that to one painter. For looks an id up in the table and falls back on a hash of the id,
 * so a caller gets a picture for an unknown event too.
 */
using System.Numerics;
using Skein.Engine;

namespace Skein.Screens.Jigsaw;

/// <summary>The pictures of the jigsaw events, drawn in code at the 3 : 2 shape of their boards.</summary>
public static partial class JigsawPictures
{
    /// <summary>The natural size of a picture, in canvas units.</summary>
    public static readonly Vector2 Size = new(1200, 800);

    /// <summary>
    /// Must stay below Size: static fields are initialised in textual order, and the sprites read
    /// Size as they are made.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal)
    {
        ["harbour"] = Sprite.Procedural("jigsaw-harbour", Size, static (c, r) => Harbour(new PictureBrush(c, r))),
        ["orchard"] = Sprite.Procedural("jigsaw-orchard", Size, static (c, r) => Orchard(new PictureBrush(c, r))),
        ["lighthouse"] = Sprite.Procedural("jigsaw-lighthouse", Size, static (c, r) => Lighthouse(new PictureBrush(c, r))),
    };

    /// <summary>The ids that have a picture, in the order of the shipped events.</summary>
    public static IReadOnlyCollection<string> Ids => Sprites.Keys;

    /// <summary>The picture of an event; an event of another id borrows one of the three, always the same for its id.</summary>
    public static Sprite For(string eventId)
    {
        if (Sprites.TryGetValue(eventId, out var sprite))
        {
            return sprite;
        }

        // Computed by hand because string.GetHashCode differs from run to run. For "ab" it gives
        // 97 * 31 + 98 = 3105, and 3105 % 3 = 0 picks the first entry.
        var hash = 0;
        foreach (var ch in eventId)
        {
            hash = (hash * 31) + ch;
        }

        // The cast to uint keeps a hash that wrapped below zero from giving a negative index. A
        // change in the number of entries can change which picture an unknown id borrows.
        return Sprites.Values.ElementAt((int)((uint)hash % (uint)Sprites.Count));
    }

    private static void Harbour(PictureBrush b)
    {
        b.Band(0, 0.62f, 0xFF8EC5F2, 0xFFFFD9B3);
        b.Glow(0.74f, 0.36f, 0.16f, 0xAAFFF1C9);
        b.Circle(0.74f, 0.36f, 0.06f, 0xFFFFE9A8);
        b.Hills(0xFF7FA9C9, 0xFF9EC0D6, 0.62f, 0.5f, 0.44f, 0.52f, 0.46f, 0.55f);
        b.Band(0.6f, 1, 0xFF3C8DBF, 0xFF1F5E8C);
        for (var i = 0; i < 6; i++)
        {
            var v = 0.68f + (i * 0.055f);
            // The remainder wraps the shift, so the fifth line starts at 0.08 + 0.02 = 0.1.
            b.Line(0.08f + (i * 0.13f % 0.5f), v, 0.2f + (i * 0.13f % 0.5f), v, 0.006f, 0x55FFFFFF);
            b.Line(0.62f - (i * 0.07f % 0.3f), v + 0.02f, 0.7f - (i * 0.07f % 0.3f), v + 0.02f, 0.006f, 0x44FFFFFF);
        }

        // The quay and its houses on the left.
        b.Rect(0, 0.56f, 0.46f, 0.66f, 0xFFB9876A);
        b.Rect(0, 0.64f, 0.46f, 0.67f, 0xFF8A5E48);
        uint[] walls = [0xFFF2C14E, 0xFFE86F5A, 0xFFF4F1E8, 0xFF6CB4A4, 0xFFE9A2B8];
        uint[] roofs = [0xFFB34A3C, 0xFF7E3B36, 0xFF3F5A7A, 0xFFB34A3C, 0xFF5B4A6E];
        for (var i = 0; i < 5; i++)
        {
            // The last house ends at 0.37 + 0.085 = 0.455, just inside the quay's edge at 0.46.
            var u = 0.01f + (i * 0.09f);
            var top = 0.34f + ((i % 2) * 0.06f);
            b.Rect(u, top, u + 0.085f, 0.57f, walls[i]);
            b.Shape(roofs[i], u - 0.008f, top, u + 0.0425f, top - 0.08f, u + 0.093f, top);
            b.Rect(u + 0.018f, top + 0.06f, u + 0.036f, top + 0.1f, 0xFF2E4A66, 0.004f);
            b.Rect(u + 0.05f, top + 0.06f, u + 0.068f, top + 0.1f, 0xFF2E4A66, 0.004f);
            b.Rect(u + 0.03f, 0.5f, u + 0.055f, 0.57f, 0xFF5A3B2E, 0.004f);
        }

        Boat(b, 0.58f, 0.74f, 0.1f, 0xFFE8554E, 0xFFFFFBF0);
        Boat(b, 0.82f, 0.68f, 0.07f, 0xFF2F6FB3, 0xFFFFE2A8);
        b.Bird(0.55f, 0.2f, 0.025f, 0xFF45506A);
        b.Bird(0.61f, 0.16f, 0.018f, 0xFF45506A);
        b.Bird(0.3f, 0.12f, 0.02f, 0xFF45506A);
    }

    /// <summary>
    /// The point (u, v) is the middle of the deck: the hull hangs below it, the mast rises 1.9
    /// sizes above.
    /// </summary>
    private static void Boat(PictureBrush b, float u, float v, float size, uint hull, uint sail)
    {
        b.Shape(hull, u - size, v, u + size, v, u + (size * 0.75f), v + (size * 0.45f), u - (size * 0.75f), v + (size * 0.45f));
        b.Line(u, v, u, v - (size * 1.9f), size * 0.06f, 0xFF5A3B2E);
        b.Shape(sail, u + (size * 0.06f), v - (size * 1.85f), u + (size * 0.06f), v - (size * 0.15f), u + (size * 0.9f), v - (size * 0.15f));
        b.Shape(sail, u - (size * 0.06f), v - (size * 1.4f), u - (size * 0.06f), v - (size * 0.15f), u - (size * 0.6f), v - (size * 0.15f));
        b.Line(u - (size * 0.8f), v + (size * 0.62f), u + (size * 0.8f), v + (size * 0.62f), size * 0.05f, 0x55FFFFFF);
    }
}
