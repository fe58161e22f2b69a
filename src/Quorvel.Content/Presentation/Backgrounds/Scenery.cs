namespace Quorvel.Content;

/// <summary>The landscapes as scene objects: canvases of their own, behind everything else.</summary>
public static class Scenery
{
    /// <summary>The game screen's background, which the boards fill in through <see cref="GameBGManager"/>.</summary>
    public static SceneObject GameBackground() => Screenful().Holding(
        Picture(null).Registered(ShareKey.GameBG),
        new SceneObject(ShareKey.BG2Root).Stretched().Registered(),
        new SceneObject(nameof(BGDynamicManager)).Stretched().With(new BGDynamicManager()));

    /// <summary>One fixed place with its decoration.</summary>
    public static SceneObject Backdrop(string place) => Screenful().Holding(
        Picture(Assets.Sprite(Landscapes.PathOf(place))),
        Assets.TryLoad<Template>(GameBGManager.DecorationFolder + place)?.Build());

    static SceneObject Screenful() =>
        new SceneObject("Background").Stretched().With(new Canvas(ScreenOrder.Landscape), new CanvasScaler());

    static SceneObject Picture(Sprite? sprite) =>
        new SceneObject("Landscape").Sized(Landscapes.Size.X, Landscapes.Size.Y).With(new Image(sprite));
}
