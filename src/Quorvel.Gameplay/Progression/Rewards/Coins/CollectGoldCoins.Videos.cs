/*
 * Starts the coin plays that a rewarded video leads to. Each entry passes a callback that logs the
 * reward, then starts a play that credits either coin by coin at the landings or in full before
 * the flight. The slider forms first pause the slider and block input.
 */
namespace Quorvel.Gameplay;

// The rewards that a video earns. Those ending in 2 name the whole amount, the others what each coin is worth.
public sealed partial class CollectGoldCoins
{
    public const int VideoCoinValue = 10;

    public void PlayOnShop() => HelpsFunction.TryShowRewardAD(() =>
    {
        AnalyticsManager.RewardAdsShow(RewardFormType.Shop);
        // Leaves the shop open, whereas the other rewards hide their dialog after the last coin.
        PlayAnimaCallBack(VideoCoinValue, null);
    });

    public void PlayAndWacthVideo() => PlayAndWacthVideo(VideoCoinValue);

    public void PlayAndWacthVideo(int bounsTimes) => HelpsFunction.TryShowRewardAD(() => EndRewardCallBack(bounsTimes));

    public void PlayAndWacthVideo2(int allCoinCount) => HelpsFunction.TryShowRewardAD(() => EndRewardCallBack2(allCoinCount));

    /// <summary>
    /// The multiplier is read when the payment runs, not at the tap.
    /// </summary>
    public void PlayAndWacthVideoAndExReward(SliderReward slider) => WatchWith(slider, () => EndRewardCallBack(slider.bounsTimes));

    public void PlayAndWacthVideoAndExReward2(SliderReward slider) => WatchWith(slider, () => EndRewardCallBack2(slider.allRewardCoin));

    public void EndRewardCallBack(int coin)
    {
        AnalyticsManager.RewardAdsShow(RewardFormType.Pass);
        // With 8 coins launched and a value of 10, this pays 80.
        PlayPerCoin(coin, OnHide);
    }

    public void EndRewardCallBack2(int allCoinCount)
    {
        AnalyticsManager.RewardAdsShow(RewardFormType.Pass);
        PlayAndHideDialog(allCoinCount);
    }

    void WatchWith(SliderReward slider, Action pay) => slider.PauseForVideo(() =>
    {
        SetIsolationLayer(true);
        slider.SeleteEndAnima(pay);
    });
}
