/*
 * Pays out the next unclaimed day of the sign-in week. Show builds that day's display and pops the
 * panel in; Claim and ADClaim both end in Pay, which saves the day as claimed and then sends the
 * coins and hints flying. Each payout reports back to OnParEnd, and the last one to land closes
 * the dialog. Show must run before a claim, since it sets the reward display and clears the
 * claimed flag.
 */
namespace Quorvel.Gameplay;

/// <summary>The panel on which the day's reward is claimed: plainly, or three-fold after a video.</summary>
public sealed class SignInGetItem : Component
{
    public const int VideoTimes = 3;

    static readonly (int Hints, int Coins)[] Days = [(1, 0), (0, 100), (1, 0), (0, 80), (1, 0), (0, 80), (2, 180)];

    public SignInDialog dialog = null!;
    public SceneObject rewardRoot = null!;
    public Label coinText = null!;
    public ParMove coinPar = null!, hintPar = null!;

    SignInReward reward = null!;
    CoinPayout coins = null!;
    HintPayout hints = null!;
    UIBlocker? blocker;
    bool claimed;
    int flights;

    public static string DisplayPath(int idx) => $"Prefabs/SignInReward/{idx}";

    /// <summary>
    /// An index outside the table gives (0, 0) instead of throwing.
    /// </summary>
    public static (int Hints, int Coins) GetRewardData(int idx) => Days.ElementAtOrDefault(idx);

    public void Show()
    {
        Object.SetActive(true);
        foreach (var old in rewardRoot.Children.ToArray()) old.Destroy();
        reward = Assets.Instantiate(DisplayPath(SignInManager.lastSignInReward + 1), rewardRoot).Get<SignInReward>();
        reward.ShowCur();
        claimed = false;
        Object.KillTweens();
        Object.Scale = 0;
        Object.TweenScale(1, ShareClass.DialogDuration);
        ShowBalance();
    }

    public void Hide() => Object.TweenScale(0, ShareClass.DialogDuration).OnComplete(() => Object.SetActive(false));

    public void Claim() => Pay(times: 1);

    public void ADClaim() => HelpsFunction.TryShowRewardAD(() => Pay(VideoTimes));

    public void ShowBalance() => coinText.Text = $"{DataManager.Instance.GetCoin()}";

    protected override void OnCreate()
    {
        coins = new(this, coinPar, shown => coinText.Text = $"{shown}", OnParEnd);
        hints = new(this, hintPar, OnParEnd);
    }

    // The back key can close the dialog in mid-flight, and the blocker must not outlive it.
    protected override void OnDisable() => UIBlocker.TryDestory(blocker);

    void Pay(int times)
    {
        if (claimed || !IsActive) return;
        claimed = true;
        if (times > 1) reward.ShowNext();
        // Read before MarkClaimed moves the saved day: claiming day 6 stores -1, so a later read
        // would give 0.
        var day = SignInManager.lastSignInReward + 1;
        var (hintReward, coinReward) = GetRewardData(day);
        SignInManager.MarkClaimed(day);

        UIBlocker.TryGet(ref blocker, Object);
        (hintPar.Object.Position, coinPar.Object.Position) = (reward.hint.Position, reward.coin.Position);
        // One flight per kind of reward, counted before either payout starts: day 6 gives (2,
        // 180), so 2, and day 1 gives (0, 100), so 1. Tripling changes the amounts, not the
        // flights.
        flights = Math.Sign(hintReward) + Math.Sign(coinReward);
        if (coinReward > 0) coins.Pay(coinReward * times);
        if (hintReward > 0) hints.Pay(hintReward * times);
    }

    void OnParEnd()
    {
        if (--flights > 0) return;
        ShowBalance();
        dialog.Hide();
    }
}
