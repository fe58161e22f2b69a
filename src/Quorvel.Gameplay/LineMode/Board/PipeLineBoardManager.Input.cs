/*
 * Runs the board's input as a state machine that OnUpdate drives each frame. A press on a cell
 * starts Edit if the cell belongs to a line, otherwise NoneEdit; each newly entered cell is
 * offered to the line, and letting go returns to Wait. ChangeState ends the old state before it
 * begins the next, and looks for a win on reaching Wait.
 */
using System.Diagnostics.CodeAnalysis;
using static Quorvel.Gameplay.PipeLineBoardState;

namespace Quorvel.Gameplay;

// Turning touches into drags.
public sealed partial class PipeLineBoardManager
{
    Block? preMouseBlock;

    public PipeLineBoardState curBoardState { get; private set; } = None;

    /// <summary>The line being drawn, or drawn last.</summary>
    public BlockLine? curEditBlockLine { get; private set; }

    /// <summary>The cell under the pointer. The left and top edges belong to the board, the others do not.</summary>
    public bool TryGetMouseBlock([NotNullWhen(true)] out Block? block)
    {
        var world = HelpsFunction.PointerOnBoard;
        // With boardLength 8 and blockLength 2, X = -4 gives column 0 and X = 4 gives column 4,
        // off a board of four. X = -4.5 floors to -1, where a bare cast would give 0.
        block = GetBlock(new(
            (int)MathF.Floor((boardLength / 2 - world.Y) / blockLength), (int)MathF.Floor((world.X + boardLength / 2) / blockLength)));
        return block is not null;
    }

    protected override void OnUpdate()
    {
        if (curBoardState == None || DialogManager.Instance.HaveDialog()) return;
        if (IsWaiting)
        {
            WaitAction();
            return;
        }

        // A finger that was lifted behind a dialog or an ad has ended its drag too, and is now somewhere else.
        if (curBoardState == Edit && (Pointer.Held || Pointer.Released)) EditAction();
        mousePoint.Move();
        // Comes after EditAction, so the cell under the release is still offered to the line.
        if (!Pointer.Held) ChangeState(PipeLineBoardState.Wait);
    }

    void WaitAction()
    {
        if (Pointer.Pressed && !Pointer.IsOverUi && TryGetMouseBlock(out var block)) ChangeToEditState(block);
    }

    void EditAction()
    {
        if (!TryGetMouseBlock(out var block) || block == preMouseBlock) return;
        preMouseBlock = block;
        curEditBlockLine!.TryAddBlock(block);
    }

    void ChangeToEditState(Block block)
    {
        if (block.formBlockLine is not { } line)
        {
            ChangeState(NoneEdit);
            return;
        }
        (preMouseBlock, curEditBlockLine) = (block, line);
        if (block is Hole) line.curStart = block.point;
        line.TryAddBlock(block);
        ChangeState(Edit);
    }

    /// <summary>
    /// ClearLevel must call this before it empties curEditBlockLine, which EndEdit needs. A win
    /// calls ChangeState(None) from within, so the board may not be in the requested state on
    /// return.
    /// </summary>
    void ChangeState(PipeLineBoardState next)
    {
        if (curBoardState is Edit or NoneEdit) mousePoint.Hide();
        if (curBoardState == Edit) EndEdit(curEditBlockLine!);
        curBoardState = next;
        if (next is Edit or NoneEdit) mousePoint.Move();
        if (next == Edit) BeginEdit(curEditBlockLine!);
        else if (next == NoneEdit) mousePoint.Show();
        else if (IsWaiting && IsComplete()) PassLevel();
        foreach (var line in blockLines) line.ChangeState(next);
    }

    /// <summary>
    /// Opens the far end to the path search for this drag only; EndEdit takes back both wall
    /// changes.
    /// </summary>
    void BeginEdit(BlockLine line)
    {
        aStarGrid.TempOpenWall(line.curEndBlock.point);
        line.InitWall();
        mousePoint.Show(line.color);
        mousePoint.ExShow(line.curEndBlock, line.color);
    }

    void EndEdit(BlockLine line)
    {
        aStarGrid.ResetTempOpen();
        line.ResetWall();
        if (!line.isComplete) return;
        // The flash starts before PassLevel can run, so Celebrate finds it under way and waits for
        // it.
        line.blockFlash();
        AudioManager.Instance?.PlayAudio(AudioType.BlockClick);
    }
}
