namespace Quorvel.Gameplay;

/// <summary>The board of the water-flow mode: turn the pipes, within a budget of moves, until every tank can empty into a bowl.</summary>
public sealed partial class PipeModeBoardManager : MonoSingleton<PipeModeBoardManager>, IBoardManager
{
    public const string LevelTextName = "PipeModeLevelText", StepTextName = "PipeModeStepText";
    public const float pipeRotDura = 0.15f;

    const string Background = "PipeMode";

    readonly MyUndo inputUndo = new(0);

    Action<int>? OnLevelStartEvent;

    /// <summary>The moves left.</summary>
    public int curLevelStepCount
    {
        get;
        set
        {
            field = value;
            SetAboutText();
        }
    }

    public void NextLevel() => LoadLevel(GetCurLevel(), isReLoad: false);

    public void ReloadLevel() => LoadLevel(levelData?.levelNum ?? GetCurLevel(), isReLoad: true);

    public void TryGotoLevel(int level)
    {
        if (!LevelCounter.CanJumpTo(level)) return;
        LoadLevel(level, isReLoad: false);
        DataManager.Instance.TrySetPipeModeCurLevel(level);
    }

    public int GetCurLevel() => DataManager.Instance.GetPipeModeCurLevel();

    public void UpdateCurLevel() => DataManager.Instance.UpdatePipeModeCurLevel(levelData?.levelNum ?? GetCurLevel());

    public void UpdateBackGround() => GameBGManager.Instance.UpdateBackGround(Background);

    public SceneObject GetGameObject() => Object;

    public void OnLevelStartAddListener(Action<int> listener) => OnLevelStartEvent += listener;

    public void OnLevelStartDeleteListener(Action<int> listener) => OnLevelStartEvent -= listener;

    public void UpdateTheme() { }

    public void OnDialogShow() { }

    public void OnDialogHide() { }

    public void EndAnimaPlay() { }

    /// <summary>Takes back the latest tap whose piece is still free to turn.</summary>
    public bool UndoTest()
    {
        while (!willPassLevel && !LevelPassState && inputUndo.count > 0)
        {
            if (inputUndo.Undo()) return true;
        }
        return false;
    }

    protected override void OnCreate() => UpdateBackGround();

    protected override void OnStart()
    {
        ShareEvent.OnLanguageChange += SetAboutText;
        NextLevel();
    }

    protected override void OnDestroy()
    {
        ShareEvent.OnLanguageChange -= SetAboutText;
        StopWaterSound();
    }

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed) return;
        if (willPassLevel) OnLevelComplete();
        else if (!DialogManager.Instance.HaveDialog() && !AllStartActiveCheck()) TryTurn(PipeUnderPointer);
    }

    // A double click on a dialog's button must not cost a move: while the dialog closes its mask covers the board,
    // and once it has gone the second click is still known as the rest of the first.
    static PipeModePipe? PipeUnderPointer => Pointer.IsOverUi || Pressable.FinishesADoubleClick
        ? null
        : Camera.Main.RayThrough(Pointer.Position).Cast()?.TryGet<PipeModePipe>();

    // Only a turn paid for with a move may decide the level. A free one, begun while the last move's turn still ran,
    // would put the defeat off for as long as the player kept one piece turning, and could still win.
    void TryTurn(PipeModePipe? pipe)
    {
        if (pipe is null || curLevelStepCount <= 0 || !pipe.OnClick()) return;
        inputUndo.Do(new PipeModePipeUndoAction(this, pipe, pipe.curAngle, stepCount: 1));
        AudioManager.Instance?.PlayAudio(AudioType.BlockClick);
        curLevelStepCount--;
    }

    void SetAboutText() => GlobalGameObjManager.GetComponent<Label>(StepTextName)?.Text = $"{GameText.Move} {curLevelStepCount}";
}
