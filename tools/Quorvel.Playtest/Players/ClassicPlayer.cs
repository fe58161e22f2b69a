namespace Quorvel.Playtest;

/// <summary>Wins a classic level by tapping every cell round to the angle that its line gives it.</summary>
public sealed class ClassicPlayer : IAutoPlayer
{
    /// <summary>Seconds of still water after which a board that is not won never will be.</summary>
    const float Patience = 1;

    public GameMode Mode => GameMode.Quorvel;

    static QuorvelBoardManager Board => QuorvelBoardManager.Instance;

    static bool IsStill => !Board.GetBlocks().OfType<WaterBlock>().Any(cell => cell.isShowing || cell.isHideing || cell.isRoting);

    public void Win(Playing game)
    {
        // For a moment after the end dialog has closed, the board is still the won one.
        game.WaitUntil(() => !(Board.isComplete && Board.AcceptsInput), what: "the next level");
        AwaitInput(game);
        // The first line is not scrambled: if it is a solved board, the guided taps would only spoil it.
        if (Board.GetCurLevel() == QuorvelBoardManager.GuidedLevel && !WaterFlow.Solves(Board.levelGrid))
        {
            foreach (var place in QuorvelBoardManager.GuidedTaps.Where(Board.levelGrid.IsInner)) Tap(game, place);
        }
        else Solve(game, Board.InnerBlocks);

        Settle(game);
        if (!Board.isComplete) game.Wait(Patience);
        if (!Board.isComplete) throw new PlayFailure("every cell is at its angle, but not every flower is open");
    }

    /// <summary>Closes any dialog, and waits until the board takes taps or is won.</summary>
    public static void AwaitInput(Playing game) => game.WaitUntil(() =>
    {
        if (!Board.isComplete && game.Dialog is { IsClosing: false }) game.App.Input.PressKey(Key.Back);
        return Board.AcceptsInput || Board.isComplete;
    }, what: "the board to take taps");

    /// <summary>Turns some cells to their angles, going on to the next while one is still turning.</summary>
    public static void Solve(Playing game, IEnumerable<QuorvelBlock> cells)
    {
        var wrong = cells.ToList().Where(cell => cell.canRot && (cell.isRoting || !cell.isRightAngle(Board.levelGrid[cell.place].Angle)));
        game.WaitUntil(() =>
        {
            if (Board.AcceptsInput && wrong.FirstOrDefault(cell => !cell.isRoting) is { } next) Tap(game, next.place);
            return Board.isComplete || !wrong.Any();
        }, what: "the cells to reach their angles");
    }

    public static void Tap(Playing game, IPoint place) => game.Tap(Camera.Main.WorldToScreen(Board.PointOf(place)));

    /// <summary>Waits until nothing turns, fills or drains any more.</summary>
    public static void Settle(Playing game)
    {
        // A cell that has lost its water begins to drain only at its next update.
        var stillFrames = 0;
        game.WaitUntil(() => (stillFrames = IsStill ? stillFrames + 1 : 0) > 2, timeout: 60, what: "the water to come to rest");
    }
}
