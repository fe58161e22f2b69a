namespace Quorvel.Content;

// Buttons dip when pressed. They make no sound of their own: the handler plays it, or the template adds Clicking().
public static partial class Kit
{
    /// <summary>A square button with an icon.</summary>
    public static SceneObject Button(Tone tone, Icon icon, Action? clicked, float size = 140) =>
        Plate(KitArt.SquareButton(tone), size, size, clicked, Glyph(icon, size * 0.62f)).Named($"{icon}Btn");

    public static SceneObject RoundButton(Tone tone, Icon icon, Action? clicked, float size = 120) =>
        Plate(KitArt.RoundButton(tone), size, size, clicked, Glyph(icon, size * 0.58f)).Named($"{icon}Btn");

    /// <summary>A square button with a picture of any kind on its face.</summary>
    public static SceneObject Button(Tone tone, SceneObject face, Action? clicked, float size = 140) =>
        Plate(KitArt.SquareButton(tone), size, size, clicked, face);

    /// <summary>A wide button with the words of a text key, after an icon if it has one.</summary>
    public static SceneObject Button(Tone tone, string key, Action? clicked, Icon? icon = null, float width = 460, float height = 140)
    {
        var glyph = icon is { } shown ? Glyph(shown, height * 0.56f) : null;
        var words = InlineText(key, TextStyle.On(tone).Sized(height * 0.41f), width - height * (icon is null ? 0.55f : 1.2f));
        return Button(tone, width, height, clicked, glyph, words).Named($"{key}Btn");
    }

    /// <summary>A wide button with a row of glyphs, pictures and inline words on its face.</summary>
    public static SceneObject Button(Tone tone, float width, float height, Action? clicked, params IEnumerable<SceneObject?> face) =>
        Plate(KitArt.WideButton(tone), width, height, clicked, Row(height * 0.12f, face));

    /// <summary>A coin price as the shop writes it: the amount, then a coin.</summary>
    public static SceneObject CoinPrice(TextStyle style, float coinSide, out Label amount, float maxWidth) =>
        Row(coinSide * 0.1f, InlineLabel("", style, out amount, maxWidth), Picture(KitArt.Coin, coinSide)).Named("Price");

    /// <summary>A wide button with a coin, or another currency, and an amount.</summary>
    public static SceneObject PriceButton(
        Tone tone, Action? clicked, out Label price, float width = 380, float height = 130, Sprite? currency = null) =>
        Button(tone, width, height, clicked,
            Picture(currency ?? KitArt.Coin, height * 0.62f),
            InlineLabel("", TextStyle.On(tone).Sized(height * 0.44f), out price, width - height * 1.2f)).Named("PriceBtn");

    /// <summary>The red cross on its parent's top right corner, with the closing sound.</summary>
    public static SceneObject CloseButton(Action? clicked) =>
        Plate(KitArt.CloseButton, 112, 112, clicked, Glyph(Icon.Close, 56)).Named("CloseBtn").Anchored(Anchor.TopRight).At(-22, -22)
            .With(new AFXButton { UIAFXType = UIAFX.close_click });

    /// <summary>An icon and an on-off switch, 300 units wide.</summary>
    public static SceneObject Switch(Icon icon, out Toggle toggle, Action<bool>? changed = null) =>
        new SceneObject($"{icon}Switch").Sized(300, 120).With(new HitArea())
            .Holding(Glyph(icon, 96, Palette.Wood).At(-102, 0))
            .Holding(SwitchLook(true).As(out var on).At(56, 0), SwitchLook(false).As(out var off).At(56, 0))
            .With(new Toggle { OnLook = on, OffLook = off, Changed = changed }, out toggle);

    /// <summary>The picture of a switch in one position.</summary>
    public static SceneObject SwitchLook(bool on) =>
        Image.Of(on ? KitArt.SwitchOn : KitArt.SwitchOff, on ? "On" : "Off").Holding(
            Glyph(on ? Icon.Tick : Icon.Close, on ? 48 : 40).At(on ? -40 : 40, 0),
            Image.Of(KitArt.SwitchKnob, "Knob").At(on ? 44 : -44, 0));

    /// <summary>One of a group of tabs, to stand on the top edge of a well. It may have words, an icon or both.</summary>
    public static SceneObject Tab(string? key, Icon? icon, List<Toggle> group, out Toggle toggle, float width = 340, float height = 110)
    {
        SceneObject Look(string name, Sprite sprite, Color outline, float drop) =>
            Surface(name, sprite, width, height - drop).At(0, -drop / 2).Holding(Row(12,
                icon is { } shown ? Glyph(shown, height * 0.58f) : null,
                key is null ? null : InlineText(key, new(height * 0.42f, Color.White, outline), width - (icon is null ? 40 : height))));

        var (off, on) = (Look("Off", KitArt.TabOff, Palette.WoodDark, 14), Look("On", KitArt.TabOn, Tone.Amber.Deep, 0));
        return new SceneObject($"{key ?? icon.ToString()}Tab").Sized(width, height).With(new HitArea()).Holding(off, on)
            .With(new Toggle { OnLook = on, OffLook = off, Group = group, PressedScale = 0.97f }, out toggle);
    }

    /// <summary>The button's own rectangle takes the taps; its picture, "Plate", is larger by its shadow.</summary>
    static SceneObject Plate(Sprite sprite, float width, float height, Action? clicked, SceneObject face)
    {
        var scale = height / KitArt.PlateHeight;
        var plate = new SceneObject("Plate").Stretched(new(-KitArt.ShadowRoom * scale)).With(new Image(sprite) { BorderScale = scale });
        face.AnchoredPosition += new Vector2(0, height * KitArt.LipShare / 2);
        plate.Get<Image>().CatchesTaps = false;
        foreach (var graphic in face.AllInChildren<Graphic>(includeInactive: true)) graphic.CatchesTaps = false;
        return new SceneObject("Button").Sized(width, height).With(new HitArea(), new Button(clicked)).Holding(plate, face);
    }
}
