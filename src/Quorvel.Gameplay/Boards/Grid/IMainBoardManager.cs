using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Gameplay;

/// <summary>
/// What the classic and sliding boards offer to the things that live on them. The grid includes the ring round the board;
/// its four corners hold no cell.
/// </summary>
public interface IMainBoardManager
{
    int GetRow();

    int GetCol();

    /// <summary>The resting centre of every place.</summary>
    Vector3[,] GetPositions();

    /// <summary>False outside the grid and on its corners.</summary>
    bool TryGetBlock(int row, int col, [NotNullWhen(true)] out QuorvelBlock? block);

    /// <summary>The cell beside another; the grid does not wrap here.</summary>
    bool TryGetBlock(QuorvelBlock block, Pos_4 side, [NotNullWhen(true)] out QuorvelBlock? neighbour);

    QuorvelBlock?[,] GetBlocks();

    /// <summary>True from the end of a level's start animation until it is solved.</summary>
    bool GetWaterMaskSync();

    /// <summary>Tells the board that a flower has opened, so that it tests whether the level is solved.</summary>
    void CompleteCheck();

    /// <summary>The side of a cell at scale 1.</summary>
    float GetBlockLength();

    float GetBlockScale();

    /// <summary>Works out afresh which colours reach each cell, and starts a wave from every source.</summary>
    void BoardColorUpdate();

    /// <summary>Adds a full pool's colours to every cell behind its outlet.</summary>
    void SetColorFlagByBFS(MultiBlock outlet);
}
