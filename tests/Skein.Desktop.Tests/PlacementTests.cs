/*
 * Checks the size chosen for the window and the folder chosen for data. WindowPlacement.Choose
 * works from plain numbers and DataFolder.Default from a lookup function, so neither test needs a
 * real display or the machine's own environment. DataFolder.Prepare is run against a real
 * temporary folder.
 */
using Skein.Desktop.Options;
using Skein.Desktop.Platform;
using Skein.Desktop.Window;

namespace Skein.Desktop.Tests;

public class PlacementTests
{
    [Theory]
    [InlineData(1920, 1080, 516, 918)]
    [InlineData(1600, 1200, 574, 1020)]
    [InlineData(500, 1200, 475, 844)]
    [InlineData(0, 0, 540, 960)]
    public void A_fitted_window_is_portrait_and_fits_the_display(int usableWidth, int usableHeight, int width, int height)
    {
        // The rows agree with a 9 to 16 window held to 85% of the height and 95% of the width. For
        // 1920x1080, 1080 * 0.85 = 918 and 918 * 9 / 16 = 516. For 500x1200 the width binds first,
        // giving 475 and 475 * 16 / 9 = 844. A usable size of 0 falls back to 540x960.
        Assert.Equal(new WindowSize(width, height), WindowPlacement.Choose(null, usableWidth, usableHeight));
    }

    [Fact]
    public void An_asked_for_size_wins_even_when_larger_than_the_display()
    {
        Assert.Equal(new WindowSize(1080, 1920), WindowPlacement.Choose(new WindowSize(1080, 1920), 1600, 1200));
    }

    [Theory]
    [InlineData("/data/xdg", "/data/xdg/Skein")]
    [InlineData("relative/xdg", "/home/p/.local/share/Skein")]
    [InlineData("", "/home/p/.local/share/Skein")]
    public void The_linux_data_folder_follows_the_xdg_rules(string xdgDataHome, string expected)
    {
        // The expected paths follow Linux rules, so on another system the rows pass without
        // checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var env = new Dictionary<string, string?> { ["HOME"] = "/home/p", ["XDG_DATA_HOME"] = xdgDataHome };

        Assert.Equal(expected, DataFolder.Default(name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_data_folder_is_created_and_a_file_in_its_place_is_refused()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var nested = Path.Combine(root.FullName, "a", "b");
            Assert.Equal(nested, DataFolder.Prepare(nested, out _));
            Assert.True(Directory.Exists(nested));
            Assert.Empty(Directory.GetFiles(nested));

            var file = Path.Combine(root.FullName, "file");
            File.WriteAllText(file, "");
            Assert.Null(DataFolder.Prepare(file, out var problem));
            Assert.Contains("is a file", problem);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
