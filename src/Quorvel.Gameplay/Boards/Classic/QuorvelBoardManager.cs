/*
 * Carries a classic level from its start through play to its celebration. Each frame takes a tap
 * and then runs the water check. CompleteCheck locks input once the board is solved and starts a
 * short hold, after which EndHold either gives input back or marks the level complete and
 * schedules EndLevel. The lock then lasts until the callback of Celebrate.
 */
namespace Quorvel.Gameplay;

/// <summary>The classic board: the player turns cells until water of the right colour reaches every flower.</summary>
public sealed partial class QuorvelBoardManager : GridBoardManager<QuorvelBoardManager>
{
    /// <summary>Seconds for which a solved board must stay solved, and from then until the celebration.</summary>
    const float HoldTime = 0.3f, CelebrationDelay = 0.8f;

    const float FlowerRoomIconScale = 0.262f;

    Routine? completeCheckCoro;

    private protected override GameMode Mode => GameMode.Quorvel;

    static SkipLevel skipLevel => SkipLevel.skipLevelBtn;

    public override void CompleteCheck()
    {
        LevelHintsGuideInit();
        // A hold that is running must not be started twice, and isComplete bars a new one during
        // the delay before EndLevel, when the hold has already ended.
        if (isComplete || completeCheckCoro is { IsRunning: true } || !IsSolved) return;
        HoldInput(true);
        // Both outcomes lead to EndHold, which tests IsSolved again for itself.
        completeCheckCoro = this.DelayPlay(success: EndHold, defeat: EndHold, () => IsSolved, HoldTime);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SignInDialog.TryShow();
    }

    protected override void OnUpdate()
    {
        InputCheck();
        WaterCheck();
    }

    private protected override void OnLevelFirstStart(int level)
    {
        if (level == FlowerRoomManager.GetFlowerUnLockLevel(0) + 1 && Strategy.haveFlowerRoom) OfferFlowerRoom();
        base.OnLevelFirstStart(level);
    }

    private protected override void OnLevelStart(int level)
    {
        AnalyticsManager.LevelStart(level);
        // The ring is not counted: a board of size 4 gives 16.
        skipLevel.Init(boardSize * boardSize);
        Guidance(level);
        ColorMixGuide(level);
        TextGuideInit(level);
    }

    private protected override void AfterStartAnima()
    {
        // Needs the queue that Guidance set in OnLevelStart; where that is null, this only removes
        // a finger.
        PointFinger();
        QuorvelBlockKeyManager.Instance.ShowKey(blocks, 1, GetCurLevel());
        LevelHintsGuideInit();
    }

    private protected override void OnEndAnima()
    {
        skipLevel.Clear();
        base.OnEndAnima();
    }

    static void OfferFlowerRoom() => ((NewGameModeDialog)DialogManager.Instance.Show2(DialogType.NewGameMode)).SetMsg(
        Assets.Sprite("Sprite/GameModeIcon/FlowerRoom"),
        GameText.Of("FRoom5"),
        GlobalGameObjManager.GetObj(RoomNames.EntryImage),
        FlowerRoomIconScale,
        playCallBack: () => LoadingScene.LoadScene(ShareKey.FlowerRoom),
        laterCallBack: () => UIMsgManager.Instance.SetMsgState(MsgType.GotoFlowerRoomWindow, true));

    void HoldInput(bool held)
    {
        inputLock.SetState(!held);
        ShareClass.closeIO = held;
    }

    void EndHold()
    {
        // Since isComplete is still false here, a later CompleteCheck can begin another hold.
        if (!IsSolved)
        {
            HoldInput(false);
            return;
        }

        (isComplete, waterMaskSync) = (true, false);
        skipLevel.Clear();
        MyInvokeManager.Instance.DelayPlay(EndLevel, CelebrationDelay);
    }

    void EndLevel()
    {
        // Read before UpdateCurLevel, so that all the reports below name the level just solved.
        var level = GetCurLevel();
        UpdateCurLevel();
        AnalyticsManager.LevelPass(level);
        AttributionHelper.AttributionLevelPassCount++;
        AttributionHelper.OnLevelComplete(level);
        Celebrate(level, () =>
        {
            HoldInput(false);
            PlayerRankDialog.TryShow(level);
            DialogManager.Instance.Show(DialogType.End);
        });
    }
}
