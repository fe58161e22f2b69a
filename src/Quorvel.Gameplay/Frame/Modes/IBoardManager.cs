namespace Quorvel.Gameplay;

/// <summary>What the board of every mode offers to dialogs, buttons and the rest of the game.</summary>
public interface IBoardManager
{
    /// <summary>Builds and starts the level that the mode's saved counter names now.</summary>
    void NextLevel();

    /// <summary>Starts the current level again.</summary>
    void ReloadLevel();

    void Hints();

    /// <summary>Gives one hint now; paying for it is the caller's business.</summary>
    void TestHints();

    /// <summary>Whether a hint would change anything now.</summary>
    bool CanHints();

    /// <summary>Redraws the board in the selected theme.</summary>
    void UpdateTheme();

    void UpdateBackGround();

    void OnDialogShow();

    /// <summary>A dialog has closed. This also comes for queued dialogs, whose opening the board was not told of.</summary>
    void OnDialogHide();

    /// <summary>Jumps to a level, or says in a toast why it cannot.</summary>
    void TryGotoLevel(int level);

    /// <summary>Clears the finished level away.</summary>
    void EndAnimaPlay();

    SceneObject GetGameObject();

    int GetCurLevel();

    /// <summary>Advances the mode's saved counter.</summary>
    void UpdateCurLevel();

    /// <summary>Adds a listener that is called with the level's number each time a level starts.</summary>
    void OnLevelStartAddListener(Action<int> listener);

    void OnLevelStartDeleteListener(Action<int> listener);

    /// <summary>For debugging: treats the level as won.</summary>
    void TestPassDialog();
}
