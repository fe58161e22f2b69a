/*
 * Lays out the rate dialog and wires it to one RateStarManager. That manager is created first,
 * because the submit button calls its Rate method, the two captions are stored in its fields, and
 * the row of stars carries it as a component.
 */
namespace Quorvel.Content;

/// <summary>The rate dialog: a posy, a question, five stars and the button that submits them.</summary>
static class RateDialogTemplate
{
    const float StarPitch = 146, StarSize = 140;

    public static SceneObject Build() => Kit.Dialog<RateDialog>("Rate1", 940, backdrop: true, content: dialog =>
    {
        var stars = dialog.stars = new RateStarManager(dialog);
        var words = TextStyle.On(Tone.Green);
        return
        [
            Kit.Rays(340).At(0, 225),
            Flower('Y', 190).At(-150, 190).Swaying(7, 1.7f),
            Flower('B', 190).At(150, 190).Swaying(7, 1.4f),
            Flower('R', 250).At(0, 220).Swaying(4, 2),
            Kit.Text("Rate2", TextStyle.Body, 720, 130).At(0, 30),
            Kit.Well(770, 180).At(0, -135).Holding(Stars(stars)),
            Kit.Button(Tone.Green, 480, 140, stars.Rate,
                Kit.InlineText("Rate3", words, 400).As(out stars.rateText),
                Kit.InlineText("Rate4", words, 400).As(out stars.feedBackText)).Named("SubmitBtn").Clicking().At(0, -325),
        ];
    });

    static SceneObject Flower(char color, float size) => Kit.Picture(Assets.Sprite(BloomSprites.Whole(color)), size);

    static SceneObject Stars(RateStarManager manager)
    {
        // The shake begins and ends at 0, so the row comes to rest where it started.
        var row = new SceneObject("Stars").Holding(Enumerable.Range(0, RateStarManager.StarCount).Select(Star));
        var shake = new Clip(RateStarManager.ShakeClip, 0.5f)
            .X(row, (0, 0), (0.06f, -22), (0.16f, 20), (0.26f, -14), (0.36f, 9), (0.5f, 0));
        return row.With(manager, new ClipPlayer(shake));
    }

    /// <summary>
    /// Integer division makes the middle index 2 of five, which puts the stars at -292 to 292; an
    /// even count would sit off centre. The lit star starts inactive over the empty one, and
    /// RateStar is given it together with the button.
    /// </summary>
    static SceneObject Star(int index) => Kit.Picture(KitArt.StarEmpty, StarSize).Named($"Star{index + 1}")
        .At((index - RateStarManager.StarCount / 2) * StarPitch, 0)
        .Holding(Kit.Picture(KitArt.Star, StarSize).Named("Star").PoppingIn().Inactive().As(out var lit))
        .With(new Button(), out var button).With(new RateStar(button, lit)).Clicking();
}
