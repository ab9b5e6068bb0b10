using Skein.Desktop.Options;

namespace Skein.Desktop.Window;

/// <summary>Chooses the window's first size: what the command line asked for, or a portrait window that fits the display.</summary>
public static class WindowPlacement
{
    /// <summary>Share of the display's usable height that a fitted window takes.</summary>
    public const double HeightShare = 0.85;

    /// <summary>Returns the window size in points for a display whose usable area is <paramref name="usableWidth"/> by <paramref name="usableHeight"/> points.</summary>
    public static WindowSize Choose(WindowSize? requested, int usableWidth, int usableHeight)
    {
        if (requested is { } size)
        {
            return size;
        }

        if (usableWidth <= 0 || usableHeight <= 0)
        {
            return new WindowSize(540, 960);
        }

        // Portrait 9:16, shrunk further on a display too narrow for it.
        var height = usableHeight * HeightShare;
        var width = height * 9 / 16;
        var maxWidth = usableWidth * 0.95;
        if (width > maxWidth)
        {
            width = maxWidth;
            height = width * 16 / 9;
        }

        return new WindowSize(Math.Max(1, (int)Math.Round(width)), Math.Max(1, (int)Math.Round(height)));
    }
}
