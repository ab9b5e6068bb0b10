/*
 * Declares the options, parses the arguments and reduces the result to one Outcome that the
 * program's entry point acts on. Read leaves at the first stage that applies: a parse error, then
 * help or version, then a blank data folder, and only then filled-in options. Size text goes
 * through ParseSize during parsing, so a bad size surfaces as an ordinary parse error. Mistakes
 * carry exit code 2, and a null Options means there is nothing to run.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skein.Desktop.Options;

/// <summary>Reads the command line into <see cref="DesktopOptions"/>, turning every mistake into one short message.</summary>
public static class DesktopCommandLine
{
    /// <summary>The outcome of reading the command line: options to run with, a message for a mistake, or neither when help or the version was printed.</summary>
    public readonly record struct Outcome(DesktopOptions? Options, string? Error, int ExitCode);

    public static Outcome Read(IReadOnlyList<string> args, TextWriter output)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for preferences, logs and events (default: the per-user data folder)",
            HelpName = "DIR",
        };
        // Nullable, so that a missing --size reads as null and not as a 0x0 window; the seed below
        // is nullable for the same reason, since 0 is a valid seed.
        var size = new Option<WindowSize?>("--size")
        {
            Description = "Window size in points, such as 540x960 (default: fits the display)",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed") { Description = "Seed for the run's random numbers", HelpName = "N" };
        var frameStats = new Option<bool>("--frame-stats") { Description = "Print when the first picture and the first screen after loading were shown, and frame-time figures on exit" };
        var hostCheck = new Option<bool>("--host-check") { Description = "Show the window check scene instead of the game", Hidden = true };

        var sampleScreen = new Option<bool>("--sample-screen") { Description = "Show the debug toolkit's sample screen instead of the game", Hidden = true };

        var root = new RootCommand("Skein, a puzzle of coloured paths") { dataDir, size, seed, frameStats, hostCheck, sampleScreen };
        var result = root.Parse(args);
        // Must come before the Action check, so that a mistake gives one short message and never
        // reaches Invoke. Only the first error is reported.
        if (result.Errors.Count > 0)
        {
            return new Outcome(null, OneLine(result.Errors[0].Message), 2);
        }

        if (result.Action is not null)
        {
            // --help or --version: let the library print it, without its own signal handling.
            var config = new InvocationConfiguration { Output = output, ProcessTerminationTimeout = null };
            return new Outcome(null, null, result.Invoke(config));
        }

        // Null means the option was not given and is passed on as such; a blank value is a
        // mistake.
        var dir = result.GetValue(dataDir);
        if (dir is not null && dir.Trim().Length == 0)
        {
            return new Outcome(null, "--data-dir needs a folder name", 2);
        }

        var options = new DesktopOptions
        {
            DataDirectory = dir,
            Size = result.GetValue(size),
            Seed = result.GetValue(seed),
            FrameStats = result.GetValue(frameStats),
            HostCheck = result.GetValue(hostCheck),
            SampleScreen = result.GetValue(sampleScreen),
        };
        return new Outcome(options, null, 0);
    }

    /// <summary>
    /// The null returned on failure is never read as "fit the display": AddError puts the message
    /// in the parse errors, and Read stops on those before it gets any value. For example, "0x960"
    /// fails because a side must be at least 1.
    /// </summary>
    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens.Count > 0 ? argument.Tokens[0].Value : null;
        if (WindowSize.TryParse(text, out var parsed))
        {
            return parsed;
        }

        argument.AddError($"--size must be WIDTHxHEIGHT with whole numbers from 1 to {WindowSize.MaxSide}, such as 540x960 (got '{text}')");
        return null;
    }

    /// <summary>
    /// Trims before looking for the full stop, so "Bad value." followed by a line break becomes
    /// "Bad value", ready for the hint the caller appends.
    /// </summary>
    private static string OneLine(string message)
    {
        var line = message.ReplaceLineEndings(" ").Trim();
        return line.EndsWith('.') ? line[..^1] : line;
    }
}
