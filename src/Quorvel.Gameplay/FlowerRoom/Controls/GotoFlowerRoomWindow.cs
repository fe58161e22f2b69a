namespace Quorvel.Gameplay;

/// <summary>The flower room's entry on the classic mode's screen, locked until the first flower has been won.</summary>
public sealed class GotoFlowerRoomWindow(UIFloatingWindow uIFloating, SceneObject lockObj) : Component
{
    const float ShakeSeconds = 0.5f, ShakeStrength = 10;

    static int UnlockLevel => FlowerRoomManager.GetFlowerUnLockLevel(0);

    protected override void OnCreate()
    {
        GameManager.boardManager?.OnLevelStartAddListener(Check);
        uIFloating.onShowCilck += Jump;
        uIFloating.BtnClick = OverrideWindowBtnClick;
    }

    // The first level may have started before this entry was there to hear of it.
    protected override void OnStart() => Check(DataManager.Instance.GetCurLevel());

    protected override void OnDestroy() => GameManager.boardManager?.OnLevelStartDeleteListener(Check);

    static void Jump()
    {
        UIMsgManager.Instance.SetMsgState(MsgType.GotoFlowerRoomWindow, false);
        LoadingScene.LoadScene(ShareKey.FlowerRoom);
    }

    void Check(int level)
    {
        Object.SetActive(GameManager.gameMode == GameMode.Quorvel && Strategy.haveFlowerRoom);
        lockObj.SetActive(level <= UnlockLevel);
    }

    void OverrideWindowBtnClick()
    {
        if (DataManager.Instance.GetCurLevel() > UnlockLevel)
        {
            uIFloating.DefaultBtnClick();
            return;
        }

        Object.Shake(ShakeSeconds, ShakeStrength, vibrato: 20, randomness: 38);
        DialogManager.Instance.TextPrompt(string.Format(GameText.unlockafterxxlevelTip, UnlockLevel));
    }
}
