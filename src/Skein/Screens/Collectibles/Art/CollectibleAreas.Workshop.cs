using Skein.Screens.Jigsaw;

namespace Skein.Screens.Collectibles;

public static partial class CollectibleAreas
{
    // A carpenter's room in the morning: sage walls over wooden panels, one window, and a bare bench.
    private static CollectibleArea Workshop() => Area(
        "workshop",
        WorkshopBackdrop,
        (PendantLamp, 0.56f, 0.16f, 0.16f, 0.2f),
        (Stool, 0.4f, 0.66f, 0.12f, 0.1f),
        (Shelves, 0.87f, 0.245f, 0.24f, 0.22f),
        (Toolboard, 0.56f, 0.335f, 0.34f, 0.13f),
        (Globe, 0.17f, 0.71f, 0.2f, 0.14f),
        (TallClock, 0.89f, 0.5f, 0.16f, 0.3f),
        (Stove, 0.12f, 0.352f, 0.22f, 0.584f),
        (Lathe, 0.7f, 0.71f, 0.42f, 0.13f));

    private static void WorkshopBackdrop(PictureBrush b)
    {
        b.Band(0, 0.42f, 0xFF86A89E, 0xFF6F9489);
        for (var i = 1; i < 12; i++)
        {
            b.Rect((i / 12f) - 0.001f, 0.06f, (i / 12f) + 0.001f, 0.42f, 0x10000000);
        }

        // The wooden panels of the lower wall, their moulding, and the skirting board.
        b.Band(0.4f, 0.56f, 0xFF8E6548, 0xFF7A5539);
        b.Rect(0, 0.4f, 1, 0.41f, 0xFFA77B58);
        for (var i = 0; i < 6; i++)
        {
            var u = 0.02f + (i * 0.167f);
            b.Rect(u, 0.425f, u + 0.13f, 0.54f, 0x14000000, 0.006f);
        }

        b.Rect(0, 0.548f, 1, 0.562f, 0xFF5E4030);

        // Floor boards, running towards the back wall, lit by the window.
        b.Band(0.56f, 1, 0xFFC89A68, 0xFFA5764A);
        for (var i = -6; i <= 6; i++)
        {
            b.Line(0.5f + (i * 0.075f), 0.562f, 0.5f + (i * 0.2f), 1, 0.003f, 0x22000000);
        }

        for (var i = 0; i < 7; i++)
        {
            var v = 0.6f + (i * i * 0.008f) + (i * 0.03f);
            b.Line(((i * 0.37f) % 0.8f) + 0.05f, v, ((i * 0.37f) % 0.8f) + 0.15f, v, 0.002f, 0x18000000);
        }

        b.Shaded(0x26FFF1C8, 0x00FFF1C8, 0.24f, 0.562f, 0.44f, 0.562f, 0.62f, 0.86f, 0.3f, 0.86f);

        // The window: a pale morning sky and a tree outside, in a white frame.
        b.Rect(0.22f, 0.125f, 0.46f, 0.34f, 0xFFF3EEE4, 0.008f);
        b.ClipRect(0.23f, 0.135f, 0.45f, 0.33f);
        b.Band(0.135f, 0.33f, 0xFFB9DDF2, 0xFFF1F0DA);
        b.Circle(0.27f, 0.31f, 0.07f, 0xFF9CC48C);
        b.Circle(0.36f, 0.33f, 0.06f, 0xFFA9CF98);
        b.Circle(0.43f, 0.32f, 0.05f, 0xFF8FBB80);
        b.Canvas.Restore();
        WindowFrame(b);

        // The ceiling beam, then the bare workbench against the wall.
        b.Panel(0, 0, 1, 0.06f, 0xFF6B4A34, 0xFF4E3425);
        b.Rect(0, 0.058f, 1, 0.066f, 0x22000000);
        b.Ellipse(0.53f, 0.566f, 0.27f, 0.008f, 0x30000000);
        b.Panel(0.31f, 0.445f, 0.35f, 0.565f, 0xFF8A5C3A, 0xFF6A442A, 0.005f);
        b.Panel(0.71f, 0.445f, 0.75f, 0.565f, 0xFF8A5C3A, 0xFF6A442A, 0.005f);
        b.Rect(0.32f, 0.51f, 0.74f, 0.52f, 0xFF7A5032);
        b.Panel(0.27f, 0.425f, 0.79f, 0.45f, 0xFFCE9862, 0xFFB07A4A, 0.004f);
        b.Rect(0.27f, 0.448f, 0.79f, 0.456f, 0xFF8A5C3A);
        b.Panel(0.6f, 0.456f, 0.7f, 0.49f, 0xFFA06E45, 0xFF8A5C3A, 0.004f);
        b.Circle(0.65f, 0.473f, 0.006f, 0xFFE0C080);
    }

    private static void WindowFrame(PictureBrush b)
    {
        b.Rect(0.335f, 0.135f, 0.345f, 0.33f, 0xFFF3EEE4);
        b.Rect(0.23f, 0.228f, 0.45f, 0.236f, 0xFFF3EEE4);
        b.Panel(0.205f, 0.335f, 0.475f, 0.35f, 0xFFF8F4EC, 0xFFD8D0C2, 0.004f);
    }
}
