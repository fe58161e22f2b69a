namespace Quorvel.Gameplay;

/// <summary>The bird's letter: for a video, most of the oxygen that the player's dearest next level-up costs.</summary>
public sealed class FlowerRoomBirdRewardDialog : Dialog
{
    const float ShareOfPrice = 0.8f;

    public Label oxygenText = null!;

    float reward;

    /// <summary>Raised once, when the dialog has next finished hiding.</summary>
    public event Action? TempAfterHideEvent;

    public static float GetRewardVal() => ShareOfPrice * FlowerRoomManager.Kinds.Where(FlowerRoomManager.IsOwned)
        .Select(kind => RoomFlower.GetFlowerUpdatePrice(kind))
        .DefaultIfEmpty(RoomFlower.GetFlowerUpdatePrice(0, FlowerRoomManager.maxRoomFlowerLevel)).Max();

    public override void Show()
    {
        base.Show();
        SetRewardVal(GetRewardVal());
    }

    public void SetRewardVal(float value)
    {
        reward = value;
        oxygenText.Text = FlowerRoomManager.GetFormatNumber(reward);
    }

    public override void Hide() => PopOut(() => Interlocked.Exchange(ref TempAfterHideEvent, null)?.Invoke());

    public void OnADBtnClick() => RoomVideo.Offer(() =>
    {
        FlowerRoomManager.Current?.CollectReward(reward);
        Hide();
    });

    protected override void OnCreate() => type = DialogType.FlowerRoomBirdReward;
}
