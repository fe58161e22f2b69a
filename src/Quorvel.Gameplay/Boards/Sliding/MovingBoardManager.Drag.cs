using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Gameplay;

// A dragged cell follows the pointer along one axis towards a blank, and swaps with it on coming close. The drag then goes on
// from the new place, so one press can carry a cell through several blanks.
public sealed partial class MovingBoardManager
{
    /// <summary>The dragged cell's sorting order, above its neighbours' flowers.</summary>
    public const int LiftedOrder = 10;

    /// <summary>In cell lengths: the least drag that moves a cell, and how near a place counts as reaching it.</summary>
    public float MoveStartDistance = 0.1f, AutoAlignmentDistance = 0.09f;

    /// <summary>The point of the board under the pointer, in the latest frame of a drag.</summary>
    public Vector2 PlayerMousePoint;

    /// <summary>The hollow that a dragged cell uncovers, and the shadow that it throws.</summary>
    public SceneObject leftHollow = null!, liftShadow = null!;

    /// <summary>The grip: from the dragged cell's centre to the point where it was pressed.</summary>
    Vector2 relaTiveMotion;

    /// <summary>The side of the blank that the cell is on its way to; it keeps to that axis until it is back on its place.</summary>
    BlockPositon? nextMotion;

    /// <summary>The cell being dragged.</summary>
    public QuorvelBlock? curSelectBlock { get; private set; }

    /// <summary>The side of a cell in world units.</summary>
    public float CellSide => blockLength * blockScale;

    /// <summary>The inner cell whose place lies under a point of the board.</summary>
    public bool TryGetPointBlock(Vector2 position, [NotNullWhen(true)] out QuorvelBlock? block)
    {
        const float half = BoardGeometry.boardLength / 2;
        var place = new IPoint((int)((half - position.Y) / CellSide) + 1, (int)((position.X + half) / CellSide) + 1);
        block = levelGrid.IsInner(place) ? BlockAt(place) : null;
        return block is not null;
    }

    void InputCheck()
    {
        // A dialog or a lock would swallow the release, so it ends the drag itself.
        if (!AcceptsInput)
        {
            StopMove(AutoAlignment: false);
            return;
        }
        if (Pointer.Pressed && curSelectBlock is null && BlockUnderPointer() is { canRot: true } pressed) Move(pressed);
        if (curSelectBlock is not { } block) return;

        BlockMove(block, ReadPointer() - relaTiveMotion - PointOf(block.place).XY());
        (liftShadow.Position, liftShadow.Scale) = (block.Object.Position, blockScale);
        if (!Pointer.Held) StopMove(AutoAlignment: Pointer.Released);
    }

    Vector2 ReadPointer() => isTest ? PlayerMousePoint : PlayerMousePoint = HelpsFunction.PointerOnBoard.XY();

    void Move(QuorvelBlock target)
    {
        if (isGuideing && GetCurGuideData()?.From != target.place) return;
        hintRoute.OnPlayStartMove();
        (curSelectBlock, nextMotion) = (target, null);
        relaTiveMotion = ReadPointer() - PointOf(target.place).XY();
        target.Object.GetOrAdd<SortingGroup>().SortingOrder = LiftedOrder;
        liftShadow.SetActive(true);
    }

    /// <param name="motion">How far the pointer has been dragged from the cell's present place.</param>
    void BlockMove(QuorvelBlock block, Vector2 motion)
    {
        nextMotion = isGuideing ? block.place.SideToward(GetCurGuideData()!.Value.To) : nextMotion ?? ChooseMotion(block.place, motion);
        if (nextMotion is not { } side) return;

        var share = Maths.Clamp01(Vector2.Dot(motion, side.Direction()) / CellSide);
        if (share <= AutoAlignmentDistance) (share, nextMotion) = (0, null);
        block.Object.Position = PointOf(block.place) + side.Direction().WithZ() * share * CellSide;
        (leftHollow.Position, leftHollow.Scale) = (PointOf(block.place), blockScale);
        leftHollow.SetActive(share > 0);
        if (1 - share <= AutoAlignmentDistance) CompleteNextTarget(block, BlockAt(block.place.Step(side)));
    }

    // The axis of the longer drag is tried first, and the vertical one when they are equal.
    BlockPositon? ChooseMotion(IPoint from, Vector2 motion)
    {
        var across = TryMoveX(from, motion.X);
        var upright = TryMoveY(from, motion.Y);
        return Math.Abs(motion.X) > Math.Abs(motion.Y) ? across ?? upright : upright ?? across;
    }

    /// <summary>The side to which a drag along x takes the cell: none when the drag is too short, or no blank lies there.</summary>
    BlockPositon? TryMoveX(IPoint from, float x) => TryMove(from, x, x > 0 ? BlockPositon.Right : BlockPositon.Left);

    /// <summary>The side to which a drag along y takes the cell, as <see cref="TryMoveX"/> does along x.</summary>
    BlockPositon? TryMoveY(IPoint from, float y) => TryMove(from, y, y > 0 ? BlockPositon.Up : BlockPositon.Down);

    BlockPositon? TryMove(IPoint from, float distance, BlockPositon side) =>
        Math.Abs(distance) >= MoveStartDistance * CellSide && CanMove(from, side) ? side : null;

    /// <summary>Whether the place beside the dragged cell's, on one side, can take it: whether it holds a blank.</summary>
    bool CanMove(IPoint baseBlock, BlockPositon motion) => new Slide(baseBlock, baseBlock.Step(motion)).IsAllowedOn(levelGrid);

    void CompleteNextTarget(QuorvelBlock block, QuorvelBlock blank)
    {
        SwitchBlock(block, blank);
        nextMotion = null;
        leftHollow.SetActive(false);
        OnMoveNextFinish();
    }

    /// <summary>A cell has come into a blank: it clicks, the water runs its new way, and the tutorial goes on.</summary>
    void OnMoveNextFinish()
    {
        AudioManager.Instance?.PlayAudio(AudioType.BlockClick);
        BoardColorUpdate();
        if (isGuideing) NextGuideStep();
    }

    /// <param name="AutoAlignment">The player let go, so the cell lands in a blank under the grip or under its own centre.</param>
    void StopMove(bool AutoAlignment)
    {
        if (curSelectBlock is not { } block) return;
        curSelectBlock = null;
        leftHollow.SetActive(false);
        liftShadow.SetActive(false);
        block.Object.Get<SortingGroup>().SortingOrder = 0;

        var centre = block.Object.Position.XY();
        if (AutoAlignment && (BlankAt(centre + relaTiveMotion) ?? BlankAt(centre)) is { } blank) CompleteNextTarget(block, blank);
        else block.Object.Position = PointOf(block.place);
    }

    QuorvelBlock? BlankAt(Vector2 position) => TryGetPointBlock(position, out var block) && block.isBlankBlock ? block : null;

    void SwitchBlock(QuorvelBlock a, QuorvelBlock b)
    {
        var (placeA, placeB) = (a.place, b.place);
        levelGrid.Swap(placeA, placeB);
        Put(a, placeB);
        Put(b, placeA);
    }

    void Put(QuorvelBlock block, IPoint place)
    {
        (block.row, block.col) = place;
        blocks[place.row, place.col] = block;
        block.Object.Position = PointOf(place);
    }
}
