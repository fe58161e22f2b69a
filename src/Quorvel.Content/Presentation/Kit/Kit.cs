namespace Quorvel.Content;

/// <summary>
/// The pieces that every screen is built of. Each returns a new object, centred on its pivot and sized in design units;
/// shadows reach beyond that size. This file holds canvases, pictures, surfaces and layouts.
/// </summary>
public static partial class Kit
{
    /// <summary>The root of a screen's UI.</summary>
    public static SceneObject Canvas(string name, int sortingOrder = 0) =>
        new SceneObject(name).With(new Canvas(sortingOrder), new CanvasScaler(), new CanvasMatch());

    /// <summary>A sprite fitted into a square.</summary>
    public static SceneObject Picture(Sprite? sprite, float size) => Picture(sprite, size, out _);

    public static SceneObject Picture(Sprite? sprite, float size, out Image image) =>
        new SceneObject("Picture").Sized(size, size).With(new Image(sprite) { PreserveAspect = true }, out image);

    /// <summary>An icon, white unless tinted.</summary>
    public static SceneObject Glyph(Icon icon, float size, Color? tint = null) =>
        Surface("Icon", IconArt.Of(icon), size, size, tint);

    /// <summary>The wooden frame round a cream sheet. It stops taps.</summary>
    public static SceneObject Panel(float width, float height) => new SceneObject("Panel").Sized(width, height).With(new HitArea())
        .Holding(new SceneObject("Frame").Stretched(new(-KitArt.ShadowRoom)).With(new Image(KitArt.Panel)));

    public static SceneObject Card(float width, float height, Sprite? look = null) => Surface("Card", look ?? KitArt.Card, width, height);

    public static SceneObject Well(float width, float height) => Surface("Well", KitArt.Well, width, height);

    /// <summary>The dark rounded ground of a caption.</summary>
    public static SceneObject Plaque(float width, float height) => Surface("Plaque", KitArt.Toast, width, height);

    /// <summary>A capsule, dark and translucent unless tinted.</summary>
    public static SceneObject Pill(float width, float height, Color? tint = null) =>
        Bar("Pill", KitArt.Pill, width, height, tint ?? "#1c140a80");

    /// <summary>A sheet of colour over its whole parent, which stops taps.</summary>
    public static SceneObject Shade(float alpha, out Image image) =>
        new SceneObject("Shade").Stretched().With(new Image { Color = new(0.04f, 0.05f, 0.1f, alpha), CatchesTaps = true }, out image);

    /// <summary>Set the fill's <see cref="Engine.Picture.FillAmount"/> to move it.</summary>
    public static SceneObject ProgressBar(float width, float height, out Image fill, Tone? tone = null)
    {
        var rim = height * 0.14f;
        var inner = Bar("Fill", KitArt.BarFill(tone ?? Tone.Green), width - 2 * rim, height - 2 * rim);
        fill = inner.Get<Image>();
        return Bar("ProgressBar", KitArt.BarTrack, width, height).Holding(inner);
    }

    /// <summary>Items side by side, centred, each as wide as it is.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject?> items) => Stack("Row", StackLayout.Row(spacing), items);

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject?> items) =>
        Stack("Column", StackLayout.Column(spacing), items);

    /// <summary>Rows that are added to <paramref name="content"/> scroll behind the list's rectangle.</summary>
    public static SceneObject ScrollList(float width, float height, out SceneObject content, float spacing = 14) =>
        Scroller(width, height, StackLayout.Column(spacing), out content);

    public static SceneObject ScrollGrid(
        float width, float height, int columns, Vector2 cell, out SceneObject content, float spacing = 14) =>
        Scroller(width, height, new GridLayout(columns, cell) { Spacing = new(spacing) }, out content);

    static SceneObject Scroller(float width, float height, LayoutGroup layout, out SceneObject content)
    {
        (layout.FitsContent, layout.Alignment, layout.Padding) = (true, Anchor.Top, new(0, 14));
        content = new SceneObject("Content").Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top).With(layout);
        return new SceneObject("List").Sized(width, height).With(new HitArea(), new RectMask(), new ScrollView(content)).Holding(content);
    }

    static SceneObject Stack(string name, StackLayout layout, IEnumerable<SceneObject?> items)
    {
        layout.FitsContent = true;
        var stack = new SceneObject(name).With(layout).Holding(items);
        stack.Size = stack.Children.Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, item.Size));
        return stack;
    }

    static SceneObject Surface(string name, Sprite sprite, float width, float height, Color? tint = null, float borderScale = 1) =>
        new SceneObject(name).Sized(width, height).With(new Image(sprite) { Color = tint ?? Color.White, BorderScale = borderScale });

    /// <summary>A sprite that is sliced across only, with its ends scaled to the height.</summary>
    static SceneObject Bar(string name, Sprite sprite, float width, float height, Color? tint = null) =>
        Surface(name, sprite, width, height, tint, height / sprite.Size.Y);
}
