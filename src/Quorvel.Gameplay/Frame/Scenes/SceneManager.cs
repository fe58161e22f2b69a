namespace Quorvel.Gameplay;

/// <summary>Knows which scene is up, and passes the back key to its controller.</summary>
public static class SceneManager
{
    /// <summary>The controller of the current scene; null in a scene that has none.</summary>
    public static SceneCtrl? sc => SceneCtrl.Existing;

    public static string curScene => Scenes.ActiveName;

    public static bool IsGameScene() => curScene == ShareKey.Game;

    public static void OnESCBtnClick() => sc?.OnESCBtnClick();
}
