namespace Quorvel.Content;

/// <summary>
/// Where the parts of the game screen stand. In every view from 9:21 to 3:4 the board keeps clear of the top 450 units and
/// the bottom 380, and these places keep clear of each other.
/// </summary>
/// <param name="GivesWay">What stands here moves up while a caption is shown.</param>
public sealed record HudPlace(Vector2 Edge, float X, float Y, bool GivesWay = false)
{
    public const float TopButtonSize = 132, BottomButtonSize = 164;

    public static readonly HudPlace
        Settings = new(Anchor.TopLeft, 110, -128),
        Level = new(Anchor.Top, 0, -128),
        Shop = new(Anchor.TopRight, -110, -128),
        Keys = new(Anchor.Top, 0, -250),
        FlowerRoom = new(Anchor.TopLeft, 0, -300),
        MixStrip = new(Anchor.Bottom, 0, 336),
        Rank = new(Anchor.BottomLeft, 110, 190, GivesWay: true),
        Reset = new(Anchor.Bottom, -150, 190, GivesWay: true),
        Hint = new(Anchor.Bottom, 150, 190, GivesWay: true);

    /// <summary>Puts an object here, within a parent that fills the screen.</summary>
    public SceneObject Put(SceneObject part) => (GivesWay ? part.With(new AboveCaption()) : part).Anchored(Edge).At(X, Y);
}
