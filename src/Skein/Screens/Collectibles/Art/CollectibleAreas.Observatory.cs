/*
 * Sets up the observatory scene, a backdrop plus eight pieces with their places on the page, and
 * paints that backdrop from sky to hills to building to terrace. The nearer layers are painted
 * later and cover the lower edges of those behind. DomeCap and Twinkle are helpers that the
 * scene's pieces use as well, so a change to either shows in more than one picture. The OpenDome
 * piece is placed to fall exactly over the closed dome painted here.
 */
using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    // A stone terrace in the mountains at night, a closed dome beside it and the whole sky overhead.
    private static CollectibleArea Observatory() => Area(
        "observatory",
        ObservatoryBackdrop,
        (SkyLanterns, 0.32f, 0.2f, 0.44f, 0.14f),
        (CometBanner, 0.09f, 0.43f, 0.16f, 0.22f),
        (StarRug, 0.5f, 0.745f, 0.44f, 0.06f),
        (StarChart, 0.32f, 0.53f, 0.2f, 0.14f),
        (ArmillarySphere, 0.84f, 0.66f, 0.2f, 0.16f),
        (Telescope, 0.6f, 0.55f, 0.36f, 0.2f),
        (Orrery, 0.19f, 0.675f, 0.3f, 0.16f),
        (OpenDome, 0.77f, 0.305f, 0.42f, 0.14f));

    private static void ObservatoryBackdrop(PictureBrush b)
    {
        b.Band(0, 0.5f, 0xFF0E1332, 0xFF34356E);
        b.Glow(0.3f, 0.32f, 0.55f, 0x22A98BE8);
        b.Glow(0.7f, 0.5f, 0.6f, 0x305A4A9A);
        for (var i = 0; i < 110; i++)
        {
            // Two different multipliers scatter the stars over the full width and the top 0.46
            // without visible rows, and the sky is the same on each redraw.
            var u = (i * 0.7548776f) % 1;
            var v = (i * 0.5698403f) % 1 * 0.46f;

            // Fewer and fainter stars at the very top, where titles are written.
            var alpha = v < 0.12f ? 0x55u : 0xCCu;
            // Puts alpha in the top byte, which the six-digit colour leaves empty: 0x55 gives
            // 0x55FFFFF4. The radius steps through four sizes, from 0.0015 to 0.0039.
            b.Circle(u, v, 0.0015f + (i % 4 * 0.0008f), (alpha << 24) | 0xFFFFF4);
        }

        foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0.62f, 0.17f), (0.12f, 0.3f), (0.46f, 0.36f), (0.9f, 0.21f)])
        {
            Twinkle(b, u, v, 0.012f);
        }

        b.Glow(0.84f, 0.15f, 0.14f, 0x44FFF3CC);
        b.Crescent(0.84f, 0.15f, 0.05f, 0.025f, -0.006f, 0xFFFFF3D6);

        b.Hills(0xFF2A2C5C, 0xFF23264E, 0.52f, 0.44f, 0.38f, 0.43f, 0.4f, 0.46f);
        b.Hills(0xFF1C1F44, 0xFF181A3A, 0.52f, 0.48f, 0.45f, 0.47f, 0.44f, 0.49f);

        // The observatory: a drum with a door, its dome shut for now.
        b.Panel(0.6f, 0.355f, 0.94f, 0.52f, 0xFFC8CCE0, 0xFF8C92B4);
        b.Rect(0.6f, 0.355f, 0.94f, 0.365f, 0xFF6E7498);
        // The drum and door run down to 0.52, and the terrace, painted later from 0.5, covers
        // their feet.
        b.Panel(0.74f, 0.43f, 0.8f, 0.52f, 0xFF4A4060, 0xFF3A3250, 0.03f);
        b.Glow(0.77f, 0.47f, 0.06f, 0x55FFC870);
        b.Rect(0.65f, 0.4f, 0.69f, 0.43f, 0xFFFFD98A, 0.005f);
        b.Rect(0.85f, 0.4f, 0.89f, 0.43f, 0xFFFFD98A, 0.005f);
        // These numbers are tied to the OpenDome entry in the scene's list, which has to cover
        // this dome. Move or resize both together.
        DomeCap(b, 0.77f, 0.36f, 0.19f);
        b.Rect(0.765f, 0.26f, 0.775f, 0.36f, 0x33000000);

        // The terrace: moonlit flagstones behind a stone balustrade.
        b.Band(0.5f, 1, 0xFF555A82, 0xFF2E3256);
        for (var i = -7; i <= 7; i++)
        {
            // The lines are closer at the top, 0.09 apart, than at the bottom, 0.22 apart, which
            // makes the floor recede.
            b.Line(0.5f + (i * 0.09f), 0.55f, 0.5f + (i * 0.22f), 1, 0.003f, 0x22000000);
        }

        for (var i = 0; i < 6; i++)
        {
            // The square term widens the gaps towards the viewer: the rows fall at 0.58, 0.619,
            // 0.676, 0.751, 0.844 and 0.955.
            var v = 0.58f + (i * i * 0.009f) + (i * 0.03f);
            b.Line(0, v, 1, v, 0.003f, 0x1E000000);
        }

        b.Rect(0, 0.49f, 1, 0.505f, 0xFF9A9EBE, 0.003f);
        b.Rect(0, 0.54f, 1, 0.555f, 0xFF7A7EA0);
        // Gives 20 balusters, from 0.02 to about 0.97. The next step would be near 1.02, so
        // rounding in the float sum can't change the count.
        for (var u = 0.02f; u < 1; u += 0.05f)
        {
            b.Blob(0xFF9A9EBE, 0xFF6A6E92, u - 0.01f, 0.505f, u + 0.01f, 0.505f, u + 0.016f, 0.52f, u + 0.008f, 0.54f, u - 0.008f, 0.54f, u - 0.016f, 0.52f);
        }

        b.Band(0.555f, 0.575f, 0x33000000, 0x00000000);
    }

    // A closed dome over a drum centred on (u, v); the dome's radius is a fraction of the width.
    private static void DomeCap(PictureBrush b, float u, float v, float r)
    {
        // The two clips combine to leave only the half of the circle above v. Each has its own
        // Restore below; leave one out and later drawing stays cut off.
        b.ClipCircle(u, v, r);
        b.ClipRect(0, 0, 1, v);
        b.Circle(u, v, r, 0xFFDDE1F0);
        b.Glow(u - (r * 0.4f), v - (r * 0.3f), r * 0.9f, 0x55FFFFFF);
        b.Canvas.Restore();
        b.Canvas.Restore();
        // Comes after both restores because the collar reaches beyond the circle and below v.
        b.Rect(u - r - 0.01f, v - 0.004f, u + r + 0.01f, v + 0.006f, 0xFF7A80A4, 0.004f);
    }

    private static void Twinkle(PictureBrush b, float u, float v, float size)
    {
        // Converts a fraction of the width into the fraction of the height that covers the same
        // distance, so the star's arms come out equal. In a picture twice as wide as it is high,
        // tall is twice size.
        var tall = size * b.W(1) / b.H(1);
        b.Shape(0xEEFFF8E0, u - size, v, u, v - (tall * 0.2f), u + size, v, u, v + (tall * 0.2f));
        b.Shape(0xEEFFF8E0, u, v - tall, u + (size * 0.2f), v, u, v + tall, u - (size * 0.2f), v);
        b.Glow(u, v, size * 0.8f, 0x66FFFFFF);
    }
}
