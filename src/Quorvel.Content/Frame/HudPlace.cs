namespace Quorvel.Content;

/// <summary>
/// Where the parts of the game screen stand. In every view from 9:21 to 3:4 the board keeps clear of the top 450 units and
/// the bottom 380, and these places keep clear of each other. The bottom places stand in a <see cref="BottomRow"/> and
/// count from its foot.
/// </summary>
/// <param name="GivesWay">What stands here moves up while a caption is shown.</param>
public sealed record HudPlace(Vector2 Edge, float X, float Y, bool GivesWay = false)
{
    public const float TopButtonSize = 132, BottomButtonSize = 164;

    // The row's foot is a little above the screen's, so a banner lifts it only by what the buttons' own margin lacks,
    // and the row never grows into the board.
    const float RowFoot = 60, RowHeight = 380 - RowFoot;

    public static readonly HudPlace
        Settings = new(Anchor.TopLeft, 110, -128),
        Level = new(Anchor.Top, 0, -128),
        Shop = new(Anchor.TopRight, -110, -128),
        Keys = new(Anchor.Top, 0, -250),
        FlowerRoom = new(Anchor.TopLeft, 0, -300),
        MixStrip = new(Anchor.Bottom, 0, 336 - RowFoot),
        Rank = new(Anchor.BottomLeft, 110, 190 - RowFoot, GivesWay: true),
        Reset = new(Anchor.Bottom, -150, 190 - RowFoot, GivesWay: true),
        Hint = new(Anchor.Bottom, 150, 190 - RowFoot, GivesWay: true);

    /// <summary>Puts an object here, within a parent that fills the screen or, for the bottom places, a bottom row.</summary>
    public SceneObject Put(SceneObject part) => (GivesWay ? part.With(new AboveCaption()) : part).Anchored(Edge).At(X, Y);

    /// <summary>The band along the foot of the screen that the bottom places stand in; it rises above the banner ad.</summary>
    public static SceneObject BottomRow(params SceneObject[] parts) =>
        new SceneObject("BottomRow").Anchored(Vector2.Zero, Vector2.UnitX).Sized(0, RowHeight).At(0, RowFoot + RowHeight / 2)
            .With(new UIHeightControl { defaultHeight = RowHeight }).Holding(parts);
}
