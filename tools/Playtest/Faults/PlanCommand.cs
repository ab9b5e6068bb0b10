using System.Globalization;
using Playtest.Campaign;
using Skein.Engine.Hosting;

namespace Playtest.Faults;

/// <summary>
/// Plays the next few regular levels of an installation on a copy of its data folder, and prints the pointer input
/// that did it, for a script to replay in the real window over the real folder. The input comes in segments, each
/// after a line "sync NAME": the moment the game reports NAME ("screen_change" for the first screen shown, "level_start", "won"
/// for a level ended as won). Each input line is "SECONDS KIND X Y": the game time after the segment's sync, the
/// kind (down, move, up) and the window pixel.
/// </summary>
public static class PlanCommand
{
    public static int Run(string dataDir, int width, int height, int levels, TextWriter output)
    {
        if (!Directory.Exists(dataDir))
        {
            Console.Error.WriteLine($"no data folder at {dataDir}");
            return 2;
        }

        // The installation's own clock, so that its dates read as they will in the window.
        using var table = new GameTable(firstRunTutorial: true, width, height, dataFrom: dataDir, startTime: DateTimeOffset.UtcNow);
        var segment = table.Host.Frames;
        void Sync(string name)
        {
            segment = table.Host.Frames;
            output.WriteLine($"sync {name}");
        }

        table.Host.InputSent += e =>
        {
            if (e.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp)
            {
                var at = (table.Host.Frames - segment) / (double)table.Host.Options.FrameRate;
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{at:0.000} {Kind(e.Kind)} {MathF.Round(e.X)} {MathF.Round(e.Y)}"));
            }
        };

        Sync("screen_change");
        for (var played = 0; played < levels; played++)
        {
            if (played > 0 && table.TapNextOnWinScreen() is { } stuck)
            {
                output.WriteLine($"# {stuck}");
                break;
            }

            if (played == 0 && !table.IsPlaying && table.Await(() => table.Ready(GameTable.MenuPlay) is not null, 10))
            {
                table.Player.Tap(GameTable.MenuPlay);
            }

            if (!table.Await(() => table.IsPlaying, 10))
            {
                output.WriteLine($"# no level started; the open screen is {table.Game.Services.UI.CurrentState?.name}");
                break;
            }

            Sync("level_start");
            if (table.WaitForBoard() is not { } grid || table.WinBuiltLevel(grid) is not null)
            {
                output.WriteLine("# the level was not won");
                break;
            }

            Sync("won");
        }

        return table.Exceptions.Count == 0 ? 0 : 1;
    }

    private static string Kind(InputKind kind) => kind switch
    {
        InputKind.PointerDown => "down",
        InputKind.PointerUp => "up",
        _ => "move",
    };
}
