/*
 * Draws four workshop objects, a globe, a tall clock, a stove and a lathe, each through one
 * routine that takes a PictureBrush. Positions are fractions of the picture, u from the left and v
 * from the top, and colours are ARGB, so 0x33000000 is a faint black. Nothing is kept between
 * calls: each routine paints from back to front, and a later shape covers an earlier one. The
 * order of the statements is therefore part of the drawing. The signature fits the draw actions
 * that Area wraps in procedural sprites.
 */
using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    // A globe on a turned wooden stand, its brass meridian around it.
    private static void Globe(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.95f, 0.42f, 0.04f, 0x33000000);
        b.Ellipse(0.5f, 0.92f, 0.3f, 0.05f, 0xFF6E4A2E);
        b.Shaded(0xFF9A6A42, 0xFF6E4A2E, 0.44f, 0.72f, 0.56f, 0.72f, 0.62f, 0.92f, 0.38f, 0.92f);
        // Saves the canvas and keeps the sea, the land and the highlight inside the ball. The
        // stand comes before it, or the clip would cut it away.
        b.ClipCircle(0.5f, 0.4f, 0.36f);
        b.Band(0.1f, 0.7f, 0xFF5FA3D1, 0xFF2F6C9C);
        b.Blob(0xFF8BC27A, 0xFF5E9A52, 0.2f, 0.2f, 0.42f, 0.14f, 0.5f, 0.3f, 0.38f, 0.44f, 0.3f, 0.38f);
        b.Blob(0xFFD9C38A, 0xFF9DBF6E, 0.52f, 0.4f, 0.7f, 0.3f, 0.84f, 0.46f, 0.7f, 0.62f, 0.58f, 0.56f);
        b.Blob(0xFF8BC27A, 0xFF6FAA5E, 0.28f, 0.56f, 0.38f, 0.52f, 0.4f, 0.66f, 0.3f, 0.7f);
        b.Glow(0.38f, 0.28f, 0.22f, 0x55FFFFFF);
        // Ends the clip that ClipCircle opened; without this the meridian and its knob would be
        // clipped too and the saved state would stay on the canvas.
        b.Canvas.Restore();
        b.Bend(0.5f, 0.1f, 0.98f, 0.4f, 0.5f, 0.72f, 0.035f, 0xFFD9A441);
        b.Circle(0.5f, 0.1f, 0.03f, 0xFFE8BC5A);
    }

    // A tall case clock with a brass pendulum behind its glass.
    private static void TallClock(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.975f, 0.5f, 0.012f, 0x33000000);
        b.Panel(0.04f, 0.9f, 0.96f, 0.975f, 0xFF5A3A26, 0xFF43291A, 0.03f);
        b.Panel(0.14f, 0.3f, 0.86f, 0.91f, 0xFF8A5536, 0xFF6A3E26, 0.03f);
        b.Panel(0.28f, 0.4f, 0.72f, 0.82f, 0xFF3A2418, 0xFF2A1A10, 0.06f);
        b.Line(0.5f, 0.4f, 0.5f, 0.72f, 0.025f, 0xFFC8963A);
        b.Circle(0.5f, 0.73f, 0.13f, 0xFFE8BC5A);
        b.Circle(0.46f, 0.725f, 0.05f, 0x66FFFFFF);
        // The pane is nearly transparent and comes after the pendulum, so its sheen lies over the
        // brass.
        b.Rect(0.3f, 0.41f, 0.42f, 0.81f, 0x18FFFFFF, 0.04f);

        // The hood, with a rounded crest, around the face.
        b.Panel(0.04f, 0.04f, 0.96f, 0.31f, 0xFF955E3C, 0xFF7A4A2E, 0.06f);
        b.Ellipse(0.5f, 0.05f, 0.36f, 0.04f, 0xFF955E3C);
        b.Circle(0.5f, 0.17f, 0.36f, 0xFFD9A441);
        b.Circle(0.5f, 0.17f, 0.31f, 0xFFFBF4E4);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            // Offsets of one hour dot, clockwise from the top. The factor W(1) / H(1) turns a
            // fraction of the width into one of the height, so the dots form a true circle on a
            // tall picture: at 200 by 600, the 0.25 becomes 0.083 of the height, 50 units either
            // way.
            var (du, dv) = (MathF.Sin(a) * 0.25f, -MathF.Cos(a) * 0.25f * b.W(1) / b.H(1));
            // Dots 0, 3, 6 and 9 are the larger ones, at the quarters of the face.
            b.Circle(0.5f + du, 0.17f + dv, i % 3 == 0 ? 0.03f : 0.018f, 0xFF3A2A20);
        }

        b.Line(0.5f, 0.17f, 0.5f, 0.12f, 0.03f, 0xFF2A1A10);
        b.Line(0.5f, 0.17f, 0.64f, 0.185f, 0.025f, 0xFF2A1A10);
        // The hub comes last to cover the joint of the two hands.
        b.Circle(0.5f, 0.17f, 0.03f, 0xFFC8963A);
    }

    // A round-bellied iron stove, its fire glowing through the door, its pipe climbing to the ceiling.
    private static void Stove(PictureBrush b)
    {
        b.Glow(0.5f, 0.83f, 0.5f, 0x44FF9A40);
        b.Panel(0.4f, 0, 0.6f, 0.7f, 0xFF45454C, 0xFF2E2E33);
        // Three pipe bands, at v 0.12, 0.30 and 0.48; the next would start at 0.66, which the
        // bound leaves out.
        for (var v = 0.12f; v < 0.66f; v += 0.18f)
        {
            b.Rect(0.38f, v, 0.62f, v + 0.008f, 0xFF55555C, 0.01f);
        }

        b.Ellipse(0.5f, 0.98f, 0.5f, 0.012f, 0x33000000);
        b.Stroke(0.06f, 0xFF2E2E33, 0.26f, 0.9f, 0.16f, 0.98f);
        b.Stroke(0.06f, 0xFF2E2E33, 0.74f, 0.9f, 0.84f, 0.98f);
        // The collar spans v 0.68 to 0.72 and hides the pipe's lower end at 0.7.
        b.Panel(0.34f, 0.68f, 0.66f, 0.72f, 0xFF3E3E44, 0xFF2E2E33, 0.02f);
        // Blob passes through the middles between its corners, so the belly reaches only about u
        // 0.05 and 0.95, not 0.04 and 0.96.
        b.Blob(0xFF4A4A52, 0xFF26262B, 0.5f, 0.7f, 0.96f, 0.72f, 0.94f, 0.92f, 0.5f, 0.95f, 0.06f, 0.92f, 0.04f, 0.72f);
        b.Rect(0.04f, 0.715f, 0.96f, 0.73f, 0xFF5A5A62, 0.02f);
        b.Glow(0.5f, 0.84f, 0.4f, 0xAAFF8A30);
        b.Ellipse(0.5f, 0.84f, 0.24f, 0.04f, 0xFF2A1A14);
        b.Ellipse(0.5f, 0.85f, 0.2f, 0.03f, 0xFFFF7A2E);
        b.Ellipse(0.5f, 0.855f, 0.11f, 0.018f, 0xFFFFD166);
        // The rim is drawn over the fire to cover the edge of the opening.
        b.Ring(0.5f, 0.84f, 0.24f, 0.04f, 0.03f, 0xFF6A6A72);
        b.Panel(0.12f, 0.63f, 0.42f, 0.7f, 0xFFD08B4A, 0xFFA86A32, 0.1f);
        b.Line(0.4f, 0.645f, 0.5f, 0.63f, 0.04f, 0xFFA86A32);
        b.Bend(0.17f, 0.63f, 0.27f, 0.585f, 0.37f, 0.63f, 0.02f, 0xFF6E4A2E);
    }

    // A wood lathe on its cabinet stand, a half-turned spindle over its tool rest and a heap of shavings below.
    private static void Lathe(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.95f, 0.5f, 0.05f, 0x33000000);
        b.Panel(0.07f, 0.46f, 0.25f, 0.96f, 0xFF4F6F76, 0xFF3A545A, 0.015f);
        b.Panel(0.75f, 0.46f, 0.93f, 0.96f, 0xFF4F6F76, 0xFF3A545A, 0.015f);
        b.Rect(0.1f, 0.55f, 0.22f, 0.62f, 0x33FFFFFF, 0.01f);
        // The bed overlaps the tops of the two legs, from v 0.46 to 0.48, so it must follow them.
        b.Panel(0.04f, 0.38f, 0.96f, 0.48f, 0xFF6E9096, 0xFF4F6F76, 0.01f);
        b.Rect(0.04f, 0.38f, 0.96f, 0.395f, 0x44FFFFFF);

        // The headstock and its motor, the tailstock, the tool rest.
        b.Panel(0.05f, 0.08f, 0.27f, 0.38f, 0xFF6E9096, 0xFF4F6F76, 0.02f);
        b.Circle(0.11f, 0.2f, 0.04f, 0xFF3A545A);
        b.Circle(0.11f, 0.2f, 0.015f, 0xFFB8C0C8);
        b.Rect(0.18f, 0.12f, 0.25f, 0.17f, 0xFFE0463C, 0.01f);
        b.Panel(0.76f, 0.16f, 0.88f, 0.38f, 0xFF6E9096, 0xFF4F6F76, 0.02f);
        b.Line(0.88f, 0.24f, 0.96f, 0.24f, 0.012f, 0xFFB8C0C8);
        b.Circle(0.97f, 0.24f, 0.015f, 0xFF3A3A40);
        b.Panel(0.4f, 0.34f, 0.46f, 0.38f, 0xFF4F6F76, 0xFF3A545A, 0.005f);
        b.Rect(0.36f, 0.33f, 0.62f, 0.345f, 0xFF3A545A, 0.004f);

        // The spindle: two beads by the headstock and a long taper, darker where the tool has just passed.
        b.Panel(0.27f, 0.195f, 0.52f, 0.285f, 0xFFEBCB98, 0xFFB98A52, 0.01f);
        b.Shaded(0xFFEBCB98, 0xFFB98A52, 0.52f, 0.2f, 0.76f, 0.215f, 0.76f, 0.265f, 0.52f, 0.28f);
        // Both beads are centred on v 0.24, the axis that the spindle, the taper and the
        // tailstock's shaft share; move one and the work no longer looks mounted.
        foreach (var u in (ReadOnlySpan<float>)[0.33f, 0.4f])
        {
            b.Panel(u - 0.022f, 0.165f, u + 0.022f, 0.315f, 0xFFF0D4A4, 0xFFB0804A, 0.02f);
        }

        b.Rect(0.46f, 0.2f, 0.5f, 0.28f, 0xFFC99A62, 0.005f);
        b.Rect(0.27f, 0.215f, 0.76f, 0.225f, 0x33FFFFFF);
        b.Blob(0xFFEFD9B0, 0xFFD2AE78, 0.36f, 0.95f, 0.42f, 0.86f, 0.5f, 0.83f, 0.58f, 0.86f, 0.64f, 0.95f);
        // Two loose shavings lie beside the heap, and two at v 0.7 and 0.74 are still falling.
        foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0.3f, 0.9f), (0.7f, 0.92f), (0.46f, 0.7f), (0.56f, 0.74f)])
        {
            b.Ellipse(u, v, 0.012f, 0.014f, 0xFFE6C48E);
        }
    }
}
