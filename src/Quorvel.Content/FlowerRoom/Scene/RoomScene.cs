/*
 * Assembles the flower room's scene around one FlowerRoomManager. Build first makes the
 * controllers, because the panel needs the manager and the modes, and the mover needs the panel's
 * shop window. The objects are then made, and the helpers write the texts, effects, guides and
 * windows they create into the controllers' fields through out parameters. The manager itself
 * joins the scene in the last object, when those fields have been filled. Objects marked as
 * registered are meant to be found by their RoomNames name, so name and registration belong
 * together.
 */
namespace Quorvel.Content;

/// <summary>The "FlowerRoom" scene: the greenhouse and its rack, the counters above, and the buttons and the panel below.</summary>
static class RoomScene
{
    /// <summary>
    /// TopLine is shared by the counters, the done button and the way back, which keeps them in one
    /// row. BarStep is the distance between the three lower buttons.
    /// </summary>
    const float TopLine = -86, BarStep = 256, SpeechY = 304;

    /// <summary>
    /// An iterator: nothing is built until the caller enumerates it, and enumerating it twice would
    /// build a second manager with a second scene.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var manager = new FlowerRoomManager
        {
            oxygenIcon = RoomParts.Oxygen,
            coinIcon = KitArt.Coin,
            speed = 130,
            textSpeedCurve = new((0, 1), (1, 0.6f)),
            rippleOffest = new(80, 100),
        };
        var modes = new ExitDecorateBtn(manager);
        var panel = new RoomPanel(manager, modes);
        // The mover is made before the canvas, since the rack and its arrows, built separately
        // below, must share this one instance.
        var mover = new FlowerRoomMoveBtn(manager) { canShowObjs = [panel.ShopWindow] };
        yield return new SceneObject("Camera").With(new Camera(), new CameraDisdanceControl { check = false });
        yield return Kit.Canvas("RoomCanvas").Holding(
            new SceneObject(RoomNames.Background).Sized(GreenhouseArt.Width, GreenhouseArt.Height).With(new Image()).Registered(),
            RoomEffects.Motes(),
            RoomRack.Build(manager, mover),
            new SceneObject("PotMark").With(new TransformFollow(), out panel.Pots.targetMarkObj).Inactive()
                .Holding(Image.Of(RoomSprites.Get("Marks/Pin")).At(0, 176).Bobbing(12, 0.5f)),
            RoomEffects.Sunshine(out manager.starEffect),
            RoomEffects.Rain(out manager.rainEffect),
            RoomRack.Buttons(mover),
            Counters(manager),
            NormalButtons(manager, panel),
            new SceneObject("DecorateBtns").Anchored(Anchor.TopLeft).As(out manager.decorateBtns).Holding(
                Kit.Button(Tone.Green, "RoomDone", modes.OnExitClick, Icon.Tick, 300, 118).Named("DoneBtn").At(174, TopLine).Clicking()
                    .As(out modes.exitBtn)),
            panel.Object,
            GoBack(manager),
            new SceneObject(RoomNames.HeldFlowerRoot).Registered(),
            RoomEffects.BubbleBurst(out manager.oxygenEffect).At(0, 120),
            new SceneObject(RoomNames.ExitDecorateBtn).Registered().With(modes),
            OxygenField(manager));
        yield return SceneParts.Dialogs();
        yield return SceneParts.Music();
        yield return DebugTools.Overlay(drop: 140);
        yield return new SceneObject(RoomNames.Manager).Registered().With(new FlowerRoom(), manager);
    }

    static SceneObject Counters(FlowerRoomManager manager) => new SceneObject("Counters").Stretched().Holding(
        Kit.Counter(RoomParts.Oxygen, out manager.oxygenText, 330).Named("Oxygen").Anchored(Anchor.Top).At(20, TopLine),
        Kit.Counter(KitArt.Coin, out manager.coinText, 270).Named("Coins").Anchored(Anchor.TopRight).At(-165, TopLine));

    /// <summary>
    /// The two openers are made first because each is used twice: its OnClick goes to the button,
    /// and the object itself is attached to that button. A click on the shop hides its guide before
    /// it opens the shop; the cast to Action is needed because method groups cannot be added
    /// directly. The guides start inactive, and the manager keeps them in its fields.
    /// </summary>
    static SceneObject NormalButtons(FlowerRoomManager manager, RoomPanel panel)
    {
        var (shop, props) = (new FlowerRoomExBtn(manager, panel.Shop), new FlowerRoomExBtn(manager, panel.Props));
        return new SceneObject("NormalBtns").Anchored(Anchor.Bottom).As(out manager.normalBtns).Holding(
            BarButton("ShopBtn", Tone.Green, "Icons/WateringCan", "RoomFlowers", -BarStep, (Action)manager.HideShopGuide + shop.OnClick)
                .With(shop).Holding(Kit.Badge().With(new RegisterMsgPoint(MsgType.FlowerRoomShop))),
            BarButton("PropsBtn", Tone.Blue, "Props/1", "RoomProps", 0, props.OnClick).With(props),
            BarButton("DecorateBtn", Tone.Purple, "Icons/Brush", "RoomDecorate", BarStep, manager.SwitchDecorateMode),
            RoomGuides.PointingDown("RoomGuideShop", -BarStep, 215).As(out manager.ShopGuideObj),
            RoomGuides.Speech("RoomGuidePlace2").At(0, SpeechY).Inactive().As(out manager.PlaceGuideObj2),
            RoomGuides.Speech("RoomGuideTap").At(0, SpeechY).Inactive().As(out manager.TapGuideObj));
    }

    static SceneObject BarButton(string name, Tone tone, string picture, string key, float x, Action clicked) =>
        Kit.Button(tone, Kit.Picture(RoomSprites.Get(picture), 138).At(0, 6), clicked, 176).Named(name).At(x, 146).Clicking()
            .Holding(Kit.Text(key, TextStyle.White.Sized(42), 260).At(0, -92));

    /// <summary>
    /// With a reach of 180 the drawer shows 140 while shut and 320 while open. The level label
    /// starts empty and goes to the FlowerRoomFloatingWindow, while the manager keeps the window
    /// that slides.
    /// </summary>
    static SceneObject GoBack(FlowerRoomManager manager)
    {
        var style = TextStyle.On(Tone.Blue);
        var face = Kit.Column(-14, Kit.Text("LEVEL", style.Sized(32), 170), Kit.Label("", style, out var level, 170));
        var drawer = RoomParts.Drawer(Tone.Blue, 180, Kit.Glyph(Icon.Back, 80), face, out manager.goBackWindow);
        return new SceneObject("GoBack").Anchored(Anchor.TopLeft).At(0, TopLine)
            .Holding(drawer.Named("GoBackBtn").With(new FlowerRoomFloatingWindow(level)));
    }

    /// <summary>
    /// The order matters: the test needs the field, and the key needs the test's handler. The field
    /// takes at most 10 characters.
    /// </summary>
    static SceneObject OxygenField(FlowerRoomManager manager)
    {
        var input = Kit.Field(360, out var field, maxLength: 10);
        var test = new OxygenTest(manager, field);
        return DebugTools.Tools(input, DebugTools.Key("TickBtn", "Set oxygen", test.OnButtonClick)).Named(nameof(OxygenTest)).With(test);
    }
}
