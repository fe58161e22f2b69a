namespace Quorvel.Gameplay;

/// <summary>The multiplier bar: a pointer sweeps to and fro, and the segment under it sets what the video pays.</summary>
public sealed class SliderReward : Component
{
    public Slider slider = null!;
    public Label targetCoin = null!, targetTimes = null!;

    /// <summary>From left to right; the last one ends at 1.</summary>
    public SliderRewardItem[] items = [];

    public Color defaultTextColor = Color.Black;

    /// <summary>Seconds: one sweep, the rest at each end, and half a blink.</summary>
    public float duraTime = 1.5f, delay, shinyDelay = 0.1f;

    public int bounsTimes = 10, baseRewardCoin = 20, shinyTimes = 3;
    public Ease moveEase = Ease.Linear;

    Tween? moveTwener;
    SliderRewardItem? curItem;
    bool UpdateTextColor;

    public int allRewardCoin => bounsTimes * baseRewardCoin;

    public void Pause() => moveTwener?.Pause();

    public void Play() => moveTwener?.Resume();

    public void StopMove()
    {
        moveTwener?.Kill();
        moveTwener = null;
        StopRoutines();
    }

    /// <summary>Holds the pointer while a video plays. With no video ready, the bar stops where it is.</summary>
    public void PauseForVideo(Action grant)
    {
        if (AdManager.Instance.RewardLoaded)
        {
            Pause();
            ShareEvent.onAppPause_F_Temp += Play;
        }
        else
        {
            SeleteEndAnima(null);
        }

        HelpsFunction.TryShowRewardAD(grant);
    }

    public void OnItemSelete(SliderRewardItem item)
    {
        (curItem, bounsTimes) = (item, item.bounsTimes);
        foreach (var other in items) other.targetText.Color = defaultTextColor;
        item.targetText.Color = item.seleteTextColor;
        (targetCoin.Text, targetTimes.Text) = ($"+{allRewardCoin}", $"x{bounsTimes}");
    }

    /// <summary>Stops the pointer and blinks the chosen segment.</summary>
    public void SeleteEndAnima(Action? callBack)
    {
        UpdateTextColor = false;
        StopMove();
        StartRoutine(Blink(curItem!, callBack));
    }

    protected override void OnEnable()
    {
        (UpdateTextColor, curItem) = (true, null);
        Sweep(from: 0);
        FollowPointer();
        if (GameManager.gameMode == GameMode.Plumber) return;
        foreach (var item in items)
            item.targetText.Text = GameManager.gameMode == GameMode.Quorvel ? $"x{item.bounsTimes}" : $"{baseRewardCoin * item.bounsTimes}";
    }

    protected override void OnUpdate()
    {
        if (UpdateTextColor) FollowPointer();
    }

    protected override void OnDisable() => StopMove();

    void Sweep(float from)
    {
        moveTwener?.Kill();
        slider.Value = from;
        moveTwener = slider.TweenValue(1 - from, duraTime).Eased(moveEase).OnComplete(() =>
        {
            // With no rest the next sweep starts at once, so there is never a frame in which a pause would miss it.
            if (delay > 0) this.DelayPlay(() => Sweep(1 - from), delay);
            else Sweep(1 - from);
        });
    }

    void FollowPointer()
    {
        foreach (var item in items)
        {
            if (item.nextSeleteVal < slider.Value) continue;
            if (!ReferenceEquals(item, curItem)) OnItemSelete(item);
            return;
        }
    }

    IEnumerator<Wait> Blink(SliderRewardItem item, Action? callBack)
    {
        for (var half = 0; half < shinyTimes * 2; half++)
        {
            item.targetText.Color = half % 2 == 0 ? item.seleteTextColor : defaultTextColor;
            yield return Wait.Seconds(shinyDelay);
        }

        item.targetText.Color = item.seleteTextColor;
        callBack?.Invoke();
    }
}
