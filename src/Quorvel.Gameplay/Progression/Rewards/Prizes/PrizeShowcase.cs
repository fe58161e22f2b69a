namespace Quorvel.Gameplay;

/// <summary>Shows one prize in a dialog and hands it over: an item flies off to the counter, coins burst into it.</summary>
public sealed class PrizeShowcase : Component
{
    /// <summary>What each coin of the burst is worth.</summary>
    public const int CoinValue = 15;

    static readonly Vector2 PreviewSize = new(420, 333);

    public CollectGoldCoins goldCoins = null!;
    public SceneObject coinReward = null!, itemReward = null!;

    /// <summary>Where a granted item flies to.</summary>
    public SceneObject coin = null!;

    /// <summary>The mount of a theme's or background's picture; a flower stands free.</summary>
    public SceneObject itemFrame = null!;

    public Image itemImage = null!;
    public Label itemText = null!;
    public ParticleSystem lightPoint = null!;
    public Vector2 itemDefaultPosition;
    public float moveDura = 0.5f;

    UIBlocker? blocker;
    Action? grantItem;
    bool granted;

    /// <summary>Shows the next prize of the rotation.</summary>
    public void ShowRewardItem()
    {
        if (PrizeRotation.ShelfOf(PrizeRotation.Next()) is not { } shelf)
        {
            Present(null);
            return;
        }

        var (data, isTheme) = (DataManager.Instance, shelf == ItemType.Theme);
        var rewardItemIdx = data.CanAddItemIdx(shelf);
        if ((isTheme ? data.themeDatas : data.bgDatas).asset?.datas.ElementAtOrDefault(rewardItemIdx) is not { } item)
        {
            Present(null);
            return;
        }
        ShowItem(item.sprite, PreviewSize, item.nameKey, () =>
        {
            data.AddItemCount(shelf, rewardItemIdx);
            UIMsgManager.Instance.SetMsgState(MsgType.ShopBtn, true);
            UIMsgManager.Instance.SetMsgState(isTheme ? MsgType.ShopTheme : MsgType.ShopSence, true);
        });
        itemFrame.SetActive(true);
    }

    public void ShowItem(Sprite picture, Vector2 size, string nameKey, Action grant)
    {
        itemFrame.SetActive(false);
        itemReward.KillTweens();
        (itemReward.Scale, itemReward.AnchoredPosition) = (1, itemDefaultPosition);
        (itemImage.Sprite, itemImage.Object.Size) = (picture, size);
        itemText.Text = GameText.Of(nameKey);
        Present(grant);
    }

    /// <summary>Pays what is on show, once, with input blocked until <paramref name="afterwards"/>.</summary>
    public void Grant(Action afterwards)
    {
        if (granted || !IsActive) return;
        granted = true;
        if (grantItem is null)
        {
            goldCoins.PlayAnimaCallBack(CoinValue, afterwards);
            return;
        }

        grantItem();
        UIBlocker.TryGet(ref blocker, Object);
        itemReward.TweenPosition(coin.Position, moveDura);
        itemReward.TweenScale(0, moveDura).OnComplete(afterwards);
    }

    protected override void OnDisable()
    {
        itemReward.KillTweens();
        UIBlocker.TryDestory(blocker);
    }

    void Present(Action? grant)
    {
        (grantItem, granted) = (grant, false);
        itemReward.SetActive(grant is not null);
        coinReward.SetActive(grant is null);
        lightPoint.Play();
    }
}
