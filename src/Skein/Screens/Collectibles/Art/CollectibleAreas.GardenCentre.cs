/*
 * Paints three garden pieces, an arch of roses, a cherry tree and a fountain, onto the brush it is
 * given, with positions and sizes as fractions of the picture. Nothing is stored between calls,
 * and the scatter comes from loop indexes instead of a random source, so a piece looks the same
 * whenever it is redrawn. Shapes go down from back to front, so the order of the calls decides
 * what hides what. The arch gets points along its curve from Quad and stamps a Rose on some of
 * them.
 */
using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    // A white arch over the gate, climbed by roses.
    private static void RoseArch(PictureBrush b)
    {
        // The posts mirror each other about 0.5, and both go down before the arch and leaves so
        // that those can cover their tops.
        foreach (var u in (ReadOnlySpan<float>)[0.11f, 0.89f])
        {
            b.Ellipse(u, 0.965f, 0.08f, 0.02f, 0x33000000);
            b.Panel(u - 0.03f, 0.36f, u + 0.03f, 0.97f, 0xFFFAF6EE, 0xFFD8CFC0, 0.01f);
        }

        b.Bend(0.11f, 0.4f, 0.5f, -0.14f, 0.89f, 0.4f, 0.06f, 0xFFF6F1E8);
        b.Bend(0.11f, 0.46f, 0.5f, -0.04f, 0.89f, 0.46f, 0.02f, 0xFFE2D9CA);
        for (var i = 0; i <= 24; i++)
        {
            var t = i / 24f;
            // The leaves follow a curve a little below the white arch. At t = 0.5 this gives u =
            // 0.5 and v = 0.21 - 0.055 = 0.155, well below the control point at -0.11.
            var (u, v) = Quad(t, 0.11f, 0.42f, 0.5f, -0.11f, 0.89f, 0.42f);
            // Keeps only the fraction of the product, so jitter runs from -0.5 up to just under
            // 0.5. For i = 1 it is 0.118, which moves the leaf about 0.005 to the right.
            var jitter = (i * 0.6180339f % 1) - 0.5f;
            // The radius uses a second multiplier so that size doesn't rise and fall in step with
            // the jitter. It stays from 0.036 to just under 0.062.
            b.Circle(u + (jitter * 0.04f), v + (jitter * 0.03f), 0.036f + (((i * 0.7548776f) % 1) * 0.026f), i % 3 == 0 ? 0xFF3F8A3A : i % 3 == 1 ? 0xFF529E46 : 0xFF67B254);
        }

        for (var i = 0; i < 8; i++)
        {
            var v = 0.5f + (i * 0.06f);
            var left = i % 2 == 0;
            // The remainder is taken before the product, so the radii cycle through 0.026, 0.034
            // and 0.042.
            var r = 0.026f + (i % 3 * 0.008f);
            b.Circle(0.11f + (left ? -0.03f : 0.03f), v, r, left ? 0xFF478F3E : 0xFF5AA84C);
            // Swings to the opposite side from its partner on the left post and sits 0.03 lower,
            // which ends at 0.95, just above the foot of the post.
            b.Circle(0.89f + (left ? 0.03f : -0.03f), v + 0.03f, r, left ? 0xFF5AA84C : 0xFF478F3E);
        }

        for (var i = 0; i <= 10; i++)
        {
            // Must use the same curve as the leaves, or the roses drift off the greenery. They are
            // painted after the leaves so that they lie on top.
            var (u, v) = Quad(i / 10f, 0.11f, 0.42f, 0.5f, -0.11f, 0.89f, 0.42f);
            Rose(b, u + (i % 2 == 0 ? 0.02f : -0.02f), v + 0.01f, 0.03f);
        }

        Rose(b, 0.08f, 0.62f, 0.028f);
        Rose(b, 0.14f, 0.8f, 0.026f);
        Rose(b, 0.92f, 0.68f, 0.028f);
        Rose(b, 0.86f, 0.86f, 0.026f);
    }

    /// <summary>
    /// Stacks three circles, dark to pale, with the inner two shifted up and left as if lit from
    /// there. The shifts are multiples of r, so the flower keeps its look at any size.
    /// </summary>
    private static void Rose(PictureBrush b, float u, float v, float r)
    {
        b.Circle(u, v, r, 0xFFE0476A);
        b.Circle(u - (r * 0.15f), v - (r * 0.15f), r * 0.6f, 0xFFF27A94);
        b.Circle(u - (r * 0.2f), v - (r * 0.25f), r * 0.25f, 0xFFFFB3C4);
    }

    // A cherry tree in full blossom, dropping petals.
    private static void BlossomTree(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.95f, 0.38f, 0.035f, 0x33000000);
        b.Shaded(0xFF7A5440, 0xFF5A3B2B, 0.42f, 0.97f, 0.58f, 0.97f, 0.54f, 0.62f, 0.66f, 0.44f, 0.61f, 0.42f, 0.5f, 0.56f, 0.38f, 0.4f, 0.33f, 0.43f, 0.46f, 0.62f);
        // Lays a gradient from clear to faint black over part of the trunk, so it has to come
        // after the trunk itself.
        b.Shaded(0x00000000, 0x33000000, 0.52f, 0.6f, 0.54f, 0.6f, 0.58f, 0.97f, 0.53f, 0.97f);
        b.Bend(0.47f, 0.9f, 0.46f, 0.8f, 0.48f, 0.7f, 0.006f, 0x44301E14);
        (float U, float V, float R, uint Colour)[] canopy =
        [
            (0.27f, 0.36f, 0.2f, 0xFFE58AA6), (0.73f, 0.35f, 0.2f, 0xFFE58AA6), (0.5f, 0.2f, 0.26f, 0xFFEC9DB5),
            (0.3f, 0.2f, 0.18f, 0xFFF2B1C5), (0.7f, 0.18f, 0.18f, 0xFFF2B1C5), (0.5f, 0.38f, 0.19f, 0xFFF4BCCD),
            (0.42f, 0.12f, 0.14f, 0xFFF9CFDB), (0.62f, 0.28f, 0.14f, 0xFFF9CFDB), (0.2f, 0.28f, 0.1f, 0xFFF9CFDB),
        ];
        // The array order is the paint order: deep pinks first as the shaded mass, palest last as
        // the lit clumps on top.
        foreach (var (u, v, r, colour) in canopy)
        {
            b.Circle(u, v, r, colour);
        }

        for (var i = 0; i < 40; i++)
        {
            // Spreads the blossoms over u from 0.12 to 0.88, and the next line over v from 0.06 to
            // 0.44. The two multipliers differ so that the dots don't fall on one slanting line; i
            // = 1 lands near (0.59, 0.35).
            var u = 0.12f + ((i * 0.6180339f) % 1 * 0.76f);
            var v = 0.06f + ((i * 0.7548776f) % 1 * 0.38f);
            b.Circle(u, v, 0.012f, i % 3 == 0 ? 0xFFFFFFFF : 0xFFD9708F);
        }

        foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0.15f, 0.6f), (0.82f, 0.66f), (0.26f, 0.8f), (0.72f, 0.86f), (0.9f, 0.52f)])
        {
            b.Ellipse(u, v, 0.018f, 0.007f, 0xFFF6B8C8);
        }
    }

    // A two-tiered stone fountain, water arcing from its top into both bowls.
    private static void Fountain(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.93f, 0.48f, 0.055f, 0x33000000);
        b.Shaded(0xFFEAE4D8, 0xFFB8AD9A, 0.04f, 0.76f, 0.96f, 0.76f, 0.93f, 0.9f, 0.07f, 0.9f);
        b.Ellipse(0.5f, 0.9f, 0.43f, 0.035f, 0xFFB8AD9A);
        b.Ellipse(0.5f, 0.76f, 0.46f, 0.055f, 0xFFF4EFE6);
        // Smaller than the stone ellipse before it, 0.41 against 0.46, and the difference is what
        // shows as the rim.
        b.Ellipse(0.5f, 0.765f, 0.41f, 0.042f, 0xFF5DB3DA);
        b.Ring(0.5f, 0.77f, 0.3f, 0.024f, 0.006f, 0x66FFFFFF);
        // The column is painted after the basin's water so that it appears to stand in it.
        b.Shaded(0xFFE4DDD0, 0xFFBDB2A0, 0.45f, 0.44f, 0.55f, 0.44f, 0.6f, 0.77f, 0.4f, 0.77f);
        b.Shaded(0xFFEDE8DE, 0xFFC2B8A6, 0.22f, 0.42f, 0.78f, 0.42f, 0.6f, 0.52f, 0.4f, 0.52f);
        b.Ellipse(0.5f, 0.42f, 0.28f, 0.035f, 0xFFF6F2EA);
        b.Ellipse(0.5f, 0.423f, 0.24f, 0.024f, 0xFF5DB3DA);
        b.Panel(0.47f, 0.24f, 0.53f, 0.42f, 0xFFEDE8DE, 0xFFC8BEAD, 0.01f);
        b.Circle(0.5f, 0.24f, 0.04f, 0xFFF6F2EA);

        // Water: a plume from the top, falling into the upper bowl and spilling over into the basin.
        const uint water = 0xCCBFE9FA;
        b.Line(0.5f, 0.21f, 0.5f, 0.1f, 0.018f, water);
        // The falls come in mirrored pairs, where u on one side is 1 - u on the other, such as
        // 0.32 and 0.68. Change both lines of a pair together.
        b.Bend(0.5f, 0.1f, 0.32f, 0.02f, 0.27f, 0.41f, 0.014f, water);
        b.Bend(0.5f, 0.1f, 0.68f, 0.02f, 0.73f, 0.41f, 0.014f, water);
        // Starts at the lip of the upper bowl, whose edge is at 0.22, and ends at 0.76, the height
        // of the basin's rim. Moving either bowl means moving these ends.
        b.Bend(0.23f, 0.43f, 0.14f, 0.5f, 0.14f, 0.76f, 0.016f, water);
        b.Bend(0.77f, 0.43f, 0.86f, 0.5f, 0.86f, 0.76f, 0.016f, water);
        b.Bend(0.4f, 0.45f, 0.34f, 0.55f, 0.33f, 0.76f, 0.01f, 0x99BFE9FA);
        b.Bend(0.6f, 0.45f, 0.66f, 0.55f, 0.67f, 0.76f, 0.01f, 0x99BFE9FA);
        foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0.5f, 0.07f), (0.44f, 0.06f), (0.56f, 0.06f), (0.12f, 0.74f), (0.17f, 0.73f), (0.83f, 0.73f), (0.88f, 0.74f)])
        {
            b.Circle(u, v, 0.01f, 0xDDE6F7FF);
        }
    }

    // A point on the quadratic curve from (u0, v0) towards (cu, cv) to (u1, v1).
    private static (float U, float V) Quad(float t, float u0, float v0, float cu, float cv, float u1, float v1)
    {
        // The weights s², 2st and t² add up to 1, so t = 0 gives the start and t = 1 the end. At t
        // = 0.5 they are 0.25, 0.5 and 0.25. t is not clamped, so callers keep it from 0 to 1.
        var s = 1 - t;
        return ((s * s * u0) + (2 * s * t * cu) + (t * t * u1), (s * s * v0) + (2 * s * t * cv) + (t * t * v1));
    }
}
