namespace Quorvel.Gameplay;

/// <summary>For debugging: steps through the levels of the active board.</summary>
public sealed class GameTestFunc : Component
{
    public void NextLevel()
    {
        GameManager.boardManager?.UpdateCurLevel();
        GameManager.boardManager?.NextLevel();
    }

    public void PreLevel()
    {
        if (GameManager.boardManager is { } board) board.TryGotoLevel(Math.Clamp(board.GetCurLevel() - 1, 1, LevelCounter.EndlessLevel));
    }
}
