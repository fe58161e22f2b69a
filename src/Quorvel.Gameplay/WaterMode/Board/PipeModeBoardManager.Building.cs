namespace Quorvel.Gameplay;

public sealed partial class PipeModeBoardManager
{
    /// <summary>In world units, whatever the number of rows.</summary>
    public const float boardHeight = 12.6f;

    /// <summary>The side of a piece at scale 1.</summary>
    public const float pipeLength = 2.1f;

    /// <summary>Holds the pieces.</summary>
    public SceneObject boardObj = null!;

    public PipeModeWall wall = null!;

    readonly Dictionary<IPoint, PipeModePipe> pipes = [];
    PipeModeStart[] starts = [];
    PipeModeEnd[] ends = [];

    /// <summary>Null until a level has been loaded.</summary>
    public PipeModeLevelData? levelData { get; private set; }

    PipeModePipeFactory pipeFactory => field ??= new(this);

    public static string[] LevelsData => LevelTable.Of(GameMode.Plumber).Lines;

    public static int LevelsCount => LevelsData.Length;

    public static void LoadLevelsData(string text) => LevelTable.Of(GameMode.Plumber).Load(text);

    /// <summary>Null for an empty cell, and off the grid.</summary>
    public PipeModePipe? GetPipe(IPoint point) => pipes.GetValueOrDefault(point);

    /// <summary>Whether the cell is on the grid; its piece is null when it is empty.</summary>
    public bool TryGetPipe(IPoint point, out PipeModePipe? pipe)
    {
        pipe = GetPipe(point);
        return levelData?.Contains(point) == true;
    }

    /// <summary>A level that cannot be read is reported, and leaves the board as it was.</summary>
    void LoadLevel(int level, bool isReLoad)
    {
        if (!isReLoad || levelData?.levelNum != level)
        {
            if (LoadLevelData(level) is not { } read) return;
            CreatePipes(levelData = read);
        }

        InitPipeOnGame();
        OnLevelStart(levelData);
    }

    static PipeModeLevelData? LoadLevelData(int level)
    {
        var line = DataManager.Instance.GetPipeModeRealLevel(level);
        return LevelTable.Of(GameMode.Plumber).TryRead(line, text => PipeModeLevelData.Parse(text, level), out var read) ? read : null;
    }

    void InitPipeOnGame()
    {
        foreach (var (cell, pipe) in pipes) pipe.InitOnLevel(cell);
    }

    void CreatePipes(PipeModeLevelData level)
    {
        pipeFactory.Hide();
        pipes.Clear();
        foreach (var cell in level.Cells.Where(cell => level[cell].type != PipeModePipeType.None))
        {
            pipes[cell] = pipeFactory.GetPipe(level[cell].type);
        }
        ParseBoardMsg(level);

        pipeFactory.ClearNotUse();
        (starts, ends) = ([.. pipes.Values.OfType<PipeModeStart>()], [.. pipes.Values.OfType<PipeModeEnd>()]);
    }

    /// <summary>Sizes the cells by the rows alone, and centres the grid and its wall on the board.</summary>
    void ParseBoardMsg(PipeModeLevelData level)
    {
        var (grid, cellSize) = (new Vector2(level.col, level.row), boardHeight / level.row);
        wall.Fit(grid, cellSize);
        foreach (var (cell, pipe) in pipes)
        {
            pipe.Object.At((new Vector2(cell.col + 0.5f, cell.row + 0.5f) - grid / 2) * cellSize).Scaled(cellSize / pipeLength);
        }
    }

    void OnLevelStart(PipeModeLevelData level)
    {
        UpdateLevelDisplay(level.levelNum);
        OnLevelStartEvent?.Invoke(level.levelNum);
        delyaCompleteCoro?.Stop();
        StopWaterSound();
        (willPassLevel, advancePass, curLevelStepCount) = (false, false, level.step);
        inputUndo.ResetMaxStep(level.step, clearAction: true);
    }

    static void UpdateLevelDisplay(int level) => GlobalGameObjManager.GetComponent<Label>(LevelTextName)?.Text = $"{level}";
}
