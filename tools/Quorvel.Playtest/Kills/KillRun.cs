using System.Diagnostics;

namespace Quorvel.Playtest;

/// <summary>
/// Kills a game that is writing progress to disk, again and again on the same folder. After each kill the game must start,
/// with every change whose write had returned, and with the one that was under way either whole or not at all.
/// </summary>
public sealed class KillRun(DirectoryInfo folder, int seed, string caseName = KillRun.Changes)
{
    public const string Changes = "changes", Buying = "purchases";

    /// <summary>What the victim may do, by name: progress of every kind, or purchases.</summary>
    public static readonly IReadOnlyDictionary<string, IKillCase> Cases =
        new Dictionary<string, IKillCase> { [Changes] = new LedgerCase(), [Buying] = new Purchases() };

    /// <summary>The command that the process to be killed runs.</summary>
    public const string VictimCommand = "write-until-killed";

    const int KillsPerFolder = 10, LongestLifeMs = 400;

    readonly Random dice = new(seed);
    int saved, kills;

    /// <summary>Kills that left a temporary file, and so fell in the very middle of a write.</summary>
    public int TornWrites { get; private set; }

    List<DateTime> Leftovers => [.. folder.EnumerateFiles().Where(file => file.Extension == ".tmp").Select(file => file.LastWriteTimeUtc)];

    /// <summary>Prints each failure and a total; true when there was none. The folders take turns between the cases.</summary>
    public static bool Report(int kills, int seed)
    {
        var (survived, torn, buying) = (0, 0, 0);
        var folders = Enumerable.Range(0, kills).Chunk(KillsPerFolder);
        Parallel.ForEach(folders, new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) }, numbers =>
        {
            var folder = Directory.CreateTempSubdirectory("quorvel");
            var caseName = Cases.Keys.ElementAt(numbers[0] / KillsPerFolder % Cases.Count);
            var run = new KillRun(folder, seed + numbers[0], caseName);
            try
            {
                foreach (var _ in numbers)
                {
                    run.KillAndCheck();
                    Interlocked.Increment(ref survived);
                    if (caseName == Buying) Interlocked.Increment(ref buying);
                }
                folder.Delete(recursive: true);
            }
            catch (PlayFailure failure)
            {
                Console.WriteLine($"FAILED in {folder.FullName}: {failure.Message}");
            }
            Interlocked.Add(ref torn, run.TornWrites);
        });
        Console.WriteLine($"kills: {survived}/{kills} survived, {buying} of them while buying, {torn} in the middle of a write");
        return survived == kills;
    }

    /// <summary>The victim's life: a launch that makes a change in every frame, and prints how many are safely on disk.</summary>
    public static void WriteUntilKilled(string path, int done, string caseName)
    {
        var game = new Playing(new() { Folder = new DiskFolder(path) });
        var changes = Cases[caseName];
        if (done == 0) changes.Begin();

        // The end of the input means that whoever was to kill this process has died first.
        for (var orphaned = Task.Run(Console.In.ReadToEnd); !orphaned.IsCompleted; game.Frames())
        {
            changes.MakeChange(done);
            Console.WriteLine(++done);
        }
    }

    /// <exception cref="PlayFailure">The game did not start again, or progress was lost.</exception>
    public void KillAndCheck()
    {
        var earlier = Leftovers;
        var confirmed = KillAtRandom();
        if (Leftovers.Except(earlier).Any()) TornWrites++;

        using var game = new Playing(new() { Folder = new DiskFolder(folder.FullName) }).Enter();
        saved = Cases[caseName].Check(confirmed, ++kills);
        if (folder.EnumerateFiles().FirstOrDefault(file => file.Name.Contains(".bad")) is { } damaged) throw new PlayFailure($"The kill damaged {damaged.Name}.");
        if (game.Errors.FirstOrDefault() is { } error) throw new PlayFailure(error);
    }

    /// <summary>Returns the number of changes that the victim had confirmed.</summary>
    int KillAtRandom()
    {
        string[] arguments = [typeof(KillRun).Assembly.Location, VictimCommand, folder.FullName, $"{saved}", caseName];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        var rest = victim.StandardOutput.ReadToEndAsync();
        if (victim.WaitForExit(dice.Next(LongestLifeMs)) || first is null) throw new PlayFailure("The game ended before it was killed.");
        victim.Kill();
        victim.WaitForExit();
        return int.Parse($"{first}\n{rest.Result}".Split('\n')[^2]);
    }
}
