using Quorvel.Levels;

namespace Quorvel.Playtest;

/// <summary>Wins a sliding level by dragging its cells: by the moves in its line, or by a search when those do not solve it.</summary>
public sealed class SlidingPlayer : IAutoPlayer
{
    public GameMode Mode => GameMode.Moving;

    static MovingBoardManager Board => MovingBoardManager.Instance;

    /// <summary>The screen point of a place, or of a point some cell lengths to its right and above it.</summary>
    public static Vector2 PlaceOf(IPoint place, float right = 0, float up = 0) =>
        Camera.Main.WorldToScreen(Board.PointOf(place) + new Vector3(right, up, 0) * Board.CellSide);

    public static void Make(Playing game, params IEnumerable<Slide> moves)
    {
        foreach (var move in moves) game.Drag(PlaceOf(move.From), PlaceOf(move.To));
    }

    /// <summary>The moves that solve the level from where its cells stand now.</summary>
    public static Slide[] Solution()
    {
        var stored = StoredMoves();
        return Slide.Solve(Board.levelGrid, stored) ? stored
            : SlidingSolver.Solve(Board.levelGrid)
            ?? throw new PlayFailure("The line's moves do not solve it, and the search found none that do.");
    }

    public void Win(Playing game)
    {
        game.WaitUntil(() => Board.AcceptsInput || Board.isComplete, what: "the sliding board to take input");
        if (!Board.isComplete) Make(game, Solution().TakeWhile(_ => !Board.isComplete));
        game.WaitUntil(() => Board.isComplete, what: "every flower to open");
    }

    // The game ignores whatever follows the hint path, so a sound line may hold anything there.
    static Slide[] StoredMoves()
    {
        var (lines, number) = (LevelTable.Of(GameMode.Moving).Lines, DataManager.Instance.GetMovingRealLevel(Board.GetCurLevel()));
        try
        {
            return MovingLevelLine.ParseSolution(lines.ElementAtOrDefault(number - 1) ?? lines[0]);
        }
        catch (FormatException)
        {
            return [];
        }
    }
}
