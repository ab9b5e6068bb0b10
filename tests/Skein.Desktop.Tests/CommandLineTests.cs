/*
 * Checks how command-line text becomes window sizes and start options. WindowSize.TryParse reports
 * success through its result and the size through an out parameter. DesktopCommandLine.Read
 * returns an outcome that holds either the options, or an exit code with an error for a mistake
 * and without one for help.
 */
using Skein.Desktop.Options;

namespace Skein.Desktop.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData(" 1080X1920 ", 1080, 1920)]
    [InlineData("1x1", 1, 1)]
    [InlineData("12x", 0, 0)]
    [InlineData("x960", 0, 0)]
    [InlineData("0x960", 0, 0)]
    [InlineData("540x960x2", 0, 0)]
    [InlineData("-540x960", 0, 0)]
    [InlineData("540.5x960", 0, 0)]
    [InlineData("99999x960", 0, 0)]
    [InlineData("", 0, 0)]
    public void Window_sizes_are_two_whole_positive_sides(string text, int width, int height)
    {
        // A width of 0 in a row marks text to be refused, and a refusal must leave the default
        // size behind. Outer spaces and a capital X are accepted; 99999 is refused, so a side also
        // has an upper limit.
        var ok = WindowSize.TryParse(text, out var size);

        Assert.Equal(width > 0, ok);
        Assert.Equal(width > 0 ? new WindowSize(width, height) : default, size);
    }

    [Theory]
    [InlineData(new[] { "--size", "12x" }, "--size")]
    [InlineData(new[] { "--frobnicate" }, "--frobnicate")]
    [InlineData(new[] { "--seed", "many" }, "many")]
    [InlineData(new[] { "--data-dir", " " }, "--data-dir")]
    [InlineData(new[] { "--size" }, "--size")]
    public void A_mistake_gives_one_line_that_names_it_and_a_usage_exit_code(string[] args, string named)
    {
        var outcome = DesktopCommandLine.Read(args, TextWriter.Null);

        Assert.Null(outcome.Options);
        Assert.Equal(2, outcome.ExitCode);
        Assert.Contains(named, outcome.Error);
        Assert.DoesNotContain('\n', outcome.Error!);
    }

    [Fact]
    public void Good_options_are_all_read()
    {
        var outcome = DesktopCommandLine.Read(["--data-dir", "/tmp/x", "--size", "600x800", "--seed", "7", "--frame-stats"], TextWriter.Null);

        Assert.Equal(
            new DesktopOptions { DataDirectory = "/tmp/x", Size = new WindowSize(600, 800), Seed = 7, FrameStats = true },
            outcome.Options);
    }

    [Fact]
    public void Help_prints_and_runs_nothing()
    {
        var output = new StringWriter();

        var outcome = DesktopCommandLine.Read(["--help"], output);

        // No options and no error together mean a wanted exit, so a caller cannot take missing
        // options for a mistake.
        Assert.Null(outcome.Options);
        Assert.Null(outcome.Error);
        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains("--data-dir", output.ToString());
    }
}
