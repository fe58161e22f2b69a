namespace Quorvel.Gameplay;

/// <summary>The board of the line-drawing mode. A level is won when every line joins its two end cells, by whatever way.</summary>
public sealed partial class PipeLineBoardManager : MonoSingleton<PipeLineBoardManager>, IBoardManager
{
    const int LastLevel = 9999;

    Action<int>? onLevelStart;
    BlockFactory factory = null!;
    MousePoint mousePoint = null!;

    bool IsWaiting => curBoardState == PipeLineBoardState.Wait;

    public bool IsComplete() => blockLines.All(line => line.isComplete);

    public void NextLevel() => LevelInit(isReload: false);

    public bool CanHints() => IsWaiting && !IsComplete();

    public void Hints() => TestHints();

    /// <summary>Draws the solution of one line, by preference one that the player has begun.</summary>
    public void TestHints()
    {
        if (!IsWaiting) return;
        AnalyticsManager.RewardAdsShow(RewardFormType.Hints);
        AnalyticsManager.PowerHints();
        var unsolved = blockLines.Where(line => !line.isRealComplete).ToList();
        if ((unsolved.Find(line => line.editBlocks.Count > 0) ?? unsolved.FirstOrDefault()) is not { } hinted) return;
        ChangeToEditState(GetBlock(hinted.line.startPoint)!);
        hinted.Tip();
        ChangeState(PipeLineBoardState.Wait);
    }

    public void TryGotoLevel(int level)
    {
        // A level that could not be read never gets to Wait, and must not trap the player.
        if (!IsWaiting && levelData is not null) DialogManager.Instance.TextPrompt("游戏正在操作无法跳转");
        else if (level is < 1 or > LastLevel) DialogManager.Instance.TextPrompt($"超出关卡范围,范围为1到{LastLevel}");
        else
        {
            DataManager.Instance.TrySetPipeLineCurLevel(level);
            LevelInit(isReload: false);
        }
    }

    public void TestPassDialog()
    {
        UpdateCurLevel();
        DialogManager.Instance.Show(DialogType.End);
    }

    public int GetCurLevel() => DataManager.Instance.GetPipeLineCurLevel();

    public void UpdateCurLevel() => DataManager.Instance.UpdatePipeLineCurLevel();

    public SceneObject GetGameObject() => Object;

    public void OnLevelStartAddListener(Action<int> listener) => onLevelStart += listener;

    public void OnLevelStartDeleteListener(Action<int> listener) => onLevelStart -= listener;

    public void UpdateBackGround() => GameBGManager.Instance.UpdateBackGround();

    // The bed has one look, and input already rests while a dialog is open.
    public void UpdateTheme() { }

    public void OnDialogShow() { }

    public void OnDialogHide() { }

    protected override void OnCreate()
    {
        factory = new(GlobalGameObjManager.GetObj(ShareKey.BlockCollection));
        mousePoint = GlobalGameObjManager.GetObj(ShareKey.MousePoint).Get<MousePoint>();
        UpdateBackGround();
    }

    // As a reload, so that the rate dialog never greets a player who has just come in.
    protected override void OnStart() => LevelInit(isReload: true);
}
