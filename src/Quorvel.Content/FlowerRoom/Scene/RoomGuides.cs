namespace Quorvel.Content;

/// <summary>The overlays of the first visit. They only point and speak: the player is free to ignore them.</summary>
static class RoomGuides
{
    /// <summary>A speech above a finger that points down at a spot.</summary>
    public static SceneObject PointingDown(string key, float x, float y) =>
        new SceneObject("Guide").Inactive().Holding(Speech(key).At(0, y + 290), Pointer().Turned(170).At(x, y));

    /// <summary>A finger that points up at a spot, above a speech.</summary>
    public static SceneObject PointingUp(string key, float x, float y) =>
        new SceneObject("Guide").Anchored(Anchor.Top).Inactive().Holding(Speech(key).At(0, y - 270), Pointer().At(x, y));

    public static SceneObject FlowerFinger() => Pointer().At(10, -50);

    public static SceneObject Speech(string key) => Kit.Card(960, 132, KitArt.CardGold).Named(key).PoppingIn().Holding(
        RoomBird.Perched(withLetter: false).Scaled(-0.7f, 0.7f).At(-392, -50),
        Kit.Text(key, TextStyle.Body.Sized(44), 780, 96).At(62, 4));

    static SceneObject Pointer()
    {
        var ring = Kit.Picture(KitArt.Ring, 170, out var image);
        var finger = Kit.Finger();
        var tap = new Clip("Tap", 1.1f, loop: true)
            .Y(finger, (0, -36), (0.35f, 0), (0.55f, 0), (1.1f, -36))
            .Scale(ring, (0.35f, 0.2f), (1.1f, 1, Ease.OutQuad))
            .Alpha(image, (0.3f, 0), (0.4f, 1), (1.1f, 0));
        return new SceneObject("Pointer").TapsPassing().With(new ClipPlayer(tap) { PlayOnEnable = true }).Holding(ring, finger);
    }
}
