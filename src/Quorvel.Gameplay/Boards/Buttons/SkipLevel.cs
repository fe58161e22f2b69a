namespace Quorvel.Gameplay;

/// <summary>The classic board's skip button. It comes up for a while after many taps, and skips the level for a video.</summary>
/// <param name="slider">The ring that empties as the offer runs out.</param>
public sealed class SkipLevel(Button button, Image slider) : Component
{
    public const string Name = "SkipLevelBtn";

    const int maxShowCount = 3, LeastBlockCount = 10;

    // Taps for each cell of the board before the first offer, and between later ones.
    const float FirstPatience = 1.5f, LaterPatience = 0.5f;

    /// <summary>Keeps the button level with the board's upper right corner.</summary>
    public bool autoAlign = true;
    public float countDownTime = 10;

    int blockCount = int.MaxValue, clickCount, showCount;
    Routine? countDownCoro;

    public static SkipLevel skipLevelBtn => GlobalGameObjManager.GetObj(Name).Get<SkipLevel>();

    public void Init(int blockCount)
    {
        countDownCoro?.Stop();
        (this.blockCount, clickCount, showCount) = (blockCount, 0, 0);
        slider.FillAmount = 1;
        Object.SetActive(false);
    }

    /// <summary>Makes no further offer in this level.</summary>
    public void Clear() => Init(int.MaxValue);

    public void OnBoardActionClick()
    {
        if (++clickCount <= blockCount * (showCount == 0 ? FirstPatience : LaterPatience)) return;
        clickCount = 0;
        Show();
    }

    public void Show()
    {
        if (blockCount < LeastBlockCount || showCount >= maxShowCount) return;
        showCount++;
        Object.SetActive(true);
        StartCountDown(countDownTime);
    }

    public void StartCountDown(float time)
    {
        countDownCoro?.Stop();
        countDownCoro = StartRoutine(CountDown(time));
    }

    public void SetBlockCount(int count) => blockCount = count;

    public void ClearSlider() => slider.FillAmount = 0;

    protected override void OnCreate() => button.Clicked += OnClick;

    protected override void OnStart() => Object.SetActive(showCount > 0);

    protected override void OnLateUpdate()
    {
        if (autoAlign) AutoAlignmentBoard();
    }

    void OnClick()
    {
        if (!ShareClass.closeIO) HelpsFunction.TryShowRewardAD(Skip);
    }

    void Skip()
    {
        AnalyticsManager.RewardAdsShow(RewardFormType.Skip);
        Object.SetActive(false);
        GameManager.boardManager?.UpdateCurLevel();
        GameManager.boardManager?.NextLevel();
    }

    void AutoAlignmentBoard()
    {
        if (Camera.Main.Object.Get<CameraDisdanceControl>().upR is not { } marker) return;
        var kept = Object.LocalPosition;
        Object.Position = HelpsFunction.GetIntersectWithLineAndPlane(Camera.Main.RayOver(marker.Position), Object.Forward, Object.Position);
        Object.LocalPosition = kept with { Y = Object.LocalPosition.Y };
    }

    IEnumerator<Wait> CountDown(float time)
    {
        for (var elapsed = 0f; elapsed <= time; elapsed += Clock.DeltaTime)
        {
            (slider.FillAmount, clickCount) = (1 - elapsed / time, 0);
            yield return Wait.Frame;
        }
        (slider.FillAmount, clickCount) = (0, 0);
        Object.SetActive(false);
    }
}
