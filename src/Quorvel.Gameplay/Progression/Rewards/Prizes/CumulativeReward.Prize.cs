namespace Quorvel.Gameplay;

// The prize dialog that opens over the end dialog at full bloom.
public sealed partial class CumulativeReward
{
    readonly LazyResourcesAsset<RoomFlowerItemData> flowerData = new(RoomFlowerItemData.Path);

    /// <summary>The prize dialog's root, and the panel in it that scales.</summary>
    public SceneObject dialog = null!, rewardDialog = null!;

    public Image rewardDialogBlackMask = null!;
    public float maskTargetA = 0.9f;
    public PrizeShowcase prize = null!;

    /// <summary>The video mark on the get button, and the way to refuse; a new flower has neither.</summary>
    public SceneObject ad = null!, giveUpBtn = null!;

    bool isFree;

    public void ShowRewardDialog()
    {
        dialog.SetActive(true);
        var newKind = flowerIdx is { } kind && DataManager.Instance.GetRoomFlowerLevel(kind) == 0 ? flowerIdx : null;
        isFree = newKind is not null;
        ad.SetActive(!isFree);
        giveUpBtn.SetActive(!isFree);
        if (newKind is null) prize.ShowRewardItem();
        else ShowFlowerReward(newKind.Value);

        // The pot is drawn above the rest of the end dialog, and would show through the prize.
        PotAbove(false);
        (rewardDialogBlackMask.Alpha, rewardDialog.Scale) = (0, 0);
        MovePrizeDialog(maskTargetA, scale: 1).Eased(Ease.OutBack).OnComplete(() => isolationLayer.SetActive(false));
    }

    public void HideRewardDialog()
    {
        prize.lightPoint.Stop();
        prize.lightPoint.Clear();
        MovePrizeDialog(maskAlpha: 0, scale: 0).OnComplete(() =>
        {
            dialog.SetActive(false);
            isolationLayer.SetActive(false);
            PotAbove(true);
        });
    }

    public void OnGetRewardBtnClick()
    {
        if (isFree) prize.Grant(HideRewardDialog);
        else HelpsFunction.TryShowRewardAD(() => prize.Grant(HideRewardDialog));
    }

    void ShowFlowerReward(int kind)
    {
        // Without its catalogue there is no flower to show, and the ordinary prize stands in.
        if (flowerData.asset?.datas.ElementAtOrDefault(kind) is not var (picture, nameKey))
        {
            prize.ShowRewardItem();
            return;
        }
        UIMsgManager.Instance.SetMsgState(MsgType.GotoFlowerRoomWindow, true);
        prize.ShowItem(picture, picture.Size, nameKey, () => DataManager.Instance.AddRoomFlowerLevel(kind, 1));
    }

    void PotAbove(bool above) => targetPotImage.Object.Parent?.TryGet<Canvas>()?.OverrideSorting = above;

    Tween MovePrizeDialog(float maskAlpha, float scale)
    {
        isolationLayer.SetActive(true);
        rewardDialogBlackMask.TweenAlpha(maskAlpha, ShareClass.DialogDuration);
        return rewardDialog.TweenScale(scale, ShareClass.DialogDuration);
    }
}
