namespace Quorvel.Gameplay;

/// <summary>The panel that slides up with the room's lists. While decorating, its strip of tabs stays in sight.</summary>
public sealed class FlowerRoomBottomWindow(FlowerRoomManager manager, FlowerRoomWarehouse warehouse) : Component
{
    /// <summary>The height of the strip of tabs.</summary>
    public const float StripHeight = 151.36f;

    /// <summary>The drop zone.</summary>
    public Image maskImage = null!;

    public ChildrenGameObjsActiveControl windowsCtrl = null!, normalWindowsCtrl = null!;
    public SceneObject windowRoot = null!;

    Vector2 defaultAPos;

    public ChildrenGameObjsActiveControl WindowsOfMode => manager.IsDecorating ? windowsCtrl : normalWindowsCtrl;

    UIFloatingWindow floatingWindow => manager.bottomWindow;

    /// <summary>A flower that is carried over the tabs opens the warehouse, to be dropped into it.</summary>
    public void OnBottomBtnsEnter()
    {
        if (!manager.IsDecorating || manager.curSelectFlower is null) return;
        maskImage.Object.SetActive(true);
        if (floatingWindow.TryShowRes()) warehouse.Init();
    }

    /// <summary>Opens the panel, or switches it, to one of its windows.</summary>
    public void Open(IFlowerRoomWindow window)
    {
        Object.SetActive(true);
        window.Init();
        floatingWindow.TryShow();
    }

    public void HideAllWindow()
    {
        windowsCtrl.SetAllObjActive(false);
        normalWindowsCtrl.SetAllObjActive(false);
    }

    /// <summary>Lifts the buttons, the tabs and the foot of the lists above the banner. The open panel stands no higher for it.</summary>
    public void AutoAlignBanner()
    {
        var banner = AdManager.BannerHeight;
        Object.AnchoredPosition = defaultAPos + Vector2.UnitY * banner;
        manager.normalBtns.AnchoredPosition = Vector2.UnitY * banner;
        windowRoot.Stretched(new(0, StripHeight, 0, banner));
        floatingWindow.maxVal = 1 - banner / Object.Size.Y;
        if (floatingWindow.curState == FloatingWindowState.Show) floatingWindow.slider.Value = floatingWindow.maxVal;
    }

    protected override void OnCreate()
    {
        manager.onPlaceFlower += _ => floatingWindow.TryHide();
        floatingWindow.afterHide += AfterHide;
        defaultAPos = Object.AnchoredPosition;
        ShareEvent.OnScreenChangeLate += AutoAlignBanner;
    }

    protected override void OnEnable() => AutoAlignBanner();

    protected override void OnDestroy() => ShareEvent.OnScreenChangeLate -= AutoAlignBanner;

    void AfterHide()
    {
        FlowerRoomManager.Save();
        HideAllWindow();
        Object.SetActive(manager.IsDecorating);
    }
}
