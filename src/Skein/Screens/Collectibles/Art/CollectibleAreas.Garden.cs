using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    // A walled lawn in spring: a gravel path from the gate to a round plaza, waiting for its fountain and flowers.
    private static CollectibleArea Garden() => Area(
        "garden",
        GardenBackdrop,
        (FlowerBeds, 0.5f, 0.715f, 0.98f, 0.11f),
        (Birdhouse, 0.86f, 0.36f, 0.13f, 0.16f),
        (GardenBench, 0.18f, 0.55f, 0.3f, 0.08f),
        (Lanterns, 0.5f, 0.7f, 0.4f, 0.13f),
        (Pond, 0.81f, 0.57f, 0.34f, 0.09f),
        (RoseArch, 0.5f, 0.255f, 0.26f, 0.15f),
        (BlossomTree, 0.16f, 0.31f, 0.32f, 0.24f),
        (Fountain, 0.5f, 0.52f, 0.36f, 0.18f));

    private static void GardenBackdrop(PictureBrush b)
    {
        b.Band(0, 0.3f, 0xFF8CC8EE, 0xFFE4F3EC);
        b.Glow(0.82f, 0.08f, 0.3f, 0x55FFF6D8);
        GardenCloud(b, 0.22f, 0.15f, 0.05f);
        GardenCloud(b, 0.7f, 0.19f, 0.035f);
        b.Hills(0xFFB3D6A0, 0xFF9CC88A, 0.32f, 0.22f, 0.2f, 0.225f, 0.195f, 0.215f);
        for (var i = 0; i < 12; i++)
        {
            b.Circle((i * 0.09f) + 0.01f, 0.255f - (i % 3 * 0.006f), 0.05f + (i % 2 * 0.012f), i % 2 == 0 ? 0xFF6FA85E : 0xFF7DB56A);
        }

        b.Band(0.265f, 1, 0xFF94CF72, 0xFF5C9E47);
        b.Band(0.322f, 0.338f, 0x22000000, 0x00000000);
        for (var i = 0; i < 5; i++)
        {
            // Mown stripes, widening towards the viewer.
            var v = 0.36f + (i * i * 0.028f) + (i * 0.05f);
            b.Band(v, v + 0.02f + (i * 0.012f), 0x0FFFFFFF, 0x0FFFFFFF);
        }

        // The fence, with its gate standing open in the middle.
        b.Rect(0, 0.285f, 0.42f, 0.293f, 0xFFD9CBB4);
        b.Rect(0.58f, 0.285f, 1, 0.293f, 0xFFD9CBB4);
        b.Rect(0, 0.31f, 0.42f, 0.318f, 0xFFD9CBB4);
        b.Rect(0.58f, 0.31f, 1, 0.318f, 0xFFD9CBB4);
        for (var u = 0.012f; u < 1; u += 0.042f)
        {
            if (u is > 0.4f and < 0.58f)
            {
                continue;
            }

            b.Shaded(0xFFFBF5EA, 0xFFE6DAC6, u - 0.013f, 0.27f, u, 0.262f, u + 0.013f, 0.27f, u + 0.013f, 0.328f, u - 0.013f, 0.328f);
        }

        b.Panel(0.405f, 0.25f, 0.435f, 0.33f, 0xFFF2E8D8, 0xFFCDBDA4, 0.006f);
        b.Panel(0.565f, 0.25f, 0.595f, 0.33f, 0xFFF2E8D8, 0xFFCDBDA4, 0.006f);
        b.Shaded(0xFFF6EEE0, 0xFFDCCDB6, 0.595f, 0.262f, 0.66f, 0.275f, 0.66f, 0.335f, 0.595f, 0.326f);

        // The path from the gate, the plaza it opens into, and pebbles along its edges.
        b.Shaded(0xFFE6D3AC, 0xFFD8BC8C, 0.44f, 0.328f, 0.56f, 0.328f, 0.7f, 1, 0.3f, 1);
        b.Ellipse(0.5f, 0.6f, 0.22f, 0.052f, 0xFFE0CA9C);
        b.Ring(0.5f, 0.6f, 0.22f, 0.052f, 0.008f, 0xFFC9AE80);
        for (var i = 0; i < 14; i++)
        {
            var t = i / 13f;
            var v = 0.34f + (t * 0.64f);
            var half = 0.06f + (t * 0.14f);
            if (v is > 0.55f and < 0.65f)
            {
                continue;
            }

            b.Ellipse(0.5f - half, v, 0.008f + (t * 0.006f), 0.003f + (t * 0.003f), 0xFFBFA57C);
            b.Ellipse(0.5f + half, v, 0.008f + (t * 0.006f), 0.003f + (t * 0.003f), 0xFFBFA57C);
        }

        // Speckles of gravel on the path, then tufts of grass scattered over the lawn either side of it.
        for (var i = 0; i < 60; i++)
        {
            var v = 0.34f + ((i * 0.7548776f) % 1 * 0.65f);
            var half = 0.055f + ((v - 0.33f) * 0.2f);
            b.Circle(0.5f + ((((i * 0.5698403f) % 1) - 0.5f) * 2 * half), v, 0.002f + (v * 0.002f), 0x30806040);
        }

        for (var i = 0; i < 22; i++)
        {
            var u = (i * 0.7548776f) % 1;
            var v = 0.36f + ((i * 0.5698403f) % 1 * 0.62f);
            if (Math.Abs(u - 0.5f) > 0.1f + ((v - 0.33f) * 0.2f) && Math.Abs(v - 0.6f) > 0.07f)
            {
                GrassTuft(b, u, v, 0.01f + (v * 0.012f));
            }
        }
    }

    private static void GardenCloud(PictureBrush b, float u, float v, float size)
    {
        b.Ellipse(u, v, size * 2.2f, size * 0.4f, 0xCCFFFFFF);
        b.Circle(u - (size * 0.6f), v - (size * 0.2f), size * 0.7f, 0xCCFFFFFF);
        b.Circle(u + (size * 0.4f), v - (size * 0.3f), size, 0xCCFFFFFF);
    }

    // A tuft of tapering blades leaning away from its middle; the size is a fraction of the width.
    private static void GrassTuft(PictureBrush b, float u, float v, float size)
    {
        var tall = size * b.W(1) / b.H(1) * 1.6f;
        for (var k = -2; k <= 2; k++)
        {
            var foot = u + (k * size * 0.12f);
            var tip = u + (k * size * 0.45f);
            var top = v - (tall * (1 - (Math.Abs(k) * 0.22f)));
            b.Shape(k % 2 == 0 ? 0xFF4E8E3C : 0xFF5FA04A, foot - (size * 0.1f), v, tip, top, foot + (size * 0.1f), v);
        }
    }

    // A five-petalled flower with a golden heart; the radius is a fraction of the picture's width.
    private static void Flower(PictureBrush b, float u, float v, float r, uint petals)
    {
        var aspect = b.W(1) / b.H(1);
        for (var i = 0; i < 5; i++)
        {
            var a = (i * MathF.Tau / 5) - (MathF.PI / 2);
            b.Circle(u + (MathF.Cos(a) * r), v + (MathF.Sin(a) * r * aspect), r * 0.72f, petals);
        }

        b.Circle(u, v, r * 0.5f, 0xFFFFD34D);
    }
}
