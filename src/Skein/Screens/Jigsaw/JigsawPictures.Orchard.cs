/*
 * Paints the orchard picture with calls on one brush, in fractions of the picture's width and
 * height, with v growing downwards. Later shapes cover earlier ones, so the order runs from far to
 * near: sky, hills, barn, path, trees, fence. Cloud and Tree scale their shapes from one point and
 * a size, which lets the nearer row reuse the same tree, larger.
 */
namespace Skein.Screens.Jigsaw;

public static partial class JigsawPictures
{
    // Rows of fruit trees on rolling hills, a red barn and a fence, under a summer sky.
    private static void Orchard(PictureBrush b)
    {
        b.Band(0, 0.55f, 0xFF79C3F0, 0xFFD9F1FF);
        b.Circle(0.16f, 0.16f, 0.055f, 0xFFFFF2B0);
        b.Glow(0.16f, 0.16f, 0.12f, 0x88FFF6C8);
        Cloud(b, 0.45f, 0.14f, 0.05f);
        Cloud(b, 0.8f, 0.22f, 0.04f);
        b.Hills(0xFF9ED27A, 0xFF7DBB5E, 1, 0.46f, 0.38f, 0.44f, 0.36f, 0.42f);
        b.Hills(0xFF6FB64F, 0xFF4E9A3C, 1, 0.6f, 0.56f, 0.62f, 0.55f, 0.6f);

        // The barn, behind the first row of trees.
        b.Rect(0.66f, 0.38f, 0.84f, 0.58f, 0xFFC8463B);
        b.Shape(0xFF8E2E2A, 0.65f, 0.39f, 0.75f, 0.28f, 0.85f, 0.39f);
        b.Rect(0.72f, 0.46f, 0.78f, 0.58f, 0xFFF4EBD9);
        b.Line(0.72f, 0.46f, 0.78f, 0.58f, 0.005f, 0xFFC8463B);
        b.Line(0.78f, 0.46f, 0.72f, 0.58f, 0.005f, 0xFFC8463B);

        b.Shape(0xFFE0C48E, 0.44f, 1, 0.56f, 1, 0.52f, 0.62f, 0.49f, 0.62f);
        uint[] fruit = [0xFFE8453C, 0xFFF29A2E, 0xFFE8453C];
        for (var row = 0; row < 2; row++)
        {
            var v = 0.62f + (row * 0.2f);
            var size = 0.06f + (row * 0.025f);
            for (var i = 0; i < 4; i++)
            {
                var u = (row == 0 ? 0.08f : 0.04f) + (i * (row == 0 ? 0.12f : 0.13f));
                // Keeps the middle free for the path: the fourth tree would stand at 0.44 in the
                // back row and 0.43 in the front one, and moves to 0.64 and 0.63.
                if (u > 0.4f)
                {
                    u += 0.2f;
                }

                Tree(b, u, v, size, fruit[(i + row) % fruit.Length]);
            }
        }

        for (var i = 0; i < 10; i++)
        {
            b.Line(0.02f + (i * 0.1f), 0.93f, 0.02f + (i * 0.1f), 0.99f, 0.008f, 0xFFF7E7C8);
        }

        b.Line(0, 0.95f, 1, 0.95f, 0.008f, 0xFFF7E7C8);
    }

    private static void Cloud(PictureBrush b, float u, float v, float size)
    {
        b.Circle(u, v, size, 0xF0FFFFFF);
        b.Circle(u - (size * 1.1f), v + (size * 0.35f), size * 0.7f, 0xF0FFFFFF);
        b.Circle(u + (size * 1.1f), v + (size * 0.3f), size * 0.75f, 0xF0FFFFFF);
    }

    /// <summary>
    /// The trunk goes first so that the crown hides its top; it ends 1.3 sizes below v.
    /// </summary>
    private static void Tree(PictureBrush b, float u, float v, float size, uint fruit)
    {
        b.Rect(u - (size * 0.12f), v - (size * 0.2f), u + (size * 0.12f), v + (size * 1.3f), 0xFF7A4E2D, size * 0.05f);
        b.Circle(u, v - (size * 0.4f), size, 0xFF3F8E3A);
        b.Circle(u - (size * 0.55f), v - (size * 0.1f), size * 0.7f, 0xFF4FA046);
        b.Circle(u + (size * 0.55f), v - (size * 0.15f), size * 0.72f, 0xFF4FA046);
        // Pairs of u and v offsets from the tree's point, in units of its size; the loop reads two
        // at a time, so the length must stay even.
        float[] spots = [-0.5f, -0.2f, 0.1f, -0.6f, 0.45f, -0.05f, -0.05f, 0.1f, 0.3f, -0.65f];
        for (var i = 0; i < spots.Length; i += 2)
        {
            b.Circle(u + (spots[i] * size), v + (spots[i + 1] * size), size * 0.14f, fruit);
        }
    }
}
