namespace Quorvel.Gameplay;

// Building a level, and finding one's way about it.
public sealed partial class PipeLineBoardManager
{
    /// <summary>The side of the board picture's bed at scale 1, in world units.</summary>
    public const float BedSide = 9.8f;

    static readonly int[] RateLevels = [4, 10, 18, 30];

    Block[] blocks = [];
    readonly AStarGrid aStarGrid = new(new LevelData(0, 0, []));
    AStar? aStar;
    float boardLength;

    /// <summary>Null before the first level, and when a level could not be read.</summary>
    public LevelData? levelData { get; private set; }

    public IReadOnlyList<BlockLine> blockLines { get; private set; } = [];

    /// <summary>The side of a cell in world units.</summary>
    public float blockLength { get; private set; }

    /// <summary>A cell template is two units wide.</summary>
    float blockScale => blockLength / 2;

    int Size => levelData?.size ?? 0;

    int FileLevel => levelData?.level ?? 0;

    static SceneObject BoardPicture => GlobalGameObjManager.GetObj(ShareKey.GameBoardBG);

    public static string[] LevelsData => LevelTable.Of(GameMode.PipeLine).Lines;

    public static void LoadLevelsData(string text) => LevelTable.Of(GameMode.PipeLine).Load(text);

    /// <summary>A level of the file, parsed; the first stands in for one the file lacks. Null when it cannot be read.</summary>
    public static LevelData? GetLevelData(int level)
    {
        var table = LevelTable.Of(GameMode.PipeLine);
        var fileLevel = level > table.Count ? 1 : level;
        return table.TryRead(level, text => LevelData.Parse(text, fileLevel), out var data) ? data : null;
    }

    public Block? GetBlock(IPoint point) =>
        point.row >= 0 && point.row < Size && point.col >= 0 && point.col < Size ? blocks[point.row * Size + point.col] : null;

    public AStarNode GetNode(Block block) => aStarGrid.GetNode(block.point)!;

    public Vector3 CentreOf(IPoint point) =>
        new((point.col + 0.5f) * blockLength - boardLength / 2, boardLength / 2 - (point.row + 0.5f) * blockLength, 0);

    /// <summary>A shortest way for the line being drawn, start included. It stops at the line's far end cell if it meets it.</summary>
    public IEnumerable<Block> FindPath(Block start, Block end)
    {
        aStar ??= new(aStarGrid);
        foreach (var block in aStar.FindPath(GetNode(start), GetNode(end)).Reverse().Select(node => GetBlock(node.point)!))
        {
            yield return block;
            if (block == curEditBlockLine?.curEndBlock) break;
        }
    }

    public void SetBoardScale(Vector3 scale, bool updateBlock, bool updateGuide)
    {
        BoardPicture.LocalScale = scale;
        if (!updateBlock || levelData is null) return;
        PlaceBlocks();
        if (!updateGuide) return;
        LineGuideInit();
        FingerGuideInit(levelUpdate: false);
    }

    void LevelInit(bool isReload)
    {
        ClearLevel();
        var shown = DataManager.Instance.GetPipeLineCurLevel(out var real);
        GlobalGameObjManager.GetObj(ShareKey.LevelText).Get<Label>().Text = $"{GameText.GameLevel} {shown}";
        if (GetLevelData(real) is { } data)
        {
            Build(data);
            OnLevelStart(isReload);
            StartAnimaPlay();
        }
        else
        {
            // With no level to play, the buttons are the only way out.
            GuideInit();
            ShareClass.closeIO = false;
        }
        factory.ClearNotUse();
    }

    /// <summary>Ends all that the last level had under way, since its cells are about to be used again.</summary>
    void ClearLevel()
    {
        ChangeState(PipeLineBoardState.None);
        StopRoutines();
        foreach (var line in blockLines) line.Discard();
        foreach (var block in blocks) block.Object.KillTweens();
        (levelData, blocks, blockLines, curEditBlockLine, isStarting) = (null, [], [], null, false);
        factory.UpdateState();
    }

    void Build(LevelData data)
    {
        levelData = data;
        blocks = new Block[Size * Size];
        foreach (var line in data.lines)
        {
            blocks[line.start] = factory.GetHole(line.startPoint);
            blocks[line.end] = factory.GetHole(line.endPoint);
        }
        for (var index = 0; index < blocks.Length; index++)
        {
            var (row, col) = Math.DivRem(index, Size);
            blocks[index] ??= factory.GetPipe(new(row, col));
            blocks[index].InitRing(left: GetBlock(new(row, col - 1)), up: GetBlock(new(row - 1, col)));
        }
        PlaceBlocks();

        var colors = ColorConfigClass.GetRandomLineColorConfig(data.lineCount);
        blockLines = [.. data.lines.Select((line, index) => new BlockLine(this, line, colors[index]))];
        aStarGrid.Update(data);
    }

    void PlaceBlocks()
    {
        boardLength = BedSide * BoardPicture.LocalScale.Y;
        blockLength = boardLength / Size;
        foreach (var block in blocks) (block.Object.Position, block.Object.Scale) = (CentreOf(block.point), blockScale);
        mousePoint.Fit(blockLength, boardLength);
    }

    void OnLevelStart(bool isReload)
    {
        BGDynamicManager.Instance.Init();
        GuideInit();
        if (!isReload && RateLevels.Contains(FileLevel) && !DataManager.Instance.IsRate()) DialogManager.Instance.Show(DialogType.Rate);
        onLevelStart?.Invoke(FileLevel);
    }
}
