/*
 * Checks that the chosen levels of a mode can be won by that mode's automatic player. Report looks
 * up the mode by name, calls Play and prints the outcome. Play launches the game once to count the
 * levels, then once more for each level, and gathers the failures by level number. The launches
 * run in parallel and share the cache of asset texts, while the failures go into a concurrent
 * table that is sorted at the end.
 */
using System.Collections.Concurrent;

namespace Quorvel.Playtest;

/// <summary>Plays the levels of a mode's file on all cores, each in a launch of its own.</summary>
public static class LevelRun
{
    public static readonly Dictionary<string, GameMode> Modes = new()
    {
        ["classic"] = GameMode.Quorvel,
        ["sliding"] = GameMode.Moving,
        ["lines"] = GameMode.PipeLine,
        ["water"] = GameMode.Plumber,
    };

    /// <summary>Prints the levels that were not won and a total; true when all were.</summary>
    public static bool Report(string modeName, string? folder, int every)
    {
        var (played, failures) = Play(Modes[modeName], folder, every);
        foreach (var (level, reason) in failures) Console.WriteLine($"{modeName} level {level} not won: {reason}");
        Console.WriteLine($"{modeName}: {played - failures.Count}/{played} won");
        // A run that found no levels to play counts as failed.
        return played > 0 && failures.Count == 0;
    }

    /// <param name="folder">Holds level files to play in place of the shipped ones of the same names.</param>
    public static (int Played, SortedDictionary<int, string> Failures) Play(GameMode mode, string? folder = null, int every = 1)
    {
        var texts = new ConcurrentDictionary<string, string>();
        string Read(string path) => texts.GetOrAdd(path, _ =>
        {
            var own = folder is null ? null : Path.Combine(folder, Path.GetFileName(path));
            // File.Exists is false for null, so the shipped text is read when there is no folder
            // or the folder lacks that file.
            return File.ReadAllText(File.Exists(own) ? own : AssetFolder.PathOf(path));
        });
        PlaySetup Setup() => new() { Adapt = host => host with { ReadAsset = Read } };

        using var first = new Playing(Setup()).Enter(mode);
        // With every at 10 this takes levels 1, 11, 21 and so on; it must not be zero, which would
        // fail in the remainder.
        var levels = Enumerable.Range(1, LevelTable.Of(mode).Count).Where(level => (level - 1) % every == 0).ToList();
        var failures = new ConcurrentDictionary<int, string>();
        var onAllCores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(levels, loadBalance: true), onAllCores, level =>
        {
            try
            {
                using var game = Playing.At(mode, level, setup: Setup());
                if (game.Errors.FirstOrDefault() is { } error) throw new PlayFailure(error);
                Everything.PlayerOf(mode).Win(game);
                // Winning the board is not enough: after level 7, GetLevel has to reach 8.
                game.WaitUntil(() => GameData.GetLevel(mode) == level + 1, what: "the next level to be reached");
                if (folder is null && GameManager.boardManager is PipeModeBoardManager water
                    && water.levelData!.StarsFor(water.curLevelStepCount) < 3)
                {
                    throw new PlayFailure("Best play must earn three stars in a shipped level.");
                }
            }
            catch (Exception failure)
            {
                // Caught for each level, so that one failure does not stop the others; an
                // unexpected exception keeps its type and stack trace.
                failures[level] = failure is PlayFailure ? failure.Message : failure.ToString();
            }
        });
        return (levels.Count, new(failures));
    }
}
