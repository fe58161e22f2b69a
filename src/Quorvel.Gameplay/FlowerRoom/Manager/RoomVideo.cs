namespace Quorvel.Gameplay;

/// <summary>The flower room's rewarded videos.</summary>
static class RoomVideo
{
    /// <summary>Offers a video; once it has been watched, runs the grant and reports it.</summary>
    public static void Offer(Action grant) => HelpsFunction.TryShowRewardAD(() =>
    {
        grant();
        AnalyticsManager.RewardAdsShow(RewardFormType.FlowerRoom);
    });
}
