/*
 * Builds the playtester's command line and runs the command that the arguments name. Each command
 * is made in three steps: its options, the Command that lists them, and an action that reads the
 * parsed values and hands them to a command class along with Console.Out. Nothing is played while
 * these objects are built; the last two lines gather the commands under the root, parse the
 * arguments and invoke the match. The number an action returns becomes the exit code, so scripts
 * can tell success from failure.
 */
using System.CommandLine;
using Playtest.Bench;
using Playtest.Campaign;
using Playtest.Faults;
using Playtest.Monkey;
using Playtest.Tour;

// Nullable with no default, so that an option left out arrives as null and stays distinct from any
// number typed; CampaignOptions.Parse needs that to choose a count by mode.
var count = new Option<int?>("--count") { Description = "Levels to play: of the regular list (20 when no mode is named), of each difficulty's packs, days or weeks of puzzles, or jigsaw pieces; all of them when left out" };
var mode = new Option<string?>("--mode") { Description = "regular, free, timetrial, daily, weekly or jigsaw" };
var from = new Option<int>("--from") { Description = "The first line of the mode to play, from 1: a level of the list, a day, a week, a jigsaw list's level", DefaultValueFactory = _ => 1 };
var all = new Option<bool>("--all") { Description = "Every level of every mode, ending on the last rank" };
// Takes text here, while the plan command has its own --levels that takes a number. The two can
// share a name because each belongs to a different command.
var levels = new Option<string?>("--levels") { Description = "Level text whose every line is played as a test level; nothing is saved as progress" };
var campaign = new Command("campaign", "Plays levels in the real game through its screens by dragging along their solutions; exits non-zero on any level not won, any progress not counted as it should be, or any logged exception") { mode, from, count, all, levels };
campaign.SetAction(r =>
{
    // Looked at first, so --levels wins over the other campaign options: with it, --mode, --from,
    // --count and --all are neither checked nor used.
    if (r.GetValue(levels) is { } file)
    {
        return CampaignCommand.RunTestLevels(file, Console.Out);
    }

    var (options, error) = CampaignOptions.Parse(r.GetValue(mode), r.GetValue(from), r.GetValue(count), r.GetValue(all));
    // Null options mean the combination was refused, and error then holds the reason. It goes to
    // the error stream, and the exit code is 2.
    if (options is null)
    {
        Console.Error.WriteLine(error);
        return 2;
    }

    return CampaignCommand.Run(options, Console.Out);
});

var frames = new Option<int>("--frames") { Description = "Frames measured in each loop", DefaultValueFactory = _ => 600 };
var menuLevels = new Option<int>("--menu-levels") { Description = "Regular levels played for the animations of the screens around the board", DefaultValueFactory = _ => 40 };
var soakLevels = new Option<int>("--soak-levels") { Description = "Levels played in a row for the counts of what the game holds and its heap", DefaultValueFactory = _ => 500 };
var saveLevels = new Option<int>("--save-levels") { Description = "Levels played with a new player's save and with a long-time player's", DefaultValueFactory = _ => 12 };
// A switch that is false when left out, so the window figures are measured unless someone asks
// otherwise.
var noWindow = new Option<bool>("--no-window") { Description = "Leave out the figures of the real window, which need Xvfb and xdotool" };
var windowStarts = new Option<int>("--window-starts") { Description = "Starts of each window measured", DefaultValueFactory = _ => 3 };
var app = new Option<string?>("--app") { Description = "The game's executable for the window figures (default: the one built in Release)" };
var shot = new Option<string?>("--screenshot") { Description = "Also write a PNG of the game's screen mid-drag to this file" };
var bench = new Command("bench", "Times the game against a bare board-painting loop and a bare window in one run, and prints one table of every figure beside its target")
{
    frames, menuLevels, soakLevels, saveLevels, noWindow, windowStarts, app, shot,
};
// The values travel by name in one object, as several are plain integers that would be easy to
// swap in a positional call. Window is the reverse of its switch: --no-window reads true and sets
// Window to false.
bench.SetAction(r => BenchCommand.Run(
    new BenchOptions
    {
        Frames = r.GetValue(frames),
        MenuLevels = r.GetValue(menuLevels),
        SoakLevels = r.GetValue(soakLevels),
        SaveLevels = r.GetValue(saveLevels),
        Window = !r.GetValue(noWindow),
        WindowStarts = r.GetValue(windowStarts),
        App = r.GetValue(app),
        Screenshot = r.GetValue(shot),
    },
    Console.Out));

// This option and the height are shared by drags and plan, so a changed default or description
// reaches both commands.
var width = new Option<int>("--width") { Description = "Window width in pixels", DefaultValueFactory = _ => 540 };
var height = new Option<int>("--height") { Description = "Window height in pixels", DefaultValueFactory = _ => 960 };
var drags = new Command("drags", "Prints the window pixels of each colour's solution on the level a first launch opens, one drag a line") { width, height };
drags.SetAction(r => DragsCommand.Run(r.GetValue(width), r.GetValue(height), Console.Out));

// Required makes the parser report a missing folder instead of running the action, which is why
// the action can read the value with a null-forgiving mark.
var planData = new Option<string>("--data-dir") { Description = "The installation's data folder; it is copied, never written", Required = true };
var planLevels = new Option<int>("--levels") { Description = "Levels to win", DefaultValueFactory = _ => 4 };
var plan = new Command("plan", "Wins the next levels of an installation on a copy of its data folder and prints the pointer input, timed from the game's reports, for a real window to replay") { planData, width, height, planLevels };
// Width, height and level count are three integers in a row, so a swapped pair would still
// compile; keep them in the order PlanCommand.Run takes.
plan.SetAction(r => PlanCommand.Run(r.GetValue(planData)!, r.GetValue(width), r.GetValue(height), r.GetValue(planLevels), Console.Out));

var sample = new Option<int>("--sample") { Description = "Cases to run, drawn at random from all of them; all when 0", DefaultValueFactory = _ => 0 };
// Separate from the monkey's --seed further down, though both default to 1; this one belongs to
// faults and only concerns which cases are drawn.
var sampleSeed = new Option<int>("--seed") { Description = "Seed of the sample", DefaultValueFactory = _ => 1 };
var only = new Option<string?>("--only") { Description = "remote or stored: try one place only" };
var named = new Option<string?>("--names") { Description = "Only the names that hold this text" };
var verbose = new Option<bool>("--verbose") { Description = "Print the warnings and errors each case logged" };
var faults = new Command("faults", "Puts empty, garbage, negative, huge and wrong-shaped values in turn into each remote parameter and stored key, and wins a level on each; exits non-zero on any case that fails") { sample, sampleSeed, only, named, verbose };
// The --only and --names texts sit side by side and are both null when left out, so exchanging
// them would compile and filter by the wrong thing.
faults.SetAction(r => FaultsCommand.Run(r.GetValue(sample), r.GetValue(sampleSeed), r.GetValue(only), r.GetValue(named), r.GetValue(verbose), Console.Out));

var outFolder = new Option<string>("--out") { Description = "Folder the pictures are written to", Required = true };
var theme = new Option<string>("--theme") { Description = "dark or light", DefaultValueFactory = _ => "dark" };
var language = new Option<string>("--language") { Description = "English, German, Spanish, French, Italian, Portuguese, Russian or Arabic", DefaultValueFactory = _ => "English" };
var size = new Option<string>("--size") { Description = "Window size in pixels, WIDTHxHEIGHT", DefaultValueFactory = _ => "540x960" };
var tour = new Command("tour", "Plays through every screen and popup, writes a picture of each and checks its texts; exits non-zero on a screen not reached, a text fault or a logged exception") { outFolder, theme, language, size };
tour.SetAction(r =>
{
    // Theme, language and size come in as free text, and TourOptions.Parse decides whether they
    // are usable. As with campaign, a refusal prints its reason and exits with 2 before any screen
    // is played.
    var (options, error) = TourOptions.Parse(r.GetValue(outFolder)!, r.GetValue(theme)!, r.GetValue(language)!, r.GetValue(size)!);
    if (options is null)
    {
        Console.Error.WriteLine(error);
        return 2;
    }

    return TourCommand.Run(options, Console.Out);
});

var seed = new Option<int>("--seed") { Description = "Seed of the event stream", DefaultValueFactory = _ => 1 };
// A run compares its count with its target only between steps, and one step can send several
// events. With a target of 10,000 and 9,999 sent, a focus change adds at least two and ends the
// run past the target. A fault ends it sooner.
var events = new Option<long>("--events") { Description = "Events to send in all", DefaultValueFactory = _ => 10_000 };
// Null when left out, which stands for trying the settings in turn, so it must not be given a
// default.
var adverts = new Option<string?>("--adverts") { Description = "The installation's adverts setting: rewarded, all or none; each in turn when left out" };
var trace = new Option<bool>("--trace") { Description = "Print every step as it is taken" };
var monkey = new Command("monkey", "Sends a seeded stream of random input, clock jumps and restarts, mixed with real solving; exits non-zero on a logged error, a broken board, a screen with no way out, progress that goes down or a reward paid twice or lost") { seed, events, adverts, trace };
monkey.SetAction(r => MonkeyCommand.Run(r.GetValue(seed), r.GetValue(events), r.GetValue(adverts), r.GetValue(trace), Console.Out));

// A command has to be listed here to be reachable from the command line, just as an option has to
// be in its command's braces to be accepted.
var root = new RootCommand("Plays the real game without a window") { campaign, bench, drags, faults, plan, tour, monkey };
return root.Parse(args).Invoke();
