/*
 * Paints the garden's smaller pieces: flower beds, a birdhouse, a bench, a string of lanterns and
 * a pond. The methods don't call one another or share any state; they take a brush, place shapes
 * by fractions of the picture and layer them from back to front. Repeated things such as tulips,
 * slats and reeds come from loops whose index sets position, height and colour, so the result is
 * the same on each redraw. The beds and the pond also hand their blooms to Flower.
 */
using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    // Two beds either side of the path, edged with stones: tulips at the back, a mound of flowers in front.
    private static void FlowerBeds(PictureBrush b)
    {
        // The outer index is the side of the path and the inner one the flower's colour, so there
        // must be two rows with at least three colours each.
        uint[][] colours = [[0xFFF2708A, 0xFFFFF4F0, 0xFFB57BE8], [0xFFFF9A4D, 0xFFFFE066, 0xFFF2708A]];
        uint[] tulips = [0xFFE2474F, 0xFFF7C948, 0xFFE86AA0];
        for (var side = 0; side < 2; side++)
        {
            // The rest of the bed is placed relative to this centre, so moving a bed takes only
            // this number.
            var u = side == 0 ? 0.15f : 0.85f;
            b.Ellipse(u, 0.74f, 0.148f, 0.24f, 0xFFA89C88);
            b.Ellipse(u, 0.72f, 0.136f, 0.2f, 0xFF6B4A33);
            for (var i = 0; i < 7; i++)
            {
                var tu = u - 0.09f + (i * 0.03f);
                // The remainder makes uneven heights from 0.16 to just under 0.3 without a table:
                // i = 0 gives 0.16, i = 1 gives 0.25 and i = 2 gives 0.2.
                var top = 0.16f + ((i * 0.37f) % 0.14f);
                b.Line(tu, 0.62f, tu, top + 0.06f, 0.004f, 0xFF3F8A3A);
                // Adding side starts the second bed one colour further on, so the two rows of
                // tulips don't match.
                b.Ellipse(tu, top + 0.06f, 0.009f, 0.075f, tulips[(i + side) % 3]);
                b.Shape(0xFF3F8A3A, tu - 0.004f, 0.62f, tu - 0.016f, 0.4f, tu, 0.5f);
            }

            // Painted after the tulips so that the mound hides the feet of their stems, which end
            // at 0.62.
            b.Blob(0xFF58A84C, 0xFF3E8638, u - 0.13f, 0.74f, u - 0.1f, 0.34f, u, 0.28f, u + 0.1f, 0.34f, u + 0.13f, 0.74f);
            for (var i = 0; i < 18; i++)
            {
                var du = ((i * 0.6180339f) % 1) - 0.5f;
                var dv = ((i * 0.7548776f) % 1) - 0.5f;
                // Narrows the spread towards the top and bottom so that flowers stay on the
                // rounded mound: the width factor is 1 at the middle and 0.7 at dv = -0.5. For i =
                // 1, du = 0.118 and dv = 0.255, which puts the flower 0.02 right of centre at v =
                // 0.607.
                Flower(b, u + (du * 0.2f * (1 - (Math.Abs(dv) * 0.6f))), 0.52f + (dv * 0.34f), 0.011f, colours[side][i % 3]);
            }
        }
    }

    // A little red house on a post, with a robin on its roof.
    private static void Birdhouse(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.965f, 0.42f, 0.022f, 0x33000000);
        b.Panel(0.43f, 0.46f, 0.57f, 0.97f, 0xFF9B6A43, 0xFF6E4A2E, 0.03f);
        // Five points make the walls and gable in one piece. It covers the top of the post, which
        // starts at 0.46, so the house seems to rest on it.
        b.Shaded(0xFFE8775A, 0xFFC4573E, 0.16f, 0.22f, 0.5f, 0.1f, 0.84f, 0.22f, 0.84f, 0.48f, 0.16f, 0.48f);
        // Follows the gable but runs from 0.05 to 0.95, past the walls at 0.16 and 0.84, to form
        // the eaves.
        b.Stroke(0.13f, 0xFF46617F, 0.05f, 0.245f, 0.5f, 0.085f, 0.95f, 0.245f);
        b.Circle(0.5f, 0.3f, 0.12f, 0xFF3A2418);
        b.Circle(0.5f, 0.385f, 0.04f, 0xFF6E4A2E);
        b.Rect(0.12f, 0.47f, 0.88f, 0.5f, 0xFF8A5B3A, 0.02f);

        // The robin, sitting on the right slope of the roof.
        b.Ellipse(0.72f, 0.125f, 0.15f, 0.028f, 0xFF7A5A44);
        b.Ellipse(0.7f, 0.132f, 0.09f, 0.02f, 0xFFF08A4B);
        // The head takes a single radius, while the body before it has separate fractions for
        // width and height. Compare them with that in mind when resizing the bird.
        b.Circle(0.83f, 0.1f, 0.08f, 0xFF7A5A44);
        b.Shape(0xFFF2C14E, 0.9f, 0.095f, 0.98f, 0.1f, 0.9f, 0.108f);
        b.Circle(0.85f, 0.096f, 0.018f, 0xFF1A1A1A);
        b.Shape(0xFF5E4534, 0.6f, 0.125f, 0.48f, 0.11f, 0.5f, 0.135f);
    }

    // A slatted wooden bench on iron legs.
    private static void GardenBench(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.9f, 0.5f, 0.07f, 0x33000000);
        b.Rect(0.12f, 0.05f, 0.16f, 0.62f, 0xFF3B3F48, 0.01f);
        b.Rect(0.84f, 0.05f, 0.88f, 0.62f, 0xFF3B3F48, 0.01f);
        for (var i = 0; i < 3; i++)
        {
            // Slats start at 0.08, 0.22 and 0.36 and are 0.1 high, which leaves gaps of 0.04 where
            // the scene shows through.
            var v = 0.08f + (i * 0.14f);
            b.Panel(0.07f, v, 0.93f, v + 0.1f, 0xFFD4975E, 0xFFAE7040, 0.012f);
        }

        // The seat is wider at its lower edge, 0.01 to 0.99 against 0.05 to 0.95, so it seems to
        // come towards the viewer.
        b.Shaded(0xFFC98C55, 0xFFB07444, 0.05f, 0.52f, 0.95f, 0.52f, 0.99f, 0.66f, 0.01f, 0.66f);
        // Starts at 0.65, just above the end of the seat at 0.66, so no gap opens between the top
        // and its front edge.
        b.Panel(0.01f, 0.65f, 0.99f, 0.72f, 0xFF9C6236, 0xFF844F2A, 0.01f);
        b.Rect(0.06f, 0.7f, 0.1f, 0.94f, 0xFF2F333B, 0.01f);
        b.Rect(0.9f, 0.7f, 0.94f, 0.94f, 0xFF2F333B, 0.01f);
        b.Bend(0.02f, 0.62f, 0.0f, 0.38f, 0.1f, 0.36f, 0.025f, 0xFF3B3F48);
        b.Bend(0.98f, 0.62f, 1.0f, 0.38f, 0.9f, 0.36f, 0.025f, 0xFF3B3F48);
    }

    // Two lamp posts either side of the path with a string of paper lanterns slung between them.
    private static void Lanterns(PictureBrush b)
    {
        uint[] paper = [0xFFFF8A65, 0xFFFFD54F, 0xFF81D4FA, 0xFFF48FB1, 0xFFAED581];
        b.Bend(0.1f, 0.16f, 0.5f, 0.62f, 0.9f, 0.16f, 0.005f, 0xFF4A4036);
        // Runs from 1 to 7 because both ends of the cord, t = 0 and t = 1, are taken by the lamp
        // posts.
        for (var i = 1; i < 8; i++)
        {
            var t = i / 8f;
            var u = 0.1f + (t * 0.8f);
            // Repeats the cord's curve: 0.46 is the control height 0.62 less the end height 0.16,
            // and 0.04 hangs the lantern below it. At t = 0.5 the cord is at 0.39 and the lantern
            // at 0.43. If the cord changes, this line and the one for u must follow.
            var v = 0.16f + (2 * t * (1 - t) * 0.46f) + 0.04f;
            b.Glow(u, v, 0.04f, 0x66FFE7A8);
            b.Ellipse(u, v, 0.018f, 0.05f, paper[i % paper.Length]);
            b.Rect(u - 0.008f, v - 0.06f, u + 0.008f, v - 0.045f, 0xFF4A4036);
        }

        // Painted after the cord so that the lamps cover its two ends.
        foreach (var u in (ReadOnlySpan<float>)[0.1f, 0.9f])
        {
            b.Ellipse(u, 0.955f, 0.075f, 0.03f, 0x33000000);
            b.Panel(u - 0.028f, 0.88f, u + 0.028f, 0.965f, 0xFF50555F, 0xFF30343B, 0.008f);
            b.Rect(u - 0.01f, 0.3f, u + 0.01f, 0.9f, 0xFF3B3F48);
            b.Glow(u, 0.2f, 0.095f, 0x99FFD37A);
            b.Panel(u - 0.034f, 0.1f, u + 0.034f, 0.28f, 0xFFFFF3C4, 0xFFFFC65C, 0.008f);
            b.Line(u, 0.1f, u, 0.28f, 0.005f, 0xFF3B3F48);
            b.Shape(0xFF3B3F48, u - 0.047f, 0.11f, u, 0.03f, u + 0.047f, 0.11f);
            // Overlaps both the bottom of the glass at 0.28 and the top of the pole at 0.3, hiding
            // the join.
            b.Rect(u - 0.042f, 0.27f, u + 0.042f, 0.31f, 0xFF3B3F48, 0.008f);
        }
    }

    // A round pond edged with stones, lily pads, a water lily and reeds.
    private static void Pond(PictureBrush b)
    {
        b.Blob(0xFFC9C0B0, 0xFF9C917F, 0.1f, 0.2f, 0.5f, 0.08f, 0.92f, 0.18f, 1, 0.6f, 0.86f, 0.98f, 0.4f, 1, 0, 0.7f);
        // Has the same seven corners as the stone shape, pulled inwards. The uneven strip left
        // between them is the stone edge.
        b.Blob(0xFF86CFE6, 0xFF3E8DB3, 0.14f, 0.3f, 0.5f, 0.2f, 0.86f, 0.28f, 0.92f, 0.6f, 0.8f, 0.86f, 0.4f, 0.88f, 0.08f, 0.66f);
        b.Line(0.3f, 0.42f, 0.42f, 0.42f, 0.008f, 0x88FFFFFF);
        b.Line(0.55f, 0.66f, 0.7f, 0.66f, 0.008f, 0x66FFFFFF);
        foreach (var (u, v, r) in (ReadOnlySpan<(float, float, float)>)[(0.28f, 0.62f, 0.05f), (0.6f, 0.45f, 0.04f), (0.72f, 0.72f, 0.035f)])
        {
            b.Ellipse(u, v, r, r * 1.3f, 0xFF4E9C45);
            // Cuts the notch in the lily pad by painting a wedge in the water's second colour.
            // Change the two together, or the notch shows up as a patch.
            b.Shape(0xFF3E8DB3, u, v, u + r, v - (r * 0.4f), u + r, v + (r * 0.3f));
        }

        Flower(b, 0.3f, 0.58f, 0.014f, 0xFFF7B3CC);
        for (var i = 0; i < 4; i++)
        {
            var u = 0.87f + (i * 0.03f);
            // The tip shifts from -0.01 for the first reed to +0.008 for the last, so the clump
            // fans out. Odd reeds are 0.08 shorter.
            b.Line(u, 0.55f, u - 0.01f + (i * 0.006f), 0.1f + (i % 2 * 0.08f), 0.006f, 0xFF4F8A3A);
            // Uses the same 0.08 step as the stem and roughly follows its lean, which keeps the
            // brown head on the reed.
            b.Ellipse(u - 0.006f + (i * 0.005f), 0.2f + (i % 2 * 0.08f), 0.008f, 0.07f, 0xFF7A4E2D);
        }
    }
}
