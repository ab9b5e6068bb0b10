namespace Skein.Screens.Jigsaw;

public static partial class JigsawPictures
{
    // A lighthouse on its cliff at dusk, its beams sweeping over the sea, the moon's path on the water.
    private static void Lighthouse(PictureBrush b)
    {
        b.Band(0, 0.7f, 0xFF1B1F4B, 0xFF7B4D8E);
        for (var i = 0; i < 40; i++)
        {
            var u = (i * 0.6180339f) % 1;
            var v = (i * 0.3819660f * 1.7f) % 0.5f;
            b.Circle(u, v, 0.0018f + ((i % 3) * 0.0008f), 0xCCFFFFFF);
        }

        b.Glow(0.2f, 0.18f, 0.1f, 0x66FFF4D6);
        b.Circle(0.2f, 0.18f, 0.045f, 0xFFFFF4D6);
        b.Circle(0.215f, 0.17f, 0.04f, 0xFF2A2A5E);

        // Beams from the lamp, then the sea and the moon's path on it.
        b.Shape(0x40FFF1B8, 0.66f, 0.2f, 0.02f, 0.02f, 0.02f, 0.2f);
        b.Shape(0x30FFF1B8, 0.7f, 0.2f, 1, 0.08f, 1, 0.3f);
        b.Band(0.66f, 1, 0xFF2C3F7A, 0xFF141C3E);
        for (var i = 0; i < 7; i++)
        {
            var v = 0.7f + (i * 0.04f);
            b.Line(0.17f - (i * 0.01f), v, 0.25f + (i * 0.01f), v, 0.006f, 0x66FFF4D6);
        }

        b.Hills(0xFF2B2440, 0xFF17142A, 1, 0.62f, 0.6f, 0.56f, 0.5f, 0.52f);
        b.Shape(0xFF221C36, 0.52f, 1, 0.54f, 0.58f, 0.62f, 0.46f, 0.82f, 0.44f, 0.95f, 0.52f, 1, 0.6f, 1, 1);

        // The tower: white with red bands, the gallery and the lamp room.
        const float cx = 0.68f;
        b.Shape(0xFFF3EEE6, cx - 0.045f, 0.46f, cx - 0.03f, 0.22f, cx + 0.03f, 0.22f, cx + 0.045f, 0.46f);
        b.Shape(0xFFD8443C, cx - 0.041f, 0.4f, cx - 0.039f, 0.36f, cx + 0.039f, 0.36f, cx + 0.041f, 0.4f);
        b.Shape(0xFFD8443C, cx - 0.036f, 0.31f, cx - 0.034f, 0.27f, cx + 0.034f, 0.27f, cx + 0.036f, 0.31f);
        b.Rect(cx - 0.045f, 0.2f, cx + 0.045f, 0.225f, 0xFF3A3550);
        b.Glow(cx, 0.18f, 0.07f, 0xCCFFE58A);
        b.Rect(cx - 0.025f, 0.15f, cx + 0.025f, 0.2f, 0xFFFFE58A, 0.005f);
        b.Shape(0xFFD8443C, cx - 0.035f, 0.15f, cx, 0.11f, cx + 0.035f, 0.15f);
        b.Rect(cx - 0.01f, 0.42f, cx + 0.01f, 0.46f, 0xFF3A3550, 0.004f);

        b.Circle(0.9f, 0.86f, 0.05f, 0xFF1B1730);
        b.Circle(0.84f, 0.9f, 0.035f, 0xFF1B1730);
        for (var i = 0; i < 4; i++)
        {
            b.Line(0.58f + (i * 0.1f), 0.8f + (i % 2 * 0.05f), 0.64f + (i * 0.1f), 0.8f + (i % 2 * 0.05f), 0.005f, 0x55FFFFFF);
        }
    }
}
