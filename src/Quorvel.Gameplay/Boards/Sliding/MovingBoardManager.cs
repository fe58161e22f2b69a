namespace Quorvel.Gameplay;

/// <summary>The sliding board: the player drags cells into blanks until water of the right colour reaches every flower.</summary>
public sealed partial class MovingBoardManager : GridBoardManager<MovingBoardManager>
{
    /// <summary>The share of the screen's width that the board takes.</summary>
    const float CameraScale = 0.9f;

    /// <summary>For debugging: a won level leads straight to the next, and drags follow <see cref="PlayerMousePoint"/>.</summary>
    public bool isTest;

    public MovingHintRoute hintRoute = null!;

    private protected override GameMode Mode => GameMode.Moving;

    public static string[] LevelsData => LevelTable.Of(GameMode.Moving).Lines;

    public static void LoadLevelsData(string text) => LevelTable.Of(GameMode.Moving).Load(text);

    public override bool CanHints() => !isComplete && hintRoute.CanShow;

    public override void TestHints() => hintRoute.Show(this);

    public override void CompleteCheck()
    {
        LevelHintsGuideInit();
        if (isComplete || !IsSolved) return;
        var level = GetCurLevel();
        UpdateCurLevel();
        if (isTest)
        {
            BlocksInit(LoadLevelType.ReLoad);
            return;
        }

        StopMove(AutoAlignment: false);
        inputLock.SetFalse();
        (ShareClass.closeIO, isComplete, waterMaskSync) = (true, true, false);
        // The route has been walked; its arrows would only run over the water that the win shows off.
        hintRoute.HideHint();
        AnalyticsManager.Analytics2_7.Gameplay(Mode);
        Celebrate(level, () =>
        {
            inputLock.SetTrue();
            DialogManager.Instance.Show(DialogType.End);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Camera.Main.Object.Get<CameraDisdanceControl>().scale = CameraScale;
    }

    protected override void OnUpdate()
    {
        WaterCheck();
        InputCheck();
    }

    private protected override LevelGrid? LoadLevelFile(int line)
    {
        StopMove(AutoAlignment: false);
        var level = LevelTable.Of(Mode).TryRead(line, MovingLevelLine.Parse, out var read) ? read : null;
        hintRoute.SetPath(level);
        return level?.Grid;
    }

    // Nothing is hidden or shaded here: every channel shows from the start.
    private protected override void OnBlocksCreated(int line)
    {
        HideAllBlockDraken();
        SetBlockEmptyShow(false);
    }

    void HideAllBlockDraken()
    {
        foreach (var block in InnerBlocks.OfType<CoveredBlock>()) block.drakenMaskShow = false;
        foreach (var piece in multiShows) piece.drakenMaskShow = false;
    }

    void SetBlockEmptyShow(bool shown)
    {
        foreach (var block in InnerBlocks.OfType<CoveredBlock>()) block.emptyMaskShow = shown;
    }

    private protected override void OnLevelStart(int level)
    {
        isGuideing = false;
        HideGuide();
        ShowMainButtons(!IsGuidedLevel);
        ShowCaption(IsGuidedLevel ? GameText.MovingLevel_1Guide : null);
    }

    private protected override void AfterStartAnima()
    {
        ShareClass.closeIO = false;
        LevelHintsGuideInit();
        if (IsGuidedLevel) GameGuidanceStart();
    }

    private protected override void OnEndAnima()
    {
        base.OnEndAnima();
        StopMove(AutoAlignment: false);
        hintRoute.HideHint();
        HideGuide();
    }
}
