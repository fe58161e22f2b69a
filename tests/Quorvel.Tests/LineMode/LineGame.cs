namespace Quorvel.Tests;

/// <summary>A launch that has gone into the line-drawing mode, played by cell index.</summary>
sealed class LineGame
{
    readonly FrameLaunch launch;

    /// <param name="lines">A level line that stands in for every line of the shipped file.</param>
    public LineGame(int level = 3, string? lines = null, bool wait = true, AdUnits? ads = null)
    {
        launch = new(adapt: host => host with { Services = DesktopServices.Create(BuildSettings.Load() with { AdUnits = ads ?? new() }) });
        launch.Reach(ShareKey.Game);
        launch.Frames(2);
        if (lines is not null) LevelTable.Of(GameMode.PipeLine).Load(string.Join('\n', Enumerable.Repeat(lines, level + 1)));
        DataManager.Instance.TrySetPipeLineCurLevel(level);
        LoadingScene.LoadGameMode(GameMode.PipeLine);
        Until(() => GameManager.boardManager is PipeLineBoardManager, "the line board");
        launch.Frames(2);
        if (wait) UntilPlayable();
    }

    public PipeLineBoardManager Board => (PipeLineBoardManager)GameManager.boardManager!;

    public IEnumerable<string> Errors => launch.Errors;

    /// <summary>The indexes of a line's drawn cells, and "!" when it is complete.</summary>
    public static string Describe(BlockLine line) =>
        string.Join(' ', line.editBlocks.Select(cell => cell.point.row * line.line.size + cell.point.col)) + (line.isComplete ? "!" : "");

    public string Drawn(int line) => Describe(Board.blockLines[line]);

    public Block Cell(int index) => Board.GetBlock(new(Math.DivRem(index, Board.levelData!.size)))!;

    public void Seconds(float seconds) => launch.Seconds(seconds);

    public void Until(Func<bool> done, string what)
    {
        for (var frames = 0; frames < 900 && !done(); frames++) launch.Frames(1);
        Assert.True(done(), $"Waited in vain for {what}.");
    }

    public void UntilPlayable() => Until(() => Board.curBoardState == PipeLineBoardState.Wait, "the board to take touches");

    /// <summary>Puts the finger down on the first cell and moves it over the others.</summary>
    public void Press(params int[] cells)
    {
        Aim(cells[0]);
        launch.App.Input.PressPointer();
        Move(cells);
    }

    public void Move(params int[] cells)
    {
        foreach (var cell in cells)
        {
            Aim(cell);
            launch.Frames(1);
        }
    }

    public void Lift()
    {
        launch.App.Input.ReleasePointer();
        launch.Frames(1);
    }

    public void Drag(params int[] cells)
    {
        Press(cells);
        Lift();
    }

    public void Tap(SceneObject target)
    {
        launch.App.Input.MovePointer(Camera.Main.WorldToScreen(target.Position));
        launch.App.Input.PressPointer();
        launch.Frames(1);
        Lift();
    }

    public void Solve()
    {
        foreach (var line in Board.levelData!.lines) Drag([line.start, .. line.fullLinePath, line.end]);
    }

    public void Resize(int width, int height)
    {
        launch.App.ViewSize = new(width, height);
        launch.Frames(2);
    }

    void Aim(int cell) => launch.App.Input.MovePointer(Camera.Main.WorldToScreen(Cell(cell).Object.Position));
}
