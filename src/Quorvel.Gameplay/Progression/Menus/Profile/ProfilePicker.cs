namespace Quorvel.Gameplay;

/// <summary>A page of pictures for the profile. An owned one is worn at a tap; any other is tried on, and can then be bought.</summary>
public abstract class ProfilePicker : Component
{
    static readonly Color OpenTabColor = "#2185bc", ClosedTabColor = "#0c5788";

    /// <summary>What the page shows while its tab is on.</summary>
    public SceneObject obj = null!;

    /// <summary>The buy button, and the one that stands in its place while the selected picture is owned.</summary>
    public SceneObject claimBtn = null!, confirmBtn = null!;

    public UserMsgCtrl msgCtrl = null!;
    public Template itemRoot = null!;
    public Toggle ctrlToggle = null!;
    public Label ctrlToggleText = null!;
    public ScrollView scroll = null!;
    public Slider slider = null!;

    readonly List<AvatarItem> cells = [];
    int? selected;

    /// <summary>The picture that is worn or tried on.</summary>
    public int curSelectItemIdx => selected ?? Worn;

    /// <summary>Each picture with its price.</summary>
    public abstract SpriteAndNums[] Entries { get; }

    protected static DataManager.UserData User => DataManager.Instance.user;

    protected abstract int Worn { get; set; }

    public abstract bool IsOwned(int idx);

    public void Select(int idx) => TryOn(Worn = idx);

    public void TryOn(int idx)
    {
        selected = idx;
        ShowOnCard(Entries[idx].sprite);
        UpdateState();
    }

    public void OnClaimBtn()
    {
        var idx = curSelectItemIdx;
        if (IsOwned(idx) || idx == Worn || !Till.TryBuy(Entries[idx].i, () => Unlock(idx))) return;
        Select(idx);
    }

    public void UpdateState()
    {
        foreach (var cell in cells) cell.UpdateState();
        UpdateBottomBtn(curSelectItemIdx);
    }

    /// <summary>Offers to buy the selected picture, or to wear it when it is owned.</summary>
    public void UpdateBottomBtn(int idx)
    {
        confirmBtn.SetActive(IsOwned(idx));
        claimBtn.SetActive(!confirmBtn.ActiveSelf);
    }

    protected abstract void Unlock(int idx);

    protected abstract void ShowOnCard(Sprite picture);

    protected override void OnCreate()
    {
        scroll.Changed = OnValChange;
        ctrlToggle.Changed += OnToggle;
        for (var idx = 0; idx < Entries.Length; idx++)
        {
            cells.Add(itemRoot.Instantiate(scroll.Content).Named($"Item{idx}").Get<AvatarItem>());
            cells[idx].Init(this, idx);
        }
        OnToggle(ctrlToggle.IsOn);
    }

    protected override void OnEnable() => UpdateState();

    protected override void OnDisable() => selected = null;

    void OnValChange(float position) => slider.Value = position;

    void OnToggle(bool on)
    {
        obj.SetActive(on);
        ctrlToggleText.Color = on ? OpenTabColor : ClosedTabColor;
    }
}
