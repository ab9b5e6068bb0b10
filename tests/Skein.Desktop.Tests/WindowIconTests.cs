/*
 * Checks that WindowIcon.Rasterise turns the shipped icon file into a bitmap, and that it gives
 * null with a reason for a file that is absent or is not a picture. A few sample pixels stand for
 * the whole drawing, and Opaque reads those that must be fully covered.
 */
using Skein.Desktop.Icon;
using SkiaSharp;

namespace Skein.Desktop.Tests;

public class WindowIconTests
{
    // The icon file travels beside the executable, and so beside the tests' own.
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, WindowIcon.FileName);

    [Fact]
    public void The_shipped_icon_draws_its_two_paths_on_a_rounded_board()
    {
        using var bitmap = WindowIcon.Rasterise(Shipped, out var problem);
        Assert.True(bitmap is not null, problem);

        // Read back as SDL's ARGB8888 reads the bytes: a swapped order would turn the red dot blue.
        Assert.Equal(new SKColor(0xFF, 0x49, 0x53), Opaque(bitmap, 32, 32));
        Assert.Equal(new SKColor(0x2B, 0x8C, 0xFF), Opaque(bitmap, 64, 64));
        // A clear corner shows that the board is rounded and the area outside it left transparent.
        Assert.Equal(0, bitmap.GetPixel(1, 1).Alpha);
    }

    [Fact]
    public void A_missing_or_unreadable_icon_file_is_refused_with_its_reason()
    {
        var folder = Directory.CreateTempSubdirectory("skein-icon-").FullName;
        var garbage = Path.Combine(folder, WindowIcon.FileName);
        File.WriteAllText(garbage, "not a picture");

        Assert.Null(WindowIcon.Rasterise(Path.Combine(folder, "absent.svg"), out var missing));
        // The reason names skein.svg although absent.svg was asked for, so that name does not come
        // from the path.
        Assert.Contains("no skein.svg", missing);
        Assert.Null(WindowIcon.Rasterise(garbage, out var unreadable));
        Assert.Contains("not a readable picture", unreadable);
        Directory.Delete(folder, recursive: true);
    }

    private static SKColor Opaque(SKBitmap bitmap, int x, int y)
    {
        var c = bitmap.GetPixel(x, y);
        // At full alpha, premultiplied and straight colours are equal, so the channels can be
        // compared exactly.
        Assert.Equal(255, c.Alpha);
        return new SKColor(c.Red, c.Green, c.Blue);
    }
}
