/*
 * Paints the observatory's softer furnishings: sky lanterns, a comet banner, a rug with cushions
 * and cocoa, and a star chart on an easel. Each method works alone on the brush it gets and keeps
 * nothing afterwards; only the banner calls a shared helper, Twinkle, for the tip of its pole.
 * Shadows and glows go first and details last, since later shapes cover earlier ones.
 */
using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    // Paper lanterns rising into the night, each lit from below.
    private static void SkyLanterns(PictureBrush b)
    {
        // The third number scales the whole lantern, so smaller ones seem further away.
        foreach (var (u, v, s) in (ReadOnlySpan<(float, float, float)>)[(0.12f, 0.68f, 1f), (0.42f, 0.36f, 0.8f), (0.72f, 0.6f, 0.9f), (0.9f, 0.2f, 0.6f)])
        {
            var w = 0.05f * s;
            // Makes the lantern 1.3 times as tall as it is wide on screen, whatever the picture's
            // shape. With s = 0.8 in a picture twice as wide as it is high, w is 0.04 and h is
            // 0.104.
            var h = w * b.W(1) / b.H(1) * 1.3f;
            b.Glow(u, v, w * 2.6f, 0x55FFB860);
            b.Shaded(0xFFFFE3A0, 0xFFFF9A4A, u - w, v - h, u + w, v - h, u + (w * 0.7f), v + h, u - (w * 0.7f), v + h);
            b.Ellipse(u, v - h, w, h * 0.18f, 0xFFFFE9B8);
            // Uses the same 0.7 as the tapered body, so the lit opening fits its lower edge
            // exactly.
            b.Ellipse(u, v + h, w * 0.7f, h * 0.14f, 0xFFFFF4D0);
            b.Line(u, v - h, u, v + h, 0.003f, 0x44A0522D);
        }
    }

    // A blue pennant on a brass pole, a comet sewn on it in gold.
    private static void CometBanner(PictureBrush b)
    {
        b.Ellipse(0.22f, 0.985f, 0.16f, 0.012f, 0x44000000);
        b.Line(0.22f, 0.05f, 0.22f, 0.985f, 0.055f, 0xFFD6A64A);
        b.Line(0.2f, 0.05f, 0.2f, 0.985f, 0.015f, 0x55FFFFFF);
        Twinkle(b, 0.22f, 0.035f, 0.09f);
        b.Line(0.22f, 0.1f, 0.93f, 0.1f, 0.035f, 0xFFD6A64A);
        // The middle point of the lower edge is at 0.53 while the corners hang to 0.62, which cuts
        // the swallowtail.
        b.Shaded(0xFF4257B8, 0xFF2A3A88, 0.25f, 0.11f, 0.9f, 0.11f, 0.9f, 0.62f, 0.575f, 0.53f, 0.25f, 0.62f);
        b.Stroke(0.02f, 0xFFE8BC5A, 0.28f, 0.12f, 0.28f, 0.6f, 0.575f, 0.515f, 0.87f, 0.6f, 0.87f, 0.12f);
        // The tail is a faint wide wedge with a solid narrower one on top. The head comes after
        // both and hides their blunt ends.
        b.Shape(0xAAFFE9A8, 0.62f, 0.22f, 0.34f, 0.44f, 0.7f, 0.28f);
        b.Shape(0xFFFFE9A8, 0.64f, 0.23f, 0.42f, 0.4f, 0.69f, 0.27f);
        b.Circle(0.67f, 0.245f, 0.075f, 0xFFFFF4D0);
        b.Circle(0.4f, 0.2f, 0.02f, 0xFFFFF4D0);
        b.Circle(0.78f, 0.42f, 0.02f, 0xFFFFF4D0);
        b.Circle(0.52f, 0.47f, 0.015f, 0xFFFFF4D0);
    }

    // A rug for lying under the stars, with two cushions and a mug of cocoa.
    private static void StarRug(PictureBrush b)
    {
        b.Shaded(0xFF7A4A8C, 0xFF563068, 0.08f, 0.12f, 0.92f, 0.12f, 1, 0.92f, 0, 0.92f);
        // Repeats the first point at the end to close the border; without it the left side would
        // stay open.
        b.Stroke(0.006f, 0xFFE8BC5A, 0.11f, 0.2f, 0.89f, 0.2f, 0.95f, 0.84f, 0.05f, 0.84f, 0.11f, 0.2f);
        for (var i = 0; i < 14; i++)
        {
            // Keeps the stars within u 0.12 to 0.88 and v 0.3 to 0.78, inside the border. The
            // cushions and mug are painted later and hide any star beneath them.
            b.Circle(0.12f + ((i * 0.6180339f) % 1 * 0.76f), 0.3f + ((i * 0.7548776f) % 1 * 0.48f), 0.004f, 0xCCFFE9A8);
        }

        b.Blob(0xFF3FA7A0, 0xFF2A7A76, 0.06f, 0.55f, 0.08f, 0.02f, 0.24f, 0.06f, 0.26f, 0.6f, 0.14f, 0.72f);
        b.Blob(0xFFF08A4B, 0xFFC4683A, 0.76f, 0.6f, 0.78f, 0.1f, 0.94f, 0.04f, 0.96f, 0.58f, 0.86f, 0.7f);
        b.Circle(0.162f, 0.36f, 0.006f, 0xFF22625E);
        b.Circle(0.866f, 0.36f, 0.006f, 0xFF9C4E2A);
        b.Ellipse(0.56f, 0.62f, 0.04f, 0.1f, 0x33000000);
        b.Panel(0.535f, 0.3f, 0.575f, 0.6f, 0xFFF4EFE6, 0xFFCFC8BA, 0.01f);
        b.Ellipse(0.555f, 0.3f, 0.02f, 0.05f, 0xFF7A4A2E);
        // Centred just right of the mug's edge at 0.575, so part of the ring merges with the mug
        // and the rest shows as a handle.
        b.Ring(0.585f, 0.45f, 0.012f, 0.08f, 0.005f, 0xFFF4EFE6);
    }

    // A star map pinned to an easel, its constellations joined in ink.
    private static void StarChart(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.97f, 0.4f, 0.02f, 0x44000000);
        b.Stroke(0.035f, 0xFF5A3E2C, 0.5f, 0.05f, 0.5f, 0.9f);
        b.Stroke(0.045f, 0xFF8A5C3A, 0.5f, 0.02f, 0.16f, 0.98f);
        b.Stroke(0.045f, 0xFF8A5C3A, 0.5f, 0.02f, 0.84f, 0.98f);
        b.Panel(0.08f, 0.08f, 0.92f, 0.66f, 0xFFF6EBCC, 0xFFE0CC9C, 0.02f);
        b.Ring(0.5f, 0.37f, 0.34f, 0.25f, 0.012f, 0xFF3B4F8A);
        b.Ellipse(0.5f, 0.37f, 0.32f, 0.235f, 0xFF24305E);
        // A flat list of u and v in turn, eight stars in all. Add or remove numbers in pairs, or
        // the coordinates after them swap roles.
        float[] stars = [0.3f, 0.3f, 0.38f, 0.24f, 0.46f, 0.28f, 0.54f, 0.2f, 0.62f, 0.3f, 0.7f, 0.42f, 0.58f, 0.48f, 0.4f, 0.5f];
        // Takes the first ten numbers, which are five stars. The next line starts at index 8, the
        // fifth star, so both constellations meet at (0.62, 0.3). Slice bounds must stay even.
        b.Stroke(0.006f, 0x99A8C8FF, stars[..10]);
        b.Stroke(0.006f, 0x99A8C8FF, stars[8..]);
        for (var i = 0; i < stars.Length; i += 2)
        {
            b.Circle(stars[i], stars[i + 1], 0.014f, 0xFFFFF4D0);
        }

        // The ledge begins where the sheet ends, at 0.66, and crosses the easel's legs, so the
        // chart seems to rest on it.
        b.Rect(0.06f, 0.66f, 0.94f, 0.7f, 0xFF6E4A2E, 0.01f);
        b.Circle(0.14f, 0.12f, 0.02f, 0xFFD9534F);
        b.Circle(0.86f, 0.12f, 0.02f, 0xFFD9534F);
    }
}
