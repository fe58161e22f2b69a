namespace Quorvel.Playtest;

/// <summary>Wins a line-drawing level by dragging each line along the solution in the level file.</summary>
public sealed class LinePlayer : IAutoPlayer
{
    public GameMode Mode => GameMode.PipeLine;

    public static PipeLineBoardManager Board => (PipeLineBoardManager)GameManager.boardManager!;

    public static Vector2 PlaceOf(IPoint cell) => Camera.Main.WorldToScreen(Board.CentreOf(cell));

    /// <summary>Puts the finger down on the first cell and moves it over the others, a cell to a frame.</summary>
    public static void Trace(Playing game, IEnumerable<IPoint> cells)
    {
        game.Press(PlaceOf(cells.First()));
        foreach (var cell in cells.Skip(1)) game.MoveTo(PlaceOf(cell), frames: 1);
    }

    public static void Draw(Playing game, IEnumerable<BlockLine> lines)
    {
        foreach (var line in lines)
        {
            Trace(game, line.line.Points);
            game.Release();
        }
    }

    public void Win(Playing game)
    {
        // A level without lines wins itself.
        if (Board.levelData is { lineCount: 0 }) return;
        game.WaitUntil(() => Board.curBoardState == PipeLineBoardState.Wait, what: "the line board to take touches");
        if (game.Dialog is RateDialog) game.Back();
        game.WaitUntil(() => game.Dialog is null, what: "the dialog over the board to close");
        Draw(game, Board.blockLines.Where(line => !line.isRealComplete && !Board.IsComplete()));
        game.WaitUntil(() => Board.IsComplete() && Board.curBoardState == PipeLineBoardState.None, timeout: 1, "every pair to be joined");
    }
}
