/*
 * Paints the observatory's instruments: an armillary sphere, a telescope, an orrery and the opened
 * dome with its own telescope. Tilted parts are drawn level between a canvas Save and Restore with
 * a rotation in between, and the pivot is converted from fractions by b.X and b.Y. A missing
 * Restore would tilt whatever is drawn next. OpenDome builds on DomeCap and then clips to the same
 * half circle again to paint the opening.
 */
using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    /// <summary>
    /// The orrery's orbit rings repeat this colour with their own alpha, as 0x99E0B052, so they
    /// don't follow a change made here.
    /// </summary>
    private const uint Brass = 0xFFE0B052;

    // Brass rings of the sky around a small earth, on a stone pedestal.
    private static void ArmillarySphere(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.96f, 0.42f, 0.025f, 0x44000000);
        b.Panel(0.18f, 0.88f, 0.82f, 0.965f, 0xFFA4A8C4, 0xFF6E7298, 0.02f);
        b.Shaded(0xFFB8BCD6, 0xFF7A7EA2, 0.36f, 0.66f, 0.64f, 0.66f, 0.58f, 0.88f, 0.42f, 0.88f);
        b.Line(0.5f, 0.6f, 0.5f, 0.68f, 0.05f, Brass);
        // Ring radii are separate fractions of width and height. Multiplying a height radius by
        // this ratio makes the outer ring a true circle whatever the picture's shape.
        var aspect = b.W(1) / b.H(1);
        b.Circle(0.5f, 0.36f, 0.11f, 0xFF4D8FC0);
        b.Circle(0.47f, 0.345f, 0.05f, 0xFF8BC27A);
        b.Ring(0.5f, 0.36f, 0.4f, 0.4f * aspect, 0.035f, Brass);
        b.Ring(0.5f, 0.36f, 0.4f, 0.07f, 0.03f, 0xFFCC9A40);
        // Narrow across and full in height, this is a ring seen almost edge on; the one before it
        // is the same idea lying flat.
        b.Ring(0.5f, 0.36f, 0.14f, 0.4f * aspect, 0.03f, 0xFFCC9A40);
        b.Canvas.Save();
        // Turns about the centre of the rings, so the tilted band stays centred on the earth.
        b.Canvas.RotateDegrees(-23, b.X(0.5f), b.Y(0.36f));
        b.Ring(0.5f, 0.36f, 0.4f, 0.1f, 0.035f, 0xFFF2CF78);
        b.Canvas.Restore();
        b.Line(0.5f, 0.04f, 0.5f, 0.68f, 0.015f, 0xFFB08A3A);
        b.Circle(0.5f, 0.04f, 0.03f, Brass);
    }

    // A great brass-banded telescope on its tripod, raised towards the sky.
    private static void Telescope(PictureBrush b)
    {
        b.Ellipse(0.6f, 0.96f, 0.36f, 0.035f, 0x44000000);
        // The darker leg goes first, so it reads as the one behind the other two.
        b.Stroke(0.03f, 0xFF5A3E2C, 0.6f, 0.56f, 0.62f, 0.98f);
        b.Stroke(0.035f, 0xFF8A5C3A, 0.6f, 0.56f, 0.34f, 0.96f);
        b.Stroke(0.035f, 0xFF8A5C3A, 0.6f, 0.56f, 0.86f, 0.96f);
        b.Panel(0.54f, 0.5f, 0.66f, 0.6f, 0xFF6E7298, 0xFF4A4E74, 0.01f);

        // The tube is drawn level, then turned up about the mount.
        b.Canvas.Save();
        // The pivot lies on the tube's centre line, midway between 0.44 and 0.56, and on the
        // mount. A positive angle lifts the left end, where the lens is.
        b.Canvas.RotateDegrees(30, b.X(0.6f), b.Y(0.5f));
        b.Panel(0.14f, 0.44f, 0.8f, 0.56f, 0xFFF0EEF6, 0xFFA8ACC8, 0.02f);
        b.Panel(0.06f, 0.425f, 0.16f, 0.575f, 0xFF3A3E60, 0xFF2A2E4A, 0.01f);
        b.Ellipse(0.07f, 0.5f, 0.012f, 0.07f, 0xFF8EC8FF);
        foreach (var u in (ReadOnlySpan<float>)[0.18f, 0.45f, 0.7f])
        {
            // Reaches 0.005 beyond the tube above and below, so the bands look wrapped around it.
            b.Rect(u, 0.435f, u + 0.03f, 0.565f, Brass, 0.005f);
        }

        b.Panel(0.3f, 0.39f, 0.5f, 0.425f, 0xFFD0D2E2, 0xFF9EA2C0, 0.01f);
        b.Panel(0.8f, 0.47f, 0.92f, 0.53f, 0xFF3A3E60, 0xFF2A2E4A, 0.01f);
        b.Rect(0.16f, 0.45f, 0.8f, 0.46f, 0x55FFFFFF);
        b.Canvas.Restore();
        // Sits on the pivot, the one point the rotation leaves in place, and covers the spot where
        // tube and mount meet.
        b.Circle(0.6f, 0.5f, 0.03f, Brass);
    }

    // A clockwork model of the planets around a glowing sun, on a round table.
    private static void Orrery(PictureBrush b)
    {
        b.Ellipse(0.5f, 0.95f, 0.4f, 0.035f, 0x44000000);
        b.Stroke(0.035f, 0xFF6E4A2E, 0.3f, 0.76f, 0.22f, 0.96f);
        b.Stroke(0.035f, 0xFF6E4A2E, 0.7f, 0.76f, 0.78f, 0.96f);
        b.Stroke(0.03f, 0xFF5A3E2C, 0.5f, 0.78f, 0.5f, 0.97f);
        b.Panel(0.08f, 0.72f, 0.92f, 0.77f, 0xFF7A4E30, 0xFF5A3A24, 0.02f);
        b.Ellipse(0.5f, 0.72f, 0.42f, 0.06f, 0xFFA8744A);
        b.Ellipse(0.5f, 0.69f, 0.14f, 0.03f, 0xFFB08A3A);
        b.Line(0.5f, 0.32f, 0.5f, 0.69f, 0.02f, 0xFFB08A3A);
        (float Ru, float Rv, float Angle, float R, uint Colour)[] planets =
        [
            (0.16f, 0.05f, 2.2f, 0.025f, 0xFFB0A89C), (0.27f, 0.075f, 0.6f, 0.035f, 0xFFF2C27A),
            (0.37f, 0.1f, 3.9f, 0.04f, 0xFF4D8FC0), (0.45f, 0.125f, 5.4f, 0.05f, 0xFFD98A5A),
        ];
        // The orbits get a loop of their own before the sun and planets, so that no ring is
        // painted across a planet.
        foreach (var (ru, rv, _, _, _) in planets)
        {
            b.Ring(0.5f, 0.36f, ru, rv, 0.006f, 0x99E0B052);
        }

        b.Glow(0.5f, 0.3f, 0.2f, 0x88FFC860);
        b.Circle(0.5f, 0.3f, 0.075f, 0xFFFFC94A);
        b.Circle(0.48f, 0.28f, 0.035f, 0xFFFFE9A8);
        foreach (var (ru, rv, angle, r, colour) in planets)
        {
            // Angles are in radians, and v grows downwards, so a positive sine puts the planet on
            // the near side. For angle 0.6 with radii 0.27 and 0.075 this gives about (0.723,
            // 0.402).
            var (u, v) = (0.5f + (MathF.Cos(angle) * ru), 0.36f + (MathF.Sin(angle) * rv));
            // The arm runs from the hub to a point 0.06 below the planet, and the next line is the
            // upright that carries it. The planet is painted last to cover the tip.
            b.Line(0.5f, 0.44f, u, v + 0.06f, 0.008f, 0xFFB08A3A);
            b.Line(u, v, u, v + 0.06f, 0.008f, 0xFFB08A3A);
            b.Circle(u, v, r, colour);
        }

        // Works out the outermost planet's place again to give it a ring, about (0.786, 0.263).
        // The 5.4, 0.45 and 0.125 must match the last entry of the planets array.
        var (su, sv) = (0.5f + (MathF.Cos(5.4f) * 0.45f), 0.36f + (MathF.Sin(5.4f) * 0.125f));
        b.Ring(su, sv, 0.08f, 0.02f, 0.01f, 0xFFF2D9A8);
    }

    // The dome opened at last: its shutters apart, lamplight inside and the great telescope looking out.
    private static void OpenDome(PictureBrush b)
    {
        // Lands on the backdrop's dome. The scene places this piece at (0.77, 0.305) with size
        // 0.42 by 0.14, so the radius is 0.452 × 0.42 = 0.19 and the base is 0.235 + 0.893 × 0.14
        // = 0.36.
        DomeCap(b, 0.5f, 0.893f, 0.452f);
        // DomeCap has already undone its own clips, so the same half circle is set again to keep
        // the opening and shutters inside the dome's outline.
        b.ClipCircle(0.5f, 0.893f, 0.452f);
        b.ClipRect(0, 0, 1, 0.893f);
        b.Shaded(0xFF2A2240, 0xFF4A3A50, 0.44f, 0, 0.56f, 0, 0.56f, 0.9f, 0.44f, 0.9f);
        b.Glow(0.5f, 0.8f, 0.14f, 0xAAFFC870);
        b.Rect(0.41f, 0, 0.44f, 0.9f, 0xFFB8BED8);
        b.Rect(0.56f, 0, 0.59f, 0.9f, 0xFFB8BED8);
        b.Canvas.Restore();
        b.Canvas.Restore();
        b.Canvas.Save();
        // Starts after the clips are undone, so the barrel can stick out of the dome. The negative
        // angle raises the right end, and the pivot is the middle of the barrel's left end.
        b.Canvas.RotateDegrees(-62, b.X(0.5f), b.Y(0.75f));
        b.Panel(0.5f, 0.62f, 0.82f, 0.88f, 0xFFF0EEF6, 0xFFA8ACC8, 0.01f);
        b.Rect(0.6f, 0.62f, 0.615f, 0.88f, Brass);
        b.Panel(0.8f, 0.6f, 0.86f, 0.9f, 0xFF3A3E60, 0xFF2A2E4A, 0.01f);
        b.Canvas.Restore();
        // Goes over the dome's collar once more, in the same colour, to cover what the shutters
        // and barrel left on it.
        b.Rect(0.04f, 0.88f, 0.96f, 0.9f, 0xFF7A80A4, 0.004f);
    }
}
