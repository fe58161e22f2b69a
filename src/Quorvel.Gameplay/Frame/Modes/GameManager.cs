namespace Quorvel.Gameplay;

/// <summary>Keeps the board of the current mode in the game scene, destroys the others, and publishes the one it kept.</summary>
public sealed class GameManager(List<GamePlayMode> modes) : Component
{
    static readonly PerLaunch<GameMode> mode = new(() => GameMode.Quorvel);
    static readonly PerLaunch<GamePlayMode?> playing = new();

    /// <summary>For debugging: the mode that the scene plays, whatever was asked for.</summary>
    public GameMode? testGameMode { get; init; }

    /// <summary>Survives scene changes, but not launches.</summary>
    public static ref GameMode gameMode => ref mode.Value;

    /// <summary>The active board; null outside the game scene.</summary>
    public static IBoardManager? boardManager => playing.Value?.manager;

    /// <summary>The active board's grid; null unless it is the classic or the sliding board.</summary>
    public static IMainBoardManager? mainBoardManager => playing.Value?.mainManager;

    protected override void OnCreate()
    {
        gameMode = testGameMode ?? gameMode;
        SetGameMode();
    }

    protected override void OnDestroy() => playing.Value = null;

    void SetGameMode()
    {
        if (modes.Find(entry => entry.gameMode == gameMode) is not { } chosen)
        {
            Log.Error($"The game scene has no board for the mode {gameMode}.");
            return;
        }

        SceneObject[] kept = [chosen.uiLayer, chosen.bgObj, chosen.managerObj];
        var parts = modes.SelectMany(entry => new[] { entry.managerObj, entry.bgObj, entry.uiLayer });
        foreach (var unused in parts.Except(kept)) unused.Destroy();

        // The board and the camera are ready before anything wakes that may ask for them.
        playing.Value = chosen;
        OnModeInit(chosen);
        kept.SetActive(true);
        if (gameMode == GameMode.PipeLine) TryHideShopBtn();
    }

    static void OnModeInit(GamePlayMode entry)
    {
        var isTilted = entry.gameMode == GameMode.Quorvel;
        MyCameraSetting.SetCameraSetting(Camera.Main, isTilted ? MyCameraSetting.Quorvel : MyCameraSetting.PipeLine);
        SetCCPoint(entry);
    }

    static void SetCCPoint(GamePlayMode entry)
    {
        var fit = Camera.Main.Object.Get<CameraDisdanceControl>();
        (fit.heightLimit, fit.upR, fit.downL) = (entry.heightLimit, entry.bgUpR, entry.bgDownL);
    }

    static void TryHideShopBtn() => GlobalGameObjManager.FindObj(ShareKey.GameMainBtn)?.Find("Shop")?.Destroy();
}
