namespace Quorvel.Gameplay;

/// <summary>
/// What the classic and the sliding board share: a grid of cells built from a level line, the water that runs through it,
/// and the cycle of levels. A mode adds how its cells are moved, its hints, and its road to the end dialog.
/// </summary>
public abstract partial class GridBoardManager<T> : MonoSingleton<T>, IBoardManager where T : GridBoardManager<T>, new()
{
    /// <summary>The name under which the square board's picture is registered.</summary>
    const string BoardBGName = "QuorvelBG";

    const int LastLevelWithoutReloadAd = 4;

    /// <summary>Frames to wait after asking for an interstitial, so that one that comes is up before the board goes on.</summary>
    private protected const int AdFrames = 10;

    static readonly int[] RateLevels = [4, 10, 18, 30];

    /// <summary>Seconds that a cell takes to come in at the start, and between two steps of the sweep that brings them.</summary>
    public float blockStartAnimaTime = 0.5f, blockAnimaDelay = 0.1f;

    /// <summary>Seconds without progress before the hint button calls for attention.</summary>
    public float hintGuideDelay = 15;

    Action<int>? onLevelStart;
    SpriteRenderer boardBG = null!;

    /// <summary>The level is solved.</summary>
    public bool isComplete { get; private protected set; }

    /// <summary>The player's input counts now.</summary>
    public bool AcceptsInput => inputLock.curState && !DialogManager.Instance.HaveDialog();

    /// <summary>True while nothing holds it. It starts held, until the first level begins.</summary>
    private protected MultiBool inputLock { get; } = new(usefulState: false, startState: false);

    private protected abstract GameMode Mode { get; }

    public int GetCurLevel() => LevelCounter.Of(Mode).Shown;

    public void UpdateCurLevel() => LevelCounter.Of(Mode).Advance();

    public SceneObject GetGameObject() => Object;

    public void OnDialogShow() => inputLock.SetFalse();

    public void OnDialogHide() => inputLock.SetTrue();

    public void OnLevelStartAddListener(Action<int> listener) => onLevelStart += listener;

    public void OnLevelStartDeleteListener(Action<int> listener) => onLevelStart -= listener;

    public void Hints() => TestHints();

    public abstract void TestHints();

    public abstract bool CanHints();

    public void NextLevel() => BlocksInit(LoadLevelType.Next);

    public void ReloadLevel()
    {
        if (GetCurLevel() > LastLevelWithoutReloadAd && AdManager.Instance.TryShowInterstitial(null)) BGDynamicManager.Instance.Exit();
        this.DelayPlay(() => EndAnimaPlay(() => BlocksInit(LoadLevelType.ReLoad)), AdFrames);
    }

    public void TryGotoLevel(int level)
    {
        if (!LevelCounter.CanJumpTo(level)) return;
        LevelCounter.Of(Mode).TrySet(level);
        BlocksInit(LoadLevelType.Jump);
    }

    public void TestPassDialog()
    {
        UpdateCurLevel();
        DialogManager.Instance.Show(DialogType.End);
    }

    public void UpdateBackGround() => GameBGManager.Instance.UpdateBackGround();

    public void UpdateTheme()
    {
        var themeName = DataManager.Instance.GetCurItem(ItemType.Theme);
        boardBG.Sprite = SpriteManager.BlockBoard.GetSprite(themeName);
        foreach (var block in cells) block.UpdateTheme(themeName);
        foreach (var piece in multiShows) piece.UpdateTheme(themeName);
    }

    protected override void OnCreate()
    {
        BoardFrameManager.Instance.Init();
        QuorvelBlockKeyManager.Instance.Init();
        textGuide = new(TextGuide.Path, GlobalGameObjManager.GetObj(ShareKey.GameCanvas));
        boardBG = GlobalGameObjManager.GetObj(BoardBGName).Get<SpriteRenderer>();
        blockCollection = GlobalGameObjManager.GetObj(ShareKey.BlockCollection);
        factory = new(blockCollection);
        UpdateBackGround();
    }

    protected override void OnStart() => BlocksInit(LoadLevelType.ReLoad);

    protected override void OnDestroy()
    {
        BoardFrameManager.Instance.Clear();
        if (AudioManager.haveInstance) AudioManager.Instance?.StopAudioFadeInOutSelf(AudioType.Water);
    }

    /// <summary>Starts the saved level.</summary>
    private protected void BlocksInit(LoadLevelType type)
    {
        var level = GetCurLevel();
        var isFinal = type == LoadLevelType.Next && level >= DataManager.levelLimit;
        ClearBoardObj();
        if (isFinal) DialogManager.Instance.TextPrompt(GameText.FinalLevelTip);
        var isPlayable = LoadLevel(level);
        GlobalGameObjManager.GetObj(ShareKey.LevelText).Get<Label>().Text = $"{GameText.GameLevel} {level}";
        if (type != LoadLevelType.ReLoad && !isFinal) OnLevelFirstStart(level);
        onLevelStart?.Invoke(level);
        if (isPlayable) OnLevelStart(level);
        else OfferOnlyButtons();
        UpdateTheme();
        BGDynamicManager.Instance.Init();
        if (isPlayable) StartAnimaPlay();
        ShowFrame();
    }

    /// <summary>The level has been reached by winning, skipping or jumping, and not by a reload.</summary>
    private protected virtual void OnLevelFirstStart(int level)
    {
        if (!DataManager.Instance.IsRate() && RateLevels.Contains(level)) DialogManager.Instance.Show(DialogType.Rate);
    }

    /// <summary>The level's cells stand ready out of sight: the time to set up its buttons, captions and guides.</summary>
    private protected abstract void OnLevelStart(int level);

    void ClearBoardObj()
    {
        sweep?.Stop();
        factory.Hide();
        QuorvelBlockKeyManager.Instance.Hide();
        (isComplete, waterMaskSync) = (false, false);
        inputLock.SetTrue();
    }

    void OfferOnlyButtons()
    {
        OnEndAnima();
        ShowCaption(null);
        ShowMainButtons(true);
        LetCanvasBeTapped(true);
        ShareClass.closeIO = false;
    }

    void ShowFrame()
    {
        var isShaped = PointCount() < boardSize * boardSize;
        boardBG.Enabled = !isShaped;
        if (isShaped) BoardFrameManager.Instance.Show(levelGrid, points, blockScale * blockLength);
        else BoardFrameManager.Instance.Hide();
        BoardFrameManager.Instance.UpdateTheme();
    }
}
