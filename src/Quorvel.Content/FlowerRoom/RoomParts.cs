namespace Quorvel.Content;

/// <summary>Small pieces that several of the flower room's templates share.</summary>
static class RoomParts
{
    /// <summary>The width of a drawer's handle, which is all that shows of it while it is shut.</summary>
    const float HandleWidth = 140, DrawerHeight = 128, DrawerTuck = 70;

    /// <summary>Seconds that an open drawer waits before it slides back: long enough to read its words and decide.</summary>
    const float DrawerShownSeconds = 6;

    public static readonly TextStyle OxygenStyle = new(40, Color.White, "#0f5a85") { Gradient = ("#ffffff", "#c9f6ff") };

    public static Sprite Oxygen => RoomSprites.Get("Marks/Oxygen");

    /// <summary>Lets taps through to what lies behind, although the object is part of a control.</summary>
    public static SceneObject TapsPassing(this SceneObject self) => self.With(new CanvasGroup { CatchesTaps = false });

    /// <summary>
    /// A button tucked into the screen's left edge. A tap on its handle slides out the rest of its face, and a tap anywhere
    /// on the drawer that is out, handle or words, goes on.
    /// </summary>
    public static SceneObject Drawer(Tone tone, float reach, SceneObject handle, SceneObject face, out UIFloatingWindow window)
    {
        var plate = Kit.Button(tone, DrawerTuck + reach + HandleWidth, DrawerHeight, null).Pivoted(Anchor.Right).Clicking().Holding(
            face.Anchored(Anchor.Right).At(10 - HandleWidth - reach / 2, 5), handle.Anchored(Anchor.Right).At(-HandleWidth / 2 - 4, 5));
        window = new()
        {
            showTime = DrawerShownSeconds,
            showDura = 0.3f,
            hideDura = 0.25f,
            showEase = Ease.OutCubic,
            hideEase = Ease.InOutSine,
        };
        window.button = plate.Get<Button>();
        window.button.PressedScale = 0.98f;
        return Kit.FloatingWindow(window, plate, hidden: new(HandleWidth, 0), shown: new(HandleWidth + reach, 0), ScreenOrder.Hud + 1);
    }

    /// <summary>Turns a button grey while it cannot be used.</summary>
    public static SceneObject Greying(this SceneObject button, Sprite grey) =>
        button.With(new DisabledLook(button.Get<Button>(), button.Find("Plate")!.Get<Image>(), grey));
}
