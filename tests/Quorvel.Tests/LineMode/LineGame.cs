namespace Quorvel.Tests;

/// <summary>Playing the line-drawing mode by cell index.</summary>
static class LineGame
{
    public static PipeLineBoardManager Board => LinePlayer.Board;

    /// <param name="lines">A level line that stands in for every line of the shipped file.</param>
    public static Playing Start(int level = 3, string? lines = null, AdUnits? ads = null)
    {
        string? StandIn(string path) =>
            lines is not null && path == ShareKey.PipeLineLevelsDataPath ? string.Join('\n', Enumerable.Repeat(lines, level + 1)) : null;
        return Playing.At(GameMode.PipeLine, level, setup: new()
        {
            Settings = BuildSettings.Load() with { AdUnits = ads ?? new() },
            Adapt = host => host with { ReadAsset = path => StandIn(path) ?? host.ReadAsset(path) },
        });
    }

    /// <summary>The indexes of a line's drawn cells, and "!" when it is complete.</summary>
    public static string Describe(BlockLine line) =>
        string.Join(' ', line.editBlocks.Select(cell => cell.point.row * line.line.size + cell.point.col)) + (line.isComplete ? "!" : "");

    public static string Drawn(int line) => Describe(Board.blockLines[line]);

    public static Block Cell(int index) => Board.GetBlock(new(Math.DivRem(index, Board.levelData!.size)))!;

    extension(Playing game)
    {
        public void WaitForLines() => game.WaitUntil(() => Board.curBoardState == PipeLineBoardState.Wait);

        /// <summary>Puts the finger down on the first cell and moves it over the others.</summary>
        public void Trace(params int[] cells) => LinePlayer.Trace(game, cells.Select(cell => Cell(cell).point));

        public void TraceOn(params int[] cells)
        {
            foreach (var cell in cells) game.MoveTo(LinePlayer.PlaceOf(Cell(cell).point), frames: 1);
        }

        public void Draw(params int[] cells)
        {
            game.Trace(cells);
            game.Release();
        }
    }
}
