namespace Quorvel.Gameplay;

/// <summary>A cell of the shop: locked, owned, or the one that is in use.</summary>
public abstract class ShopItem : Component
{
    static readonly Color lockColor = "#989898";

    public Toggle toggle = null!;
    public Image item = null!;
    public LanguageText languageText = null!;

    /// <summary>The padlock.</summary>
    public SceneObject lc = null!;

    protected int idx { get; private set; }

    protected abstract ShopItemData? Items { get; }

    public void Init(int index, string nameKey)
    {
        idx = index;
        languageText.SetKey(nameKey, UpdateText: true);
        toggle.Changed = OnValueChange;
    }

    public (Sprite? Picture, string Name) GetItem() => (GetItemSprite(), languageText.label.Text);

    public Sprite? GetItemSprite() => item.Sprite;

    public void UpdateItemState(ItemType type, int curItemIdx)
    {
        var owned = idx == curItemIdx || DataManager.Instance.IsHaveItem(type, idx);
        (item.Sprite, item.Color) = (Items?.datas.ElementAtOrDefault(idx)?.sprite, owned ? Color.White : lockColor);
        (toggle.Interactable, toggle.IsOn) = (owned, idx == curItemIdx);
        lc.SetActive(!owned);
    }

    /// <summary>Saves the item as the current one and shows it on the game screen.</summary>
    protected abstract void Apply();

    void OnValueChange(bool state)
    {
        if (!state) return;
        Apply();
        AudioManager.Instance?.PlayAudio(AudioType.UIClick);
    }
}
