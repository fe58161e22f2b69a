namespace Quorvel.Gameplay;

/// <summary>
/// The row of all three decoration lists, of backgrounds, rack styles and pots, and so the FlowerRoomRacksItem and the
/// FlowerRoomPotItem too: locked behind a price or a video, or a toggle that chooses it.
/// </summary>
public sealed class FlowerRoomBGItem(DecorationWindow window) : RoomListRow
{
    public Toggle toggle = null!;
    public Image icon = null!, priceIcon = null!;
    public Label getBtnText = null!;
    public SceneObject lockMark = null!, getBtn = null!, adBtn = null!;

    SpriteAndNums Offer => window.datas[itemIdx];

    public void TryGet() => window.TryGet(itemIdx);

    public void ADGet() => window.ADGet(itemIdx);

    public void onValueChange(bool on)
    {
        if (!on) return;
        window.Choose(itemIdx);
        window.RefreshRows();
    }

    protected override void UpdateStaticMsg()
    {
        icon.Sprite = window.PictureOf(itemIdx);
        UpdatePrice();
    }

    /// <summary>A decoration costs coins or oxygen, whichever its offer names.</summary>
    void UpdatePrice()
    {
        var inCoins = DecorationWindow.IsCoinPrice(Offer);
        priceIcon.Sprite = inCoins ? window.manager.coinIcon : window.manager.oxygenIcon;
        getBtnText.Text = FlowerRoomManager.GetFormatNumber(inCoins ? Offer.i : Offer.f, window.PriceDecimals);
    }

    protected override void UpdateDyMsg()
    {
        var owned = window.Owns(itemIdx);
        if (owned) UnLock();
        else Lock();
        toggle.SetWithoutNotice(owned && window.Chosen == itemIdx);
    }

    /// <summary>Offers the decoration for its price, or for a video when its offer says so.</summary>
    void Lock()
    {
        toggle.Interactable = false;
        lockMark.SetActive(true);
        adBtn.SetActive(Offer.b);
        getBtn.SetActive(!Offer.b);
    }

    void UnLock()
    {
        toggle.Interactable = true;
        lockMark.SetActive(false);
        adBtn.SetActive(false);
        getBtn.SetActive(false);
    }
}
