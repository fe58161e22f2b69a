namespace Quorvel.Gameplay;

/// <summary>The end dialog's video button: it draws the level's rewards, shows them in one of three forms, and pays its own.</summary>
public sealed class EndDialogRewardBtn : Component
{
    const int NormalTimes = 10, CountDownTimes = 12, LateTimes = 6, HintReward = 2, OtherModesSliderBase = 20;
    const int LeastFreeCoins = 15;

    /// <summary>The largest free reward of the classic mode, whose coins each fly on their own.</summary>
    public const int MostFreeCoins = 23;

    static readonly int[] rewardRandomLsit = [175, 185, 200, 215];
    static readonly PerLaunch<(int Free, int Video)> rewards = new(() => (20, 200));

    public SliderReward sliderReward = null!;
    public CountDownReward countDownReward = null!;

    /// <summary>The amounts on the next button and on this one, and the multiplier on the badge.</summary>
    public Label coinText = null!, coinText2 = null!, rewardTimesText = null!;

    public SceneObject rewardTimes = null!, coinRewardObj = null!, hintRewardObj = null!;
    public ParMove hintPar = null!;

    /// <summary>Pays coins. In the classic mode one coin flies for each coin of the free reward, carrying the multiplier.</summary>
    public CollectGoldCoins goldCoins = null!;

    EndDialog dialog = null!;
    HintPayout hints = null!;
    int times;

    public enum EndADBtnRewardType { Coin, Hint }

    public enum RewardType { Normal, Slider, CountDown }

    /// <summary>What the next button pays.</summary>
    public static ref int rewardCoin1 => ref rewards.Value.Free;

    /// <summary>What the video pays, unless the multiplier bar decides it.</summary>
    public static ref int rewardCoin2 => ref rewards.Value.Video;

    public EndADBtnRewardType btnRewardType { get; private set; }
    public RewardType rewardType { get; private set; }

    static bool IsClassic => GameManager.gameMode == GameMode.Quorvel;

    bool PaysHints => btnRewardType == EndADBtnRewardType.Hint;

    /// <summary>Settles the offer once for a showing; key boxes may hide the button for a while before it is seen.</summary>
    public void ChooseOffer()
    {
        btnRewardType = EndDialog.IsHintReward() ? EndADBtnRewardType.Hint : EndADBtnRewardType.Coin;
        rewardType = GetRewardType();
        (rewardCoin1, rewardCoin2) = GameManager.gameMode switch
        {
            GameMode.Quorvel when Rng.Range(LeastFreeCoins, MostFreeCoins + 1) is var free => (free, PaysHints ? HintReward : free * NormalTimes),
            GameMode.PipeLine or GameMode.Moving => (Rng.Range(3, 8), Rng.Pick(rewardRandomLsit)),
            _ => (0, 0),
        };
        sliderReward.baseRewardCoin = IsClassic ? rewardCoin1 : OtherModesSliderBase;
        sliderReward.Object.SetActive(false);
    }

    public void OnBtnClick()
    {
        if (PaysHints)
        {
            HelpsFunction.TryShowRewardAD(GrantHints);
            return;
        }

        goldCoins.coinCount = IsClassic ? rewardCoin1 : 0;
        switch (rewardType)
        {
            case RewardType.Slider when IsClassic: goldCoins.PlayAndWacthVideoAndExReward(sliderReward); break;
            case RewardType.Slider: goldCoins.PlayAndWacthVideoAndExReward2(sliderReward); break;
            case var _ when !IsClassic: goldCoins.PlayAndWacthVideo2(rewardCoin2); break;
            case RewardType.Normal: goldCoins.PlayAndWacthVideo(); break;
            default: goldCoins.PlayAndWacthVideo(times); break;
        }
    }

    protected override void OnCreate()
    {
        dialog = Object.InParents<EndDialog>()!;
        hints = new(this, hintPar, dialog.Hide);
        countDownReward.OnCountDownFinish += () =>
        {
            countDownReward.fillAmount = 1;
            // Coins already on their way keep the multiplier they were paid with.
            if (!dialog.isolationLayer.ActiveSelf) Multiply(LateTimes);
        };
    }

    protected override void OnEnable()
    {
        rewardTimes.SetActive(IsClassic && !PaysHints);
        hintRewardObj.SetActive(PaysHints);
        coinRewardObj.SetActive(!PaysHints);
        (coinText.Text, coinText2.Text, rewardTimesText.Text, times) = ($"+{rewardCoin1}", $"+{rewardCoin2}", $"x{NormalTimes}", NormalTimes);
        sliderReward.Object.SetActive(rewardType == RewardType.Slider);
        countDownReward.Object.SetActive(rewardType == RewardType.CountDown);
        if (rewardType != RewardType.CountDown) return;
        Multiply(CountDownTimes);
        countDownReward.StartCountDown();
    }

    RewardType GetRewardType() => (EndDialog.WonLevel % 3) switch
    {
        0 when !PaysHints => RewardType.Slider,
        2 when !PaysHints && IsClassic => RewardType.CountDown,
        _ => RewardType.Normal,
    };

    void Multiply(int times)
    {
        (this.times, rewardCoin2) = (times, times * rewardCoin1);
        (coinText2.Text, rewardTimesText.Text) = ($"+{rewardCoin2}", $"x{times}");
    }

    void GrantHints()
    {
        if (!dialog.TryClaim()) return;
        AnalyticsManager.RewardAdsShow(RewardFormType.Pass);
        hints.Pay(rewardCoin2);
    }
}
