namespace Quorvel.Gameplay;

/// <summary>A prop's use button. Its cooldown counts from the saved time of the last use, so it goes on while the game is shut.</summary>
public sealed class FlowerRoomProp(FlowerRoomOther other) : Component, IFlowerRoomProp
{
    /// <summary>How long before its cooldown a ready prop is said to have been used, in seconds.</summary>
    const int ReadyMargin = 10;

    public Image icon = null!;
    public Label readyText = null!, cdText = null!;
    public SceneObject readyObj = null!, cdObj = null!;

    Action? porpAction;
    Routine? waitCdCoro;

    public int propIdx { get; private set; } = -1;
    public bool isReady { get; private set; } = true;
    public int cd => (int)FlowerRoomOther.GetPropCD(propIdx, Data.GetPropLevel(propIdx));

    static DataManager Data => DataManager.Instance;

    public static string GetTimeString(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public void Init(int prop)
    {
        propIdx = prop;
        (icon.Sprite, readyText.Text) = (other.data[prop].sprite, GameText.Of(other.data[prop].propReadyKey));
        SetPropAction(other.GetPropAction(prop));

        // A last use that lies ahead of the clock costs one whole wait, and no more.
        var remaining = cd - Math.Max(Math.Truncate((Clock.Now - Data.GetPropLastUseTime(prop)).TotalSeconds), 0);
        if (remaining > 0) EnterCD((int)remaining);
        else ExitCD();
    }

    public void SetPropAction(Action? action) => porpAction = action;

    public void PropAction()
    {
        if (!isReady)
        {
            TryReload();
            return;
        }

        porpAction?.Invoke();
        EnterCD();
    }

    public void EnterCD()
    {
        EnterCD(cd);
        Data.SetPropLastTime(propIdx, Clock.Now);
    }

    public void ExitCD()
    {
        ShowReady(true);
        Data.SetPropLastTime(propIdx, Clock.Now.AddSeconds(-cd - ReadyMargin));
    }

    protected override void OnFocus(bool focused)
    {
        if (focused && propIdx > 0) Init(propIdx);
    }

    /// <summary>A video ends the cooldown at once.</summary>
    void TryReload() => RoomVideo.Offer(ExitCD);

    void EnterCD(int seconds)
    {
        ShowReady(false);
        waitCdCoro = StartRoutine(CountDown(seconds));
    }

    void ShowReady(bool ready)
    {
        isReady = ready;
        waitCdCoro?.Stop();
        readyObj.SetActive(ready);
        cdObj.SetActive(!ready);
    }

    IEnumerator<Wait> CountDown(int seconds)
    {
        // Waits of one second each would end a little late, and leave the count behind the saved time.
        var end = Clock.Time + seconds;
        for (var left = seconds; left > 0; left--)
        {
            cdText.Text = GetTimeString(left);
            yield return Wait.Seconds((float)(end - Clock.Time) - (left - 1));
        }

        ExitCD();
    }
}
