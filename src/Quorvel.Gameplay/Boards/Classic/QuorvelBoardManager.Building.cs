namespace Quorvel.Gameplay;

// A classic line holds the solved board, so a level begins by noting the solution and then scrambling it.
public sealed partial class QuorvelBoardManager
{
    /// <summary>The lines on which turnable pipes are hidden until water reaches them.</summary>
    static readonly int[] showEmptyLevels = [15, 19, 25, 28, 33, 39, 44, 53, 61, 73, 83, 86, 95, 109];

    /// <summary>Quarter turns that the early lessons rely on, in place of random ones.</summary>
    static readonly Dictionary<(int Line, int Row, int Col), int> fixedTurns = new()
    {
        [(2, 1, 1)] = 3,
        [(2, 1, 3)] = 0,
        [(2, 2, 2)] = 0,
        [(4, 3, 2)] = 0,
        [(4, 3, 3)] = 0,
    };

    /// <summary>This is the first level with hidden pipes that the player met, so its caption explains them.</summary>
    bool showEmptyMaskGuide;

    public static string[] LevelsData => LevelTable.Of(GameMode.Quorvel).Lines;

    public static void LoadLevelsData(string text) => LevelTable.Of(GameMode.Quorvel).Load(text);

    private protected override LevelGrid? LoadLevelFile(int line) =>
        LevelTable.Of(Mode).TryRead(line, QuorvelLevelLine.Parse, out var grid) ? grid : null;

    private protected override void OnBlocksCreated(int line)
    {
        TipBFS();
        PrepareFixTips();
        if (line != GuidedLevel) RandomRotBlock(line);
        ShowBlockEmptyMask(line);
    }

    void RandomRotBlock(int line)
    {
        foreach (var block in cells)
        {
            var turns = fixedTurns.TryGetValue((line, block.row, block.col), out var listed) ? listed : Rng.Range(0, 4);
            for (; turns > 0; turns--) block.BlockRot();
        }
    }

    void ShowBlockEmptyMask(int line)
    {
        var hidden = Strategy.SpecialLv && showEmptyLevels.Contains(line);
        foreach (var block in InnerBlocks.OfType<CoveredBlock>()) block.emptyMaskShow = hidden && (block.canRot || block is EndBlock);
        if (hidden && ShareClass.PlayerEmptyMaskGuide < 0) ShareClass.PlayerEmptyMaskGuide = GetCurLevel();
        showEmptyMaskGuide = hidden && ShareClass.PlayerEmptyMaskGuide == GetCurLevel();
    }
}
