namespace Quorvel.Gameplay;

/// <summary>The short scene between two others: it replaces the old scene at once, and then loads the target.</summary>
public sealed class LoadingScene : Component
{
    const float minWaitTime = 0.3f;

    static readonly PerLaunch<string> target = new(() => "");

    public static ref string targeSceneName => ref target.Value;

    public static void LoadScene(string sceneName)
    {
        targeSceneName = sceneName;
        JumoToSelf();
    }

    /// <summary>Goes to the game in a mode, unless that is what is being played.</summary>
    /// <param name="pending">A load from <see cref="JumoToSelfAsync"/>, when the caller has started one.</param>
    public static void LoadGameMode(GameMode mode, SceneLoad? pending = null)
    {
        if (IsPlaying(mode)) return;
        targeSceneName = ShareKey.Game;
        (pending ?? JumoToSelfAsync()).AllowActivation = true;
        GameManager.gameMode = mode;
    }

    /// <summary>The game screen is open in this mode.</summary>
    public static bool IsPlaying(GameMode mode) => SceneManager.IsGameScene() && mode == GameManager.gameMode;

    public static void JumoToSelf() => Scenes.Load(ShareKey.Loading);

    /// <summary>Starts loading this scene, and holds it back.</summary>
    public static SceneLoad JumoToSelfAsync() => Scenes.Load(ShareKey.Loading, held: true);

    protected override void OnStart()
    {
        // A sequence that the scene change cut short would otherwise leave the next scene's buttons dead.
        ShareClass.closeIO = false;
        StartRoutine(LoadTarget());
    }

    static IEnumerator<Wait> LoadTarget()
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        var load = Scenes.Load(targeSceneName, held: true);
        yield return Wait.Seconds(minWaitTime);
        yield return Wait.EndOfFrame;
        load.AllowActivation = true;
    }
}
