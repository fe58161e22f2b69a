namespace Quorvel.Content;

public static partial class Kit
{
    /// <summary>
    /// A dialog on a panel, under a ribbon with its title. The content is placed from the panel's middle; the ribbon covers
    /// the top 100 units, and the frame 45 at each side and 60 at the bottom.
    /// </summary>
    /// <param name="titleKey">Null for no ribbon, or for a <see cref="Ribbon(out Label, Tone?, float)"/> in the content.</param>
    /// <param name="close">What the close button does; it hides the dialog unless set.</param>
    public static SceneObject Dialog<T>(string? titleKey, float height, Func<T, IEnumerable<SceneObject?>> content,
        float width = 880, Tone? tone = null, bool closable = true, Action<T>? close = null, bool backdrop = false)
        where T : Dialog, new() => DialogOn<T>(Panel(width, height), backdrop, dialog =>
        [
            titleKey is null ? null : Ribbon(titleKey, tone, width),
            .. content(dialog),
            closable ? CloseButton(close is null ? dialog.Hide : () => close(dialog)) : null,
        ]);

    /// <summary>A dialog without a panel, whose content has the whole screen and pops in as one.</summary>
    public static SceneObject BareDialog<T>(Func<T, IEnumerable<SceneObject?>> content, bool backdrop = false) where T : Dialog, new() =>
        DialogOn(new SceneObject("Panel").Stretched(), backdrop, content);

    /// <summary>A title band on its parent's top edge.</summary>
    public static SceneObject Ribbon(string key, Tone? tone = null, float panelWidth = 880) =>
        Ribbon(out var title, tone, panelWidth).Do(_ => Localized(title.Object, key).Named("Title"));

    public static SceneObject Ribbon(out Label title, Tone? tone = null, float panelWidth = 880) =>
        Image.Of(KitArt.Ribbon(tone ??= Tone.Red), "Ribbon").Anchored(Anchor.Top).At(0, -8).Scaled((panelWidth + 70) / 900)
            .Holding(Label("", TextStyle.On(tone).Sized(78), out title, 620).Named("Title").At(0, 33));

    /// <summary>Makes a panel slide between two positions. While shown it is drawn at the given order, above its blocker.</summary>
    public static SceneObject FloatingWindow(UIFloatingWindow window, SceneObject panel, Vector2 hidden, Vector2 shown, int sortingOrder) =>
        panel.At(hidden).With(
            new Canvas(sortingOrder) { OverrideSorting = false },
            new Slider { Changed = value => panel.AnchoredPosition = Vector2.Lerp(hidden, shown, value) },
            window);

    static SceneObject DialogOn<T>(SceneObject panel, bool backdrop, Func<T, IEnumerable<SceneObject?>> content) where T : Dialog, new()
    {
        var dialog = new T { dialog = panel };
        var root = new SceneObject(typeof(T).Name).Stretched().With(new CanvasGroup(), dialog);

        // A backdrop lies on the shared mask, and at full strength the two would put out the garden behind them.
        var shade = backdrop ? Shade(0, out dialog.bg).With(new CanvasGroup { Alpha = 0.55f }) : null;
        return root.Holding(shade, panel).Do(_ => panel.Holding(content(dialog)));
    }
}
