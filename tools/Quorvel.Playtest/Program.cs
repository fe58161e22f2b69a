/*
 * Builds a command line with one subcommand for each kind of run and hands it to CommandLine.Run,
 * whose result is the exit code. Each block declares its options, a command that holds them, and
 * an action that reads the parsed values and calls the class that does the work. The tour, labels,
 * levels, monkey and kills actions turn success into 0 and failure into 1. Some option objects are
 * shared: only serves tour, labels and bench, and seed serves monkey and kills, so a change to one
 * reaches each of its commands.
 */
using System.CommandLine;
using Quorvel.Playtest;

var only = new Option<string>("--only") { Description = "Only those whose names contain this.", DefaultValueFactory = _ => "" };

var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var size = CommandLine.SizeOption();
var language = new Option<string>("--language") { Description = "A locale such as de or zh_TW.", DefaultValueFactory = _ => "en_US" };
var tour = new Command("tour", "Play through the game in the window and save a picture of each screen.") { folder, size, language, only };
tour.SetAction(given => Tour.Run(given.GetValue(folder)!, given.GetValue(size), given.GetValue(language)!, given.GetValue(only)!) ? 0 : 1);

var labels = new Command("labels", "Take the tour in every language, without a window, and name the labels that overflow.") { only };
labels.SetAction(given => LabelCheck.Report(given.GetValue(only)!) ? 0 : 1);

// The parser refuses a name that is not a key of LevelRun.Modes, so a given mode matches one of
// the names tested in the action below.
var mode = new Option<string>("--mode") { Description = "One mode instead of all." }.AcceptOnlyFromAmong([.. LevelRun.Modes.Keys]);
var files = new Option<DirectoryInfo>("--levels") { Description = "A folder of level files to play instead." }.AcceptExistingOnly();
var every = new Option<int>("--every") { Description = "Play only every Nth level.", DefaultValueFactory = _ => 1 };
var levels = new Command("levels", "Win every level, without a window.") { mode, files, every };
// Without --mode, each name is compared with itself and all modes play. Count goes on to the
// remaining modes after one has failed, where All would stop at the first, so each mode gets its
// report. An --every of 0 or less becomes 1.
levels.SetAction(given => LevelRun.Modes.Keys.Where(name => name == (given.GetValue(mode) ?? name))
    .Count(name => !LevelRun.Report(name, given.GetValue(files)?.FullName, Math.Max(given.GetValue(every), 1))) == 0 ? 0 : 1);

var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, side by side.", DefaultValueFactory = _ => 1 };
var minutes = new Option<float>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 30 };
var monkey = new Command("monkey", "Play at random, without a window.") { seed, seeds, minutes };
monkey.SetAction(given => Monkey.Report(given.GetValue(seed), Math.Max(given.GetValue(seeds), 1), given.GetValue(minutes)) ? 0 : 1);

var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
var kills = new Command("kills", "Kill the game at random moments while it saves, and check that nothing is lost.") { count, seed };
kills.SetAction(given => KillRun.Report(Math.Max(given.GetValue(count), 1), given.GetValue(seed)) ? 0 : 1);

// These are positional, so the order in which the command lists them is the order on the command
// line: folder, done, changes.
var (dataDir, done, changes) = (new Argument<string>("folder"), new Argument<int>("done"), new Argument<string>("changes"));
// Hidden keeps the command out of the help, but it still parses and runs.
var victim = new Command(KillRun.VictimCommand) { Arguments = { dataDir, done, changes }, Hidden = true };
victim.SetAction(given => KillRun.WriteUntilKilled(given.GetValue(dataDir)!, given.GetValue(done), given.GetValue(changes)!));

var plain = new Option<bool>("--no-multisampling") { Description = "Open the window without the multisampling that the game asks for." };
var bench = new Command("bench", "Time the heaviest screens in the window.") { only, plain };
// The flag is turned round: giving --no-multisampling passes false, leaving it out passes true.
bench.SetAction(given => Bench.Run(given.GetValue(only)!, !given.GetValue(plain)));

// The tour has an --out as well. The two do not clash, because each belongs to its own command.
var file = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
var cell = new Option<int>("--cell") { Description = "The room for each sprite, in pixels.", DefaultValueFactory = _ => 200 };
var prefixes = new Argument<string[]>("prefixes") { Description = "The beginnings of the sprites' paths." };
var sheet = new Command("sheet", "Paint a family of sprites side by side.") { file, cell, prefixes };
sheet.SetAction(given => ContactSheet.Save(given.GetValue(file)!, given.GetValue(prefixes)!, given.GetValue(cell)));

return CommandLine.Run(new RootCommand("Plays Quorvel.") { tour, labels, levels, monkey, kills, victim, bench, sheet }, args);
