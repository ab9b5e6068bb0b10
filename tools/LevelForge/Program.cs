/*
 * Builds the command line of the level tool, with generate, check and stats as subcommands, and
 * returns the invoked command's result as the exit code. Each option object is both registered
 * with a command and used as the key that reads its value, so one object can serve several
 * commands. No command runs until the last line parses the arguments.
 */
using System.CommandLine;
using LevelForge.Commands;

// Leaves three logical processors free but never drops below one job: 8 processors give 5, and 2
// give 1.
var defaultJobs = Math.Max(1, Environment.ProcessorCount - 3);

var seed = new Option<ulong>("--seed") { Description = "Seed of the run; the same seed and options give the same output", DefaultValueFactory = _ => 1 };
var workLimit = new Option<double>("--work-limit") { Description = "Solver work allowed per proof, in deterministic seconds; running out is a rejection", DefaultValueFactory = _ => 10 };
var jobs = new Option<int>("--jobs") { Description = "Levels worked on at once", DefaultValueFactory = _ => defaultJobs };

var output = new Option<string>("--out") { Description = "Level text to write", DefaultValueFactory = _ => "content/levels/levels.txt" };
var config = new Option<string>("--config") { Description = "Folder of the line and pack lists", DefaultValueFactory = _ => "content/config" };
var partial = new Option<string?>("--partial") { Description = "Partial results file, kept so a stopped run continues (default: the level text's name + .partial)" };
var generate = new Command("generate", "Make the level set, its line lists and pack lists") { seed, workLimit, jobs, output, config, partial };
// The output and config values have defaults, so they are asserted non-null; partial has none and
// arrives as null when not given.
generate.SetAction(r => GenerateCommand.Run(r.GetValue(seed), r.GetValue(output)!, r.GetValue(config)!, r.GetValue(partial), r.GetValue(jobs), r.GetValue(workLimit)));

var file = new Argument<string>("file") { Description = "Level text" };
var shapeOnly = new Option<bool>("--shape-only") { Description = "Check shapes and distinctness only, prove nothing" };
// Without a default factory an absent option reads as 0, which means every line.
var sample = new Option<int>("--sample") { Description = "Prove only this many lines, picked by --seed (0: every line)" };
var check = new Command("check", "Check a level text; names each faulty line and why, and exits non-zero on any") { file, shapeOnly, sample, seed, workLimit, jobs };
check.SetAction(r => CheckCommand.Run(r.GetValue(file)!, r.GetValue(shapeOnly), r.GetValue(sample), r.GetValue(seed), r.GetValue(workLimit), r.GetValue(jobs), Console.Out));

var stats = new Command("stats", "Print a level text's figures by board size") { file };
stats.SetAction(r => StatsCommand.Run(r.GetValue(file)!, Console.Out));

var root = new RootCommand("Makes and checks the game's levels") { generate, check, stats };
return root.Parse(args).Invoke();
