/*
 * Assembles the room's sliding bottom panel and hands its pieces to the manager, the host and the
 * window objects, which drive it afterwards. The constructor creates the window objects, then the
 * host, then the slide settings, and only then the scene tree, because the tree's parts capture
 * those objects. Fill makes a tab strip and a window set for the normal and the decorate mode,
 * then adds the slide handle and the drop zone. The out arguments along the way are the links that
 * later code uses to find markers, window sets and buttons.
 */
namespace Quorvel.Content;

/// <summary>Builds the bottom panel: a strip of tabs on a wooden sheet, with one set of windows for each mode.</summary>
sealed partial class RoomPanel
{
    /// <summary>How far the open panel reaches up the screen.</summary>
    public const float Height = 960;

    /// <summary>
    /// The tabs run from -496 to -496 + 860 = 364, which leaves room for the handle: 112 wide
    /// around 444, it begins at 388.
    /// </summary>
    const float Width = 1080, Strip = FlowerRoomBottomWindow.StripHeight, TabHeight = 130, TabsLeft = -496, TabsWidth = 860;

    readonly FlowerRoomManager manager;
    readonly FlowerRoomBottomWindow host;
    readonly FlowerRoomWarehouse warehouse;

    public RoomPanel(FlowerRoomManager roomManager, ExitDecorateBtn modes)
    {
        // The window objects below are given this manager, and the host also needs the warehouse,
        // so this order matters.
        manager = roomManager;
        (Shop, Props, Pots, warehouse) = (new(manager), new(manager), new(manager), new(manager));
        host = new(manager, warehouse);
        // Handle and the Slider below both take this object, so it has to exist before Fill runs
        // and Object is built.
        manager.bottomWindow = new()
        {
            showTime = 0,
            otherUIBlocker = false,
            showDura = 0.3f,
            hideDura = 0.25f,
            showEase = Ease.OutCubic,
            hideEase = Ease.InQuad,
        };
        // Built ahead of Fill, which places this same object in the normal mode's set.
        ShopWindow = BuildShop();
        var sheet = new SceneObject("Sheet").Sized(Width, Height).Pivoted(Anchor.Top)
            .With(new PointerEvents { Entered = host.OnBottomBtnsEnter });
        Fill(sheet, modes);
        // The holder is shorter than the sheet by Strip and raised by Strip. The sheet's pivot is
        // its top edge, so at the From anchor that edge lies Strip above the screen's bottom and
        // the tabs stay in view, while at To it lies at Strip + (Height - Strip) = 960.
        Object = new SceneObject(RoomNames.BottomWindow).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom)
            .Sized(Width, Height - Strip).At(0, Strip).Registered().Holding(sheet)
            .With(new Slider { Handle = sheet, From = Anchor.Bottom, To = Anchor.Top }, manager.bottomWindow, host);
    }

    public SceneObject Object { get; }
    public SceneObject ShopWindow { get; }
    public FlowerRoomShop Shop { get; }
    public FlowerRoomOther Props { get; }
    public FlowerRoomPot Pots { get; }

    void Fill(SceneObject sheet, ExitDecorateBtn modes)
    {
        // These two have no property on the panel. They live on through their windows and through
        // the tab handlers that capture them.
        var backgrounds = new FlowerRoomBG(manager);
        var racks = new FlowerRoomRacks(manager, style => RoomSprites.Get($"RackCards/{style}"));
        // The flowers and props tabs start their own window objects, whereas the decorate tab goes
        // to the mode switch. It opens no list, so its marker is discarded and its button is
        // handed to modes instead.
        var normalTabs = Tabs(
            Tab("RoomFlowers", "Icons/WateringCan", (Action)manager.HideShopGuide + Shop.Init, out Shop.btnIcon),
            Tab("RoomProps", "Props/1", Props.Init, out Props.btnIcon),
            Tab("RoomDecorate", "Icons/Brush", modes.OnEnterClick, out _).As(out modes.enterBtn));
        var decorateTabs = Tabs(
            Tab("RoomStore", "Icons/Crate", () => host.Open(warehouse), out warehouse.btnIcon),
            Tab("RoomScenes", "Icons/Greenhouse", () => host.Open(backgrounds), out backgrounds.btnIcon),
            Tab("RoomRacks", "Icons/Shelves", () => host.Open(racks), out racks.btnIcon),
            Tab("RoomPots", "Pots/5", () => host.Open(Pots), out Pots.btnIcon));
        // Listed in the same order as the tabs above, though a tab passes host.Open the window
        // itself and not an index.
        SceneObject[] decorateWindows = [BuildWarehouse(), BuildGallery(backgrounds), BuildGallery(racks), BuildPots()];
        sheet.Holding(
            Kit.Panel(Width, Height).Anchored(Anchor.Top).Pivoted(Anchor.Top).At(0, 8 - TabHeight),
            new SceneObject("Windows").Stretched(new(0, Strip, 0, 0)).As(out host.windowRoot).Holding(
                Mode("Normal", normalTabs, out host.normalWindowsCtrl, ShopWindow, BuildProps()).As(out manager.normalWindows),
                Mode("Decorate", decorateTabs, out host.windowsCtrl, decorateWindows).As(out manager.decorateWindows)),
            Handle(),
            DropZone());
    }

    /// <summary>
    /// The windows sit under a node of their own, so the control on it has windows as its children
    /// and the tabs stay outside its reach.
    /// </summary>
    static SceneObject Mode(string name, SceneObject tabs, out ChildrenGameObjsActiveControl set, params SceneObject[] windows) =>
        new SceneObject(name).Stretched().Holding(tabs, new SceneObject("Set").Stretched().With(set = new()).Holding(windows));

    static SceneObject Tabs(params SceneObject[] tabs)
    {
        // Four tabs give a pitch of 215, so each is 209 wide with a gap of 6, and their centres
        // run from -496 + 107.5 = -388.5 to 256.5.
        var pitch = TabsWidth / tabs.Length;
        foreach (var (index, tab) in tabs.Index()) tab.Sized(pitch - 6, TabHeight).At(TabsLeft + pitch * (index + 0.5f), 0);
        // The enclosing Windows node begins Strip below the sheet's top, and adding Strip here
        // cancels that. The centre lands 61 below the sheet's top, so the tabs reach 126 down and
        // overlap the panel, which begins at 122, by 4.
        return new SceneObject("Tabs").Anchored(Anchor.Top).At(0, Strip - TabHeight / 2 + 4).Holding(tabs);
    }

    /// <summary>
    /// The marker is the lit look laid over the unlit image. It starts inactive and is returned so
    /// that its owner can show it.
    /// </summary>
    static SceneObject Tab(string key, string picture, Action clicked, out SceneObject marker) =>
        new SceneObject(key + "Tab").With(new Image(KitArt.TabOff), new Button(clicked) { PressedScale = 0.97f }).Clicking().Holding(
            new SceneObject("Marker").Stretched(new(0, -8, 0, 0)).With(new Image(KitArt.TabOn)).Inactive().As(out marker),
            Kit.Picture(RoomSprites.Get(picture), 100).At(0, 30),
            Kit.Text(key, TextStyle.White.Sized(34), 196).At(0, -39));

    SceneObject Handle()
    {
        var handle = new BottomWindowActionBtn(manager.bottomWindow, host);
        (handle.showSprite, handle.hideSprite) = (IconArt.Of(Icon.Up), IconArt.Of(Icon.Down));
        return Kit.Button(Tone.Blue, Kit.Picture(null, 70, out handle.arrow), handle.Toggle, 112).Named("Handle")
            .Anchored(Anchor.Top).At(444, -58).Clicking().With(handle);
    }

    SceneObject DropZone()
    {
        var tray = new SceneObject("Tray").Stretched(new(0, -24, 0, -20))
            .With(new Image(RoomSprites.Get("Marks/DropZone")), out host.maskImage).Holding(
                Kit.Rays(620, Color.White).At(0, 170),
                Image.Of(PottedPlants.InRoom(3, 2), "Left").Anchored(Anchor.BottomLeft).At(170, 10).Swaying(),
                Image.Of(PottedPlants.InRoom(4, 2), "Right").Anchored(Anchor.BottomRight).At(-170, 10).Swaying(),
                Kit.Picture(RoomSprites.Get("Icons/Crate"), 300).At(0, 170).Bobbing(),
                Kit.Text("RoomDrop", TextStyle.On(Tone.Green), 600).At(0, -70));
        // The tray comes first because building it fills host.maskImage, which the controller
        // needs. The pointer events sit on the full-size zone, not on the tray inside it.
        var zone = new BottomMaskCtrl(manager, warehouse, host.maskImage);
        return new SceneObject("DropZone").Stretched().With(zone, new PointerEvents { Entered = zone.OnEnter, Exited = zone.OnExit })
            .Holding(tray);
    }
}
