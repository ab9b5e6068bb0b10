/*
 * Reads the command line, runs the chosen app through DesktopHost and returns the exit code.
 * Without options it ends at once, writing to standard error only for a mistake. Exceptions that
 * escape the run become one line and exit code 1.
 */
using Skein.Authored;
using Skein.Desktop;
using Skein.Desktop.Check;
using Skein.Desktop.Options;
using Skein.Engine;

var outcome = DesktopCommandLine.Read(args, Console.Out);
if (outcome.Options is null)
{
    if (outcome.Error is not null)
    {
        Console.Error.WriteLine($"skein: {outcome.Error} (see --help)");
    }

    return outcome.ExitCode;
}

try
{
    var options = outcome.Options;
    // Arms are tried in order, so HostCheck wins when both flags are set.
    return DesktopHost.Run(options, () => options switch
    {
        { HostCheck: true } => new HostCheckApp(),
        { SampleScreen: true } => new EngineApp(CodeUI.SampleScreenApp.Compose),
        _ => new EngineApp(GameComposition.Compose),
    }, Console.Error);
}
catch (Exception fault)
{
    // One line for the player; a crash inside the game is already in its own log.
    Console.Error.WriteLine($"skein: stopped by an unexpected {fault.GetType().Name}: {fault.Message.ReplaceLineEndings(" ")}");
    return 1;
}
