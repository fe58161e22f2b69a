/*
 * Writes the level file of each requested mode into a folder, or of all modes when none is named;
 * bad arguments end with code 2 before anything is written.
 */
using Quorvel.Levels;

if (args is not [var folder, .. var modes] || modes.Except(LevelFile.All.Select(file => file.Mode)).Any())
{
    Console.Error.WriteLine($"Usage: Quorvel.Levels FOLDER [{string.Join('|', LevelFile.All.Select(file => file.Mode))}]...");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var file in LevelFile.All.Where(file => modes is [] || modes.Contains(file.Mode)))
{
    var lines = file.Make().ToList();
    File.WriteAllText(Path.Combine(folder, file.Name), string.Join('\n', lines) + '\n');
    Console.WriteLine($"{file.Name}: {lines.Count} levels");
}
return 0;
