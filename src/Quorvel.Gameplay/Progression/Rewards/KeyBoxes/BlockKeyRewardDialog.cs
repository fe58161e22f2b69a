namespace Quorvel.Gameplay;

/// <summary>The end dialog's panel of nine boxes. Three keys open three of them, and each video three more.</summary>
public sealed class BlockKeyRewardDialog : Component
{
    /// <summary>The openings given by the keys, and by each video.</summary>
    public const int onceAddCanOpenVal = 3;

    const string LastBigPrizeKey = "BoxLastMaxReward";
    const float CloseButtonDelay = 1.5f;

    public Label coinText = null!, btnText = null!;

    /// <summary>The parts of the end dialog that wait until the panel has closed.</summary>
    public SceneObject[] otherGameObjs = [];

    public RewardBox[] boxs = [];
    public SceneObject adBtn = null!, closeBtn = null!;

    /// <summary>The icons of the openings left, and the titles of the big prize in the order of its kinds.</summary>
    public ChildrenGameObjsActiveControl keys = null!, rewardCtrl = null!;

    /// <summary>Raised by <see cref="AddCoin"/> with the number of its calls.</summary>
    public Action<int>? OnAddCoinEvent;

    BoxPrize[] rewardList = [];
    Action? afterDialogHideTempCallBack;
    int endBoxCount, getCoinTimes;
    float coinFVal;

    public int openBoxCount { get; private set; }

    public int canOpenBox
    {
        get;
        private set
        {
            field = value;
            keys.SetAllObjActive(false);
            keys.SetActive(true, Math.Min(value, onceAddCanOpenVal));
        }
    }

    int maxBoxCount => boxs.Length;

    public BlockKeyRewardDialog Show()
    {
        Object.SetActive(true);
        Array.ForEach(otherGameObjs, other => other.SetActive(false));
        ShowVideoOffer(false);
        UpdateRewardList();
        SetAddCountBtnText();
        UpdateCoin();
        (openBoxCount, endBoxCount, canOpenBox) = (0, 0, onceAddCanOpenVal);
        QuorvelBlockKeyManager.BlockKeyCount = 0;
        GlobalGameObjManager.GetComponent<BlockKeys>(BlockKeys.Name)?.UpdateDisplay(0);
        if (maxBoxCount == 0) Hide();
        return this;
    }

    public void Hide()
    {
        Object.SetActive(false);
        Array.ForEach(otherGameObjs, other => other.SetActive(true));
        // Flights that are cut short have been credited, but not yet counted.
        UpdateCoin();
        (var once, afterDialogHideTempCallBack) = (afterDialogHideTempCallBack, null);
        once?.Invoke();
    }

    public void AddAfterHideOnceListener(Action? action) => afterDialogHideTempCallBack += action;

    /// <summary>Uses up an opening and gives the prize whose turn it is.</summary>
    public BoxPrize OnBoxOpen()
    {
        openBoxCount++;
        canOpenBox--;
        if (canOpenBox == 0 && openBoxCount < maxBoxCount) ShowVideoOffer(true);
        return rewardList[openBoxCount - 1];
    }

    public void OnFlightEnd()
    {
        UpdateCoin();
        if (++endBoxCount == maxBoxCount) Hide();
    }

    public void OnADBtnClick() => HelpsFunction.TryShowRewardAD(AddCanOpenCount);

    public void SetAddCountBtnText() => btnText.Text = GameText.GetKey_3;

    public void SetOpenAllBoxBtnText() => btnText.Text = GameText.OpenBox;

    public void UpdateCoin() => ShowCoins(DataManager.Instance.GetCoin());

    /// <summary>Several boxes count up on the one counter, which never runs past the balance.</summary>
    public void AddCoinText(float val) => ShowCoins(Math.Min(coinFVal + val, DataManager.Instance.GetCoin()));

    public void AddCoin(int val)
    {
        DataManager.Instance.AddCoin(val);
        UpdateCoin();
        getCoinTimes++;
        OnAddCoinEvent?.Invoke(getCoinTimes);
    }

    void ShowCoins(float coins) => coinText.Text = $"{(int)(coinFVal = coins)}";

    void UpdateRewardList()
    {
        var store = App.Current.Storage.SaveFile();
        var kind = store.GetInt(LastBigPrizeKey) == (int)BoxRewardType.Coin ? BoxRewardType.Hint : BoxRewardType.Coin;
        store.SetInt(LastBigPrizeKey, (int)kind);
        rewardList = BoxPrize.Draw(maxBoxCount, kind);
        SetMaxRewardText(kind);
    }

    void SetMaxRewardText(BoxRewardType kind) => rewardCtrl.OnlySetActiveTrue((int)kind);

    void AddCanOpenCount()
    {
        if (!IsActive || canOpenBox > 0 || openBoxCount >= maxBoxCount) return;
        canOpenBox += onceAddCanOpenVal;
        var promised = openBoxCount + canOpenBox;
        if (promised >= maxBoxCount) Array.ForEach(boxs, box => box.TryOpen());
        if (promised + onceAddCanOpenVal >= maxBoxCount) SetOpenAllBoxBtnText();
        ShowVideoOffer(false);
    }

    void ShowVideoOffer(bool shown)
    {
        StopRoutines();
        keys.Object.SetActive(!shown);
        adBtn.SetActive(shown);
        closeBtn.SetActive(false);
        if (shown) this.DelayPlay(() => closeBtn.SetActive(true), CloseButtonDelay);
    }
}
