namespace Quorvel.Gameplay;

/// <summary>Offers the oxygen that the flowers made while the player was away: as it is, or three times over for a video.</summary>
public sealed class FlowerRoomOfflineRevenueDialog : Dialog
{
    const int VideoFactor = 3;

    public Label targetText = null!, adBtnText1 = null!;

    float rewardVal;

    public void ShowOxygen(float value)
    {
        rewardVal = value;
        targetText.Text = FlowerRoomManager.GetFormatNumber(value);
    }

    public override void Show()
    {
        base.Show();
        adBtnText1.Text = $"{GameText.Collect} x{VideoFactor}";
    }

    public override void ResponseESC() => GetReward();

    public void GetReward() => Grant(rewardVal);

    public void GetRewardByAD() => RoomVideo.Offer(() => Grant(rewardVal * VideoFactor));

    void Grant(float amount)
    {
        if (IsClosing) return;
        FlowerRoomManager.Current?.CollectReward(amount);
        Hide();
    }
}
