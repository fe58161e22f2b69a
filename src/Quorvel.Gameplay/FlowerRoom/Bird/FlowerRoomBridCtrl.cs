namespace Quorvel.Gameplay;

/// <summary>Times the bird's visits: it comes after about half a minute, stays as long, and keeps away while the rack is moved.</summary>
public sealed class FlowerRoomBridCtrl(FlowerRoomMoveBtn moveBtn) : Component
{
    static readonly RandomFloat delayTime = new(32, 38);

    public MoveBridAnimaCtrl animaCtrl = null!;
    public SceneObject idleBirdObj = null!;
    public Vector2[] idlePositions = [];

    Routine? visit;
    bool bridAcive, racksMove;

    static bool IsLetterOpen => DialogManager.Instance.TryGetCurDialogType(out var type) && type == DialogType.FlowerRoomBirdReward;

    public void Stop() => animaCtrl.Stop();

    /// <summary>Brings the bird at once.</summary>
    public void ForceLaunch()
    {
        Stop();
        Launch(afterWait: false);
    }

    public void OnIdleBridClick() =>
        ((FlowerRoomBirdRewardDialog)DialogManager.Instance.Show2(DialogType.FlowerRoomBirdReward)).TempAfterHideEvent += Leave;

    protected override void OnCreate()
    {
        animaCtrl.OnStopEvent += () =>
        {
            bridAcive = false;
            visit?.Stop();
        };
        moveBtn.goBackEvent += () => racksMove = false;
        moveBtn.moveEvent += () => racksMove = true;
    }

    protected override void OnUpdate()
    {
        if (!bridAcive && !racksMove) Launch(afterWait: true);
        else if (bridAcive && racksMove) Stop();
    }

    void Launch(bool afterWait)
    {
        bridAcive = true;
        RandomSetBirdPos();
        visit = StartRoutine(Visit(afterWait));
    }

    void RandomSetBirdPos() => animaCtrl.Object.AnchoredPosition = idleBirdObj.AnchoredPosition = Rng.Pick(idlePositions);

    void Leave()
    {
        visit?.Stop();
        // A bird whose stay ran out while its letter was open has set off already.
        if (idleBirdObj.ActiveSelf) animaCtrl.StartMove2();
    }

    IEnumerator<Wait> Visit(bool afterWait)
    {
        if (afterWait) yield return Wait.Seconds(delayTime.randVal);
        animaCtrl.StartMove1();
        yield return Wait.Seconds(delayTime.randVal);
        yield return Wait.Until(() => !IsLetterOpen);
        animaCtrl.StartMove2();
    }
}
