namespace Quorvel.Playtest;

/// <summary>A water-flow board of nine rows, with water running from all its starts but one.</summary>
sealed class LargestWaterBoard : IBenchScene
{
    public string Name => "water-9";

    public Playing Open(PlaySetup setup)
    {
        var level = File.ReadLines(AssetFolder.PathOf(ShareKey.PipeModeLevelsPath))
            .Select((line, index) => PipeModeLevelData.Parse(line, index + 1))
            .MaxBy(level => (level.row, level.hintPaths.Sum(path => path.Length) - level.hintPaths[^1].Length))!;
        var game = Playing.At(GameMode.Plumber, level.levelNum, setup: setup);
        WaterPlayer.Lay(game, level.hintPaths.SkipLast(1).SelectMany(path => path));
        game.Wait(3);
        return game;
    }
}
