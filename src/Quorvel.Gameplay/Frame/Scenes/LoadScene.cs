namespace Quorvel.Gameplay;

/// <summary>The splash's bar: it fills while the level files are read and the first scene loads, and then lets that scene in.</summary>
public sealed class LoadScene : Component
{
    const float loadDelay = 0.8f, CreepTime = 1.5f, FillTime = 2, BloomTime = 0.2f, JumpDelay = 0.8f;

    public Image slider = null!;

    /// <summary>Opens at the end of the bar when the bar is full.</summary>
    public SceneObject loadFlower = null!;

    /// <summary>The next scene waits for this, which holds once an app-open ad is ready or no longer hoped for.</summary>
    public bool canJump;

    public Action? OnLoadStart;
    public Action? OnSceneJump;

    AsyncPara[] levelReads = [];
    SceneLoad? AsyncOp;

    public void LoadingStart()
    {
        OnLoadStart?.Invoke();
        slider.FillAmount = 0;
        levelReads =
        [
            Read(GameMode.Quorvel, QuorvelBoardManager.LoadLevelsData),
            Read(GameMode.PipeLine, PipeLineBoardManager.LoadLevelsData),
            Read(GameMode.Moving, MovingBoardManager.LoadLevelsData),
            Read(GameMode.Plumber, PipeModeBoardManager.LoadLevelsData),
        ];
        var goesHome = Strategy.HomeSceneHave && GameData.SplashTime > 0;
        if (!goesHome) GameManager.gameMode = GameMode.Quorvel;
        StartLoad(goesHome ? ShareKey.Home : ShareKey.Game);
    }

    public void StartLoad(string sceneName) => StartRoutine(Load(sceneName));

    /// <summary>Lets the loaded scene in as soon as <see cref="canJump"/> holds.</summary>
    public void Jump() => StartRoutine(JumpWhenAllowed());

    static AsyncPara Read(GameMode mode, Action<string> load) => FileManager.Instance.StreamingLoadText(LevelTable.Of(mode).Path, load);

    IEnumerator<Wait> Load(string sceneName)
    {
        yield return Wait.Seconds(loadDelay);
        yield return Wait.EndOfFrame;
        var load = AsyncOp = Scenes.Load(sceneName, held: true);
        while (load.Progress < SceneLoad.HeldProgress)
        {
            slider.FillAmount = Maths.Lerp(slider.FillAmount, load.Progress, Clock.DeltaTime / CreepTime);
            yield return Wait.Frame;
        }

        yield return Wait.For(StartRoutine(FillBar()));
        yield return Wait.Until(() => !levelReads.Any(read => read.keepWaiting));
        yield return Wait.Seconds(JumpDelay);
        Jump();
    }

    IEnumerator<Wait> JumpWhenAllowed()
    {
        yield return Wait.Until(() => canJump);
        AsyncOp?.AllowActivation = true;
        OnSceneJump?.Invoke();
    }

    IEnumerator<Wait> FillBar()
    {
        var start = slider.FillAmount;
        for (var time = 0f; time < FillTime; time += Clock.DeltaTime)
        {
            slider.FillAmount = Maths.Lerp(start, 1, time / FillTime);
            yield return Wait.Frame;
        }

        yield return Wait.EndOfFrame;
        slider.FillAmount = 1;
        loadFlower.TweenScale(1, BloomTime);
    }
}
