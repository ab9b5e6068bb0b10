/*
 * Paints the workshop's lamp, stool, shelves and toolboard onto the brush passed in, with places
 * given as fractions of the picture. The methods are independent and keep no state. Rows of books,
 * jars, tins, pegs and spanners come from loops in which the index sets place, size and colour, so
 * they come out the same on each redraw. Holes and notches aren't cut out but painted in the
 * colour of what lies behind, which ties those colours together.
 */
using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    // An enamel lamp on a long cord, throwing warm light onto the bench.
    private static void PendantLamp(PictureBrush b)
    {
        b.Rect(0.38f, 0, 0.62f, 0.02f, 0xFF3A3A40, 0.02f);
        b.Line(0.5f, 0.01f, 0.5f, 0.62f, 0.025f, 0xFF2E2E33);
        // The glow goes before the shade, which then hides its upper part and leaves the light
        // below.
        b.Glow(0.5f, 0.8f, 0.46f, 0x77FFE2A0);
        b.Shaded(0xFF4A8C77, 0xFF2C5E50, 0.36f, 0.62f, 0.64f, 0.62f, 0.97f, 0.82f, 0.03f, 0.82f);
        b.Ellipse(0.5f, 0.62f, 0.14f, 0.012f, 0xFF5BA08A);
        b.Ellipse(0.5f, 0.82f, 0.47f, 0.014f, 0xFF23483E);
        // Centred a little below the rim at 0.82, so the bulb peeps out under the shade.
        b.Ellipse(0.5f, 0.835f, 0.17f, 0.03f, 0xFFFFF6D2);
    }

    // A round wooden stool with a footrest.
    private static void Stool(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.94f, 0.5f, 0.04f, 0x33000000);
        b.Stroke(0.07f, 0xFF8A5C3A, 0.2f, 0.27f, 0.1f, 0.95f);
        b.Stroke(0.07f, 0xFF8A5C3A, 0.8f, 0.27f, 0.9f, 0.95f);
        b.Stroke(0.06f, 0xFF6E4A2E, 0.42f, 0.28f, 0.4f, 0.88f);
        b.Stroke(0.06f, 0xFF6E4A2E, 0.58f, 0.28f, 0.6f, 0.88f);
        b.Line(0.15f, 0.68f, 0.85f, 0.68f, 0.05f, 0xFF7A5032);
        // Painted after the legs, whose tops start at 0.27 and 0.28, so the seat hides where they
        // begin.
        b.Panel(0.04f, 0.2f, 0.96f, 0.28f, 0xFFA46E42, 0xFF8A5C3A, 0.03f);
        b.Ellipse(0.5f, 0.2f, 0.46f, 0.06f, 0xFFD19C66);
        b.Ellipse(0.46f, 0.19f, 0.24f, 0.025f, 0x22FFFFFF);
    }

    // Three boards of books, jars and tins on iron brackets.
    private static void Shelves(PictureBrush b)
    {
        uint[] spines = [0xFFB8463C, 0xFF3F6E9C, 0xFFE2B04A, 0xFF4E8A5C, 0xFF7A4F8E, 0xFFD9784A];
        // These are the heights of the three boards. The things standing on them use fixed heights
        // near v - 0.02, such as 0.3 and 0.62, so they don't move along if a board does.
        foreach (var v in (ReadOnlySpan<float>)[0.32f, 0.64f, 0.95f])
        {
            b.Shape(0xFF3A3A40, 0.1f, v, 0.18f, v, 0.1f, v + 0.04f);
            b.Shape(0xFF3A3A40, 0.9f, v, 0.82f, v, 0.9f, v + 0.04f);
            b.Panel(0.02f, v - 0.02f, 0.98f, v + 0.008f, 0xFFC9935E, 0xFF93653F, 0.01f);
        }

        for (var i = 0; i < 9; i++)
        {
            var u = 0.06f + (i * 0.075f);
            // Gives uneven book heights: the top is 0.38 for i = 0 and 0.43 for i = 1, and never
            // reaches 0.46. The bottoms all stand at 0.62.
            var top = 0.38f + ((i * 0.37f) % 0.08f);
            // The second colour comes from the spine three places on, and the mask clears bits in
            // red, green and blue, which can only darken it. For i = 0, 0xFF4E8A5C becomes
            // 0xFF408050. Alpha is kept because its mask is FF.
            b.Panel(u, top, u + 0.066f, 0.62f, spines[i % spines.Length], spines[(i + 3) % spines.Length] & 0xFFD0D0D0, 0.01f);
            b.Rect(u + 0.01f, top + 0.04f, u + 0.056f, top + 0.05f, 0x66FFFFFF);
        }

        b.Shape(0xFF6E4A2E, 0.76f, 0.62f, 0.8f, 0.42f, 0.86f, 0.43f, 0.82f, 0.62f);
        uint[] jam = [0xFFD9534F, 0xFFF2A93B, 0xFF8BBF5A];
        for (var i = 0; i < 3; i++)
        {
            var u = 0.14f + (i * 0.22f);
            b.Panel(u - 0.08f, 0.18f, u + 0.08f, 0.3f, 0x99E6F2F5, 0x99BFD6DC, 0.04f);
            // The jam is painted over the pale glass and kept narrower, so a rim of glass shows
            // around it. The mask darkens the lower colour: 0xFFD9534F becomes 0xFFC04040.
            b.Panel(u - 0.065f, 0.22f, u + 0.065f, 0.295f, jam[i], jam[i] & 0xFFC0C0C0, 0.03f);
            b.Rect(u - 0.085f, 0.16f, u + 0.085f, 0.185f, 0xFFB08A4A, 0.01f);
        }

        b.Panel(0.72f, 0.2f, 0.92f, 0.3f, 0xFFB8A6C4, 0xFF8E7DA0, 0.02f);
        // The leaves start at 0.2, the top of the pot, so they seem to grow out of it.
        b.Blob(0xFF6FAF5A, 0xFF4E8A3C, 0.7f, 0.2f, 0.74f, 0.06f, 0.82f, 0.0f, 0.9f, 0.06f, 0.94f, 0.2f);
        uint[] paints = [0xFF3F6E9C, 0xFFE2B04A, 0xFF4E8A5C];
        for (var i = 0; i < 3; i++)
        {
            var u = 0.04f + (i * 0.11f);
            b.Panel(u, 0.8f, u + 0.095f, 0.935f, 0xFFC4CAD0, 0xFF8E969E, 0.01f);
            // The loop count has to match the paints array, as it does for the jam; there is no
            // wrap-around here as there is for the books.
            b.Rect(u, 0.845f, u + 0.095f, 0.895f, paints[i]);
            b.Rect(u + 0.02f, 0.8f, u + 0.035f, 0.83f, paints[i], 0.007f);
            // Half of the tin's 0.095 width is both the offset and the radius, so the lid fits the
            // tin exactly. It goes last to cover the top of the drip.
            b.Ellipse(u + 0.0475f, 0.8f, 0.0475f, 0.008f, 0xFFDDE2E6);
        }

        b.Panel(0.4f, 0.74f, 0.6f, 0.93f, 0xFFC85A44, 0xFFA0452F, 0.04f);
        b.Rect(0.38f, 0.72f, 0.62f, 0.76f, 0xFF6E6E76, 0.01f);
        b.Panel(0.66f, 0.82f, 0.95f, 0.93f, 0xFFE2C07A, 0xFFC39E56, 0.02f);
        b.Line(0.805f, 0.82f, 0.805f, 0.93f, 0.008f, 0xFF8A5C3A);
        b.Line(0.66f, 0.875f, 0.95f, 0.875f, 0.008f, 0xFF8A5C3A);
    }

    // A pegboard hung with a saw, a hammer, spanners and a screwdriver.
    private static void Toolboard(PictureBrush b)
    {
        // The shadow is the board's shape moved 0.02 right and about 0.05 down, so it shows only
        // along those two sides.
        b.Rect(0.03f, 0.1f, 0.99f, 0.99f, 0x22000000, 0.03f);
        b.Panel(0.01f, 0.04f, 0.97f, 0.94f, 0xFFDCBE90, 0xFFC6A474, 0.03f);
        for (var x = 0; x < 16; x++)
        {
            for (var y = 0; y < 8; y++)
            {
                // Makes a grid of 128 holes, ending at u = 0.92 and v = 0.87, inside the board's
                // edges at 0.97 and 0.94.
                b.Circle(0.05f + (x * 0.058f), 0.1f + (y * 0.11f), 0.005f, 0x55694A2A);
            }
        }

        // The saw: a tapering blade with a teethed edge and a wooden grip.
        b.Shaded(0xFFE4E8EC, 0xFFAEB6BE, 0.06f, 0.2f, 0.38f, 0.24f, 0.38f, 0.42f, 0.06f, 0.3f);
        // Starts at 0.36, over the end of the blade at 0.38, so no gap shows between blade and
        // grip.
        b.Shaded(0xFFB5743F, 0xFF8A5530, 0.36f, 0.16f, 0.46f, 0.16f, 0.46f, 0.46f, 0.36f, 0.46f);
        // Painted in the board's first colour to look like an opening in the grip. Keep it in step
        // with the board.
        b.Circle(0.41f, 0.3f, 0.022f, 0xFFDCBE90);

        // The hammer, the screwdriver and three spanners in rising sizes.
        b.Line(0.58f, 0.18f, 0.58f, 0.84f, 0.028f, 0xFFB5743F);
        b.Panel(0.52f, 0.14f, 0.66f, 0.24f, 0xFF6E7680, 0xFF4A5058, 0.01f);
        b.Line(0.72f, 0.16f, 0.72f, 0.5f, 0.012f, 0xFFB8C0C8);
        b.Panel(0.695f, 0.5f, 0.745f, 0.82f, 0xFFE0463C, 0xFFB0342C, 0.015f);
        for (var i = 0; i < 3; i++)
        {
            var u = 0.82f + (i * 0.05f);
            var r = 0.016f + (i * 0.004f);
            // Shafts get thicker but shorter along the row, ending at 0.72, 0.64 and 0.56.
            b.Line(u, 0.22f, u, 0.72f - (i * 0.08f), 0.016f + (i * 0.003f), 0xFF9AA2AA);
            b.Circle(u, 0.2f, r, 0xFF9AA2AA);
            // A board-coloured circle set 0.04 above the head bites out the spanner's open jaw, so
            // it must come after the head.
            b.Circle(u, 0.16f, r * 0.6f, 0xFFDCBE90);
        }

        b.Ring(0.22f, 0.7f, 0.1f, 0.14f, 0.02f, 0xFFC8A46A);
        b.Ring(0.22f, 0.7f, 0.07f, 0.1f, 0.02f, 0xFFB08A52);
    }
}
