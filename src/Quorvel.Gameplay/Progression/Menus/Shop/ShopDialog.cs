namespace Quorvel.Gameplay;

/// <summary>Sells board themes and backgrounds. A purchase is a surprise: any item of the open tab that is not owned yet.</summary>
public sealed class ShopDialog : Dialog
{
    public const int ThemePrice = 800, BackGroundPrice = 300, VideoCoins = 200;

    static readonly PerLaunch<int> shownPrice = new(), shownCoins = new();

    public readonly ShopTab theme = new(ItemType.Theme, ThemePrice, MsgType.ShopTheme);
    public readonly ShopTab backGround = new(ItemType.BG, BackGroundPrice, MsgType.ShopSence);

    public Label title = null!, coins = null!, price = null!, itemText = null!;
    public Image itemImage = null!;
    public ShopGetItem getItem = null!;

    /// <summary>Chooses the item that was bought last.</summary>
    Action? shopingBuf;

    public ShopDialog() => type = DialogType.Shop;

    /// <summary>The price on the open tab.</summary>
    public static ref int curPrice => ref shownPrice.Value;

    /// <summary>The balance as the shop last read it.</summary>
    public static ref int curCoin => ref shownCoins.Value;

    protected override float BackdropAlpha => 0.79296875f;

    ShopTab OpenTab => curPrice == ThemePrice ? theme : backGround;

    public override void Show()
    {
        PopIn();
        OnDialgShow();
    }

    /// <summary>Opens on the themes, with the items and the balance read again.</summary>
    void OnDialgShow()
    {
        Refresh();
        ShowTheme(true);
        ShowBackGround(false);
        HideGetItem();
        theme.toggle.IsOn = true;
    }

    /// <summary>Reads the items and the balance again.</summary>
    public void Refresh()
    {
        theme.UpdateCells();
        backGround.UpdateCells();
        UpdateCoin();
    }

    public void UpdateCoin() => coins.Text = $"{curCoin = DataManager.Instance.GetCoin()}";

    public void ShowTheme(bool state) => ShowTab(theme, state, GameText.ShopThemeName, other: backGround);

    public void ShowBackGround(bool state) => ShowTab(backGround, state, GameText.ShopBGName, other: theme);

    public void ShoppingItem()
    {
        var tab = OpenTab;
        if (!DataManager.Instance.CanAdd(tab.Type))
        {
            DialogManager.Instance.TextPrompt(GameText.ShopClearTip);
            return;
        }
        var idx = 0;
        if (!Till.TryBuy(curPrice, () => idx = DataManager.Instance.AddItemCount_Random(tab.Type))) return;
        AudioManager.Instance?.PlayAudio(AudioType.GetItem);
        UpdateCoin();
        AnalyticsManager.Shop(tab.Type, idx);
        shopingBuf = () => tab.Cells[idx].toggle.IsOn = true;
        ShowGetItem(idx);
    }

    public void ShowGetItem(int idx)
    {
        responseESC = false;
        var (picture, name) = OpenTab.Cells[idx].GetItem();
        ShowGetItem(picture, name);
    }

    public void ShowGetItem(Sprite? sprite, string name)
    {
        (itemImage.Sprite, itemText.Text) = (sprite, name);
        getItem.Object.SetActive(true);
        getItem.ShowItem();
    }

    public void HideGetItem()
    {
        responseESC = true;
        getItem.Object.SetActive(false);
    }

    /// <summary>Puts the item that was bought last to use.</summary>
    public void UpdateItem()
    {
        ShopingBuf();
        OpenTab.UpdateCells();
    }

    public void ShopingBuf() => shopingBuf?.Invoke();

    /// <summary>Pays a video's coins at once, with no video and no burst.</summary>
    public void Watchvideos()
    {
        DataManager.Instance.AddCoin(VideoCoins);
        UpdateCoin();
        AnalyticsManager.RewardAdsShow(RewardFormType.Shop);
    }

    protected override void OnCreate()
    {
        theme.Stock(DataManager.Instance.themeDatas.asset);
        backGround.Stock(DataManager.Instance.bgDatas.asset);
    }

    void ShowTab(ShopTab tab, bool state, string name, ShopTab other)
    {
        tab.list.Object.SetActive(state);
        if (!state) return;
        (title.Text, curPrice, price.Text) = (name, tab.Price, $"{tab.Price}");
        tab.list.StopMovement();
        tab.list.Content.AnchoredPosition = Vector2.Zero;
        UIMsgManager.Instance.SetMsgState(tab.Badge, false);
        if (!UIMsgManager.Instance.GetMsgState(other.Badge)) UIMsgManager.Instance.SetMsgState(MsgType.ShopBtn, false);
    }
}
