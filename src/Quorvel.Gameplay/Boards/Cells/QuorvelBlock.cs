namespace Quorvel.Gameplay;

/// <summary>A cell of the classic or sliding board: its place, its sides, and the colours of the water that can reach it.</summary>
public abstract partial class QuorvelBlock : Component
{
    /// <summary>The side of a cell at scale 1, in world units.</summary>
    public const float Length = 3.1f;

    /// <summary>The layer of the cells' colliders.</summary>
    public const int BlockLayer = 8;

    const int FixedVariant = 2;

    public int row, col;

    /// <summary>The place where the level put the cell; only on the sliding board does a cell leave it.</summary>
    public int _row = -1, _col = -1;

    /// <summary>The name that the cell was set up from.</summary>
    public string targetFileName { get; private set; } = "";

    public BlockType type { get; private set; }

    /// <summary>As they face now.</summary>
    public CellSides sides { get; private set; }

    public virtual bool isMultiBlock => false;

    public virtual bool isBlankBlock => false;

    public IPoint place => new(row, col);

    private protected static IMainBoardManager Board => GameManager.mainBoardManager!;

    private protected int Parity => (row + col) % 2;

    /// <summary>Which of a theme's three cuts of a picture the cell shows: a square of the chequerboard, or the fixed one.</summary>
    private protected int Variant => !canRot ? FixedVariant : GameManager.gameMode == GameMode.Moving ? 1 : Parity;

    public BlockInterface this[BlockPositon side] => new(sides.Out.Has(side), sides.In.Has(side), sides.Emit.Has(side));

    /// <summary>The unit step towards a side; zero for <see cref="BlockPositon.Other"/>.</summary>
    public static Vector3 Toward(BlockPositon side) => side.Direction().WithZ();

    /// <summary>Makes a cell fresh from its pool the one that a name describes, at angle 0.</summary>
    public virtual void SetBlockData(string fileName, PipeFileNameFilter filter)
    {
        (targetFileName, type, sides) = (fileName, filter.type, filter.sides);
        curCanRot = canRot = filter.canRot;
    }

    public virtual void UpdateTheme(string themeName) { }

    /// <summary>Resets the cell as it goes back to its pool.</summary>
    public virtual void Clear()
    {
        ClearAngle();
        ClearColorFlag();
        (isActive, isShowing, onActiveTempCallBack) = (false, false, null);
    }
}
