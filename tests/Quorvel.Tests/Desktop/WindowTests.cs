/*
 * Draws a small scene in a real window, photographs it and judges the result by its pixels. Each
 * test opens its window, builds an EngineBench on it, adds objects and steps a frame before
 * Window.Photograph is read. The window is disposed at the end of the test, which leaves room for
 * the next one.
 */
using SkiaSharp;

namespace Quorvel.Tests;

/// <summary>Tests in the real window. There can be one window to a process, so they share a class and never run side by side.</summary>
[Collection(TheDisplay.Name)]
public partial class WindowTests
{
    [DisplayFact]
    public void AMaskedTiltedSpriteAndAShapedArabicLabelReachTheScreen()
    {
        using var window = new GameWindow(new(400, 600), vsync: false);
        var bench = new EngineBench(window);
        Scenes.Add(new SceneObject("camera") { LocalAngles = new(-40, 0, 0) }.At(0, -6, -7).With(new Camera { Orthographic = false }));
        var disc = Sprite.Centered(400, 400, canvas => canvas.Fill(Shape.Circle(0, 0, 200), Color.White));
        Scenes.Add(new SceneObject("mask").With(new SpriteMask(disc), out var mask));
        Scenes.Add(new SceneObject("sheet").With(new SpriteRenderer(Sprite.Solid) { Size = new(6), Color = "#ff0000", Mask = mask }));
        // The word stays white and each digit has a pure colour of its own, so that ColumnsOf can
        // tell the three apart.
        bench.Canvas.AddChild(new SceneObject("label").At(0, 220)
            .With(new Label("مستوى <color=#0000ff>1</color><color=#00ff00>2</color>", 64)));
        bench.Frames(1);
        using var picture = SKBitmap.FromImage(window.Photograph());

        // The screen's y counts from the bottom and the bitmap's from the top, so in a picture 600
        // high y becomes 599 - y. The "is var" pattern only names the point.
        bool IsRedAt(float x, float y) =>
            Camera.Main.WorldToScreen(new(x, y, 0)) is var at && picture.GetPixel((int)at.X, 599 - (int)at.Y).Red > 240;
        Assert.True(IsRedAt(0, 1.9f) && IsRedAt(0, -1.9f) && IsRedAt(1.3f, 1.3f));
        // The sheet reaches 3 units from the middle, so these points lie on it and only the mask
        // can hide them. The mask's edge is about 2 units out: (1.3, 1.3) is 1.84 away and shows,
        // (1.6, 1.6) is 2.26 away and does not.
        Assert.False(IsRedAt(0, 2.15f) || IsRedAt(0, -2.15f) || IsRedAt(1.6f, 1.6f));

        // Looks in the top 160 rows, as the label's middle is 220 above the canvas's, near row 80.
        // The columns come in ascending order, so [0] is the left edge and [^1] the right.
        List<int> ColumnsOf(SKColor color) =>
            [.. Enumerable.Range(0, 400).Where(x => Enumerable.Range(0, 160).Any(y => picture.GetPixel(x, y) == color))];
        var (word, one, two) = (ColumnsOf(SKColors.White), ColumnsOf(SKColors.Blue), ColumnsOf(SKColors.Lime));
        Assert.True(one[^1] < two[0] && two[^1] < word[0], "The number reads left to right, to the left of the word.");

        // The word's first four letters join into one stroke; unshaped they would stand apart.
        Assert.InRange(word.Where((x, i) => i > 0 && x - word[i - 1] > 2).Count(), 0, 1);
    }

    [DisplayFact]
    public void ALabelIsBoldInRussianAndRegularInFrenchUnlessItsTemplateAsksForBold()
    {
        using var window = new GameWindow(new(400, 600), vsync: false);
        var bench = new EngineBench(window, KitContent.Register);
        bench.Canvas.AddChild(new SceneObject("label").Sized(380, 120).With(new Label("Quorvel 2048", 72)).With(new LanguageFont(), out var font));
        bench.Frames(1);

        // Counts bright pixels as a measure of stroke weight: the text and size stay the same, so
        // more ink means bolder letters.
        int InkIn(string language)
        {
            LanguageManager.Instance.UpdateLanguage(language);
            bench.Frames(1);
            using var picture = SKBitmap.FromImage(window.Photograph());
            return picture.Pixels.Count(pixel => pixel.Red > 128);
        }

        var (russian, french) = (InkIn("Russian"), InkIn("French"));
        font.defauleStyle = FontStyle.Bold;
        var frenchTitle = InkIn("French");
        Assert.True(russian > french * 1.2f && frenchTitle > french * 1.2f, $"Russian {russian}, French {french}, a French title {frenchTitle}.");
    }
}
