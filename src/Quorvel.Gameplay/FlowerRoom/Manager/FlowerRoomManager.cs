namespace Quorvel.Gameplay;

/// <summary>The hub of the flower room: it opens and saves the room, and its flowers, places and windows speak through it.</summary>
public sealed partial class FlowerRoomManager : Component
{
    public SceneObject normalBtns = null!, normalWindows = null!, decorateBtns = null!, decorateWindows = null!;
    public UIFloatingWindow bottomWindow = null!, goBackWindow = null!;

    readonly LazyResourcesAsset<Sprite[]> bgs = new(RoomNames.Backgrounds);

    public event Action? OnEnterDecorateMode, OnExitDecorateMode;

    /// <summary>The open room's manager, for those that the scene cannot hand it to.</summary>
    public static FlowerRoomManager? Current => GlobalGameObjManager.GetComponent<FlowerRoomManager>(RoomNames.Manager);

    public FlowerRoomState state { get; private set; }
    public bool IsDecorating => state == FlowerRoomState.Decorate;

    public SpriteAndNums[] potDatas => field ??= Assets.Load<SpriteAndNumsData>(RoomNames.PotOffers).datas;
    public SpriteAndNums[] racksDatas => field ??= Assets.Load<SpriteAndNumsData>(RoomNames.RackOffers).datas;

    static DataManager Data => DataManager.Instance;

    /// <summary>Every save stamps the time: what was earned up to it must not be paid again as offline revenue after a crash.</summary>
    public static void Save()
    {
        Data.SetFlowerRoomLastQuitTime(Clock.Now);
        Data.SaveFlowerRoomData();
    }

    public void EnterDecorateMode()
    {
        ShowMode(FlowerRoomState.Decorate);
        bottomWindow.TryHide();
        OnEnterDecorateMode?.Invoke();
    }

    public void ExitDecorateMode()
    {
        ShowMode(FlowerRoomState.Normal);
        curSelectFlower?.Takeback();
        OnExitDecorateMode?.Invoke();
    }

    public void SwitchDecorateMode()
    {
        if (IsDecorating) ExitDecorateMode();
        else EnterDecorateMode();
    }

    /// <summary>Shows a background, by default the chosen one.</summary>
    public void UpdateBG(Sprite? sprite = null) => ShowPicture(RoomNames.Background, sprite ?? bgs.asset?.ElementAtOrDefault(Data.GetCurUseFlowerBG()));

    /// <summary>Shows a rack style, by default the chosen one.</summary>
    public void UpdateRacks(Sprite? sprite = null) =>
        ShowPicture(RoomNames.Racks, sprite ?? racksDatas[Data.GetCurUseFlowerRacks()].sprite);

    public Sprite PotPicture(int pot) => potDatas[pot].sprite;

    protected override void OnCreate()
    {
        Data.OnMaxOxygenUpdate += CheckShopMsgPoint;
        BuildPools();
        UpdateOxygenText();
        UpdateBG();
        UpdateRacks();
        UpdateCoinNum();
        CheckFlower();
        firstIntoFlowerRoom = Data.FirstJoinFlowerRoom();
        ShopGuide();
        OfferOfflineRevenue();
    }

    protected override void OnStart() => ExitDecorateMode();

    protected override void OnFocus(bool focused)
    {
        if (focused) return;
        curSelectFlower?.OnUp();
        Save();
    }

    protected override void OnQuit() => OnFocus(false);

    protected override void OnDestroy()
    {
        Data.OnMaxOxygenUpdate -= CheckShopMsgPoint;
        Save();
    }

    static void ShowPicture(string imageName, Sprite? sprite) => GlobalGameObjManager.GetComponent<Image>(imageName)?.Sprite = sprite;

    void ShowMode(FlowerRoomState mode)
    {
        (state, isWaitPlace) = (mode, false);
        foreach (var normal in new[] { normalBtns, normalWindows, goBackWindow.Object }) normal.SetActive(!IsDecorating);
        foreach (var decorating in new[] { decorateBtns, decorateWindows, bottomWindow.Object }) decorating.SetActive(IsDecorating);
    }
}
