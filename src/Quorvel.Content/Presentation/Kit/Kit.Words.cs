namespace Quorvel.Content;

// A "Text" shows a text key in the current language; a "Label" shows whatever code writes to it.
public static partial class Kit
{
    /// <summary>Wraps, and shrinks to fit. Without a height it has room for one line.</summary>
    public static SceneObject Text(string key, TextStyle style, float width, float height = 0) =>
        Localized(Label("", style, width, height), key);

    public static SceneObject Label(string text, TextStyle style, float width, float height = 0) =>
        Label(text, style, out _, width, height);

    public static SceneObject Label(string text, TextStyle style, out Label label, float width, float height = 0) =>
        new SceneObject("Label").Sized(width, height > 0 ? height : style.Size * 1.3f).With(style.NewLabel(text), out label);

    /// <summary>One line that is only as wide as its words, for a <see cref="Row"/> or a button.</summary>
    public static SceneObject InlineText(string key, TextStyle style, float maxWidth = 600) =>
        Localized(InlineLabel("", style, out _, maxWidth), key).With(new LanguageRowOrder());

    public static SceneObject InlineLabel(string text, TextStyle style, out Label label, float maxWidth = 600)
    {
        var line = Label(text, style, out label, maxWidth);
        label.AutoWidth = maxWidth;
        return line;
    }

    /// <summary>Underlined words that can be clicked.</summary>
    public static SceneObject Link(string key, Action clicked, float width, TextStyle? style = null) =>
        Text(key, style ?? TextStyle.Note, width, 70).Named("Link").With(new TextUnderLine { ClickEvent = clicked });

    /// <summary>A number on a dark pill, behind a picture named "Icon" to which rewards can fly.</summary>
    public static SceneObject Counter(Sprite icon, out Label label, float width = 290) => Pill(width, 78).Named("Counter").Holding(
        Label("0", TextStyle.White.Sized(50), out label, width - 110).At(30, 1),
        Picture(icon, 108).Named("Icon").Anchored(Anchor.Left).At(26, -2));

    /// <summary>A red dot on its parent's top right corner.</summary>
    public static SceneObject Badge() => OnCorner(Bar("Badge", KitArt.Badge, 59, 56));

    public static SceneObject Badge(out Label count) => OnCorner(Bar("Badge", KitArt.Badge, 84, 80))
        .Holding(Label("", new(40, Color.White), out count, 44).At(0, 2).Do(label => label.Get<Label>().MinFontSize = 24));

    /// <summary>A sunken line for the player to type in.</summary>
    public static SceneObject Field(float width, out TextField field, int maxLength = 16) => Well(width, 104).Named("Field")
        .Holding(Label("", TextStyle.Body.Sized(52), out var label, width - 50))
        .With(new TextField(label) { MaxLength = maxLength }, out field);

    static SceneObject OnCorner(SceneObject badge) => badge.Anchored(Anchor.TopRight).At(-12, -12);

    /// <summary>The label's own alignment and style are those of the languages that ask for none of their own.</summary>
    static SceneObject Localized(SceneObject label, string key) => label.Named("Text").With(new LanguageText { Key = key },
        new LanguageFont { deaultAlignment = label.Get<Label>().Alignment, defauleStyle = label.Get<Label>().Style });
}
