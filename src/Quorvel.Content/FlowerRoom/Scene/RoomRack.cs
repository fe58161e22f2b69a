/*
 * Builds the rack's shelves and places, and the arrows that move it. Build and Buttons are
 * separate because the rack and the arrows sit in different places on the canvas, but both fill
 * the same FlowerRoomMoveBtn: Build gives it the shelves and the rack, and Buttons gives it the
 * base line and the arrows and attaches it to the scene. The mover is complete only after both
 * have run.
 */
namespace Quorvel.Content;

/// <summary>The hanging rack with its sixteen places and the bird, and the buttons that raise and lower it.</summary>
static class RoomRack
{
    /// <summary>From a shelf's surface up to the middle of the flowers on it.</summary>
    public const float FlowerHeight = 150;

    const float PlaceWidth = 212, RestHeight = 50, BaseLine = RoomPanel.Height + 70, PerchX = 432;

    public static SceneObject Build(FlowerRoomManager manager, FlowerRoomMoveBtn mover)
    {
        mover.targetTrans = [.. Enumerable.Range(0, FlowerRoomManager.ShelfCount).Select(shelf => Shelf(manager, shelf))];
        // One perch for each shelf but the lowest, at the shelf's own height. X 432 lies just past
        // the last place, whose edge is at 318 + 106 = 424.
        Vector2[] perches = [.. mover.targetTrans.SkipLast(1).Select(shelf => shelf.AnchoredPosition with { X = PerchX })];
        return new SceneObject("Rack").At(0, RestHeight).As(out mover.ctrlTrans).Holding(
            Rope(-RackArt.PostX),
            Rope(RackArt.PostX),
            new SceneObject(RoomNames.Racks).Sized(RackArt.Width, RackArt.Height).With(new Image()).Registered(),
            new SceneObject("Shelves").Holding(mover.targetTrans),
            new SceneObject("Ripples").As(out manager.ripplePoolRoot),
            new SceneObject("Numbers").As(out manager.textPoolRoot),
            RoomBird.Visitor(mover, perches));
    }

    public static SceneObject Buttons(FlowerRoomMoveBtn mover) => new SceneObject(RoomNames.RacksMoveBtn)
        .Anchored(Anchor.Bottom).At(0, BaseLine).Registered().With(mover).As(out mover.baseTrans).Holding(
            Arrow(Icon.Up, mover.Up).At(-480, 190).AsButton(out mover.upBtn),
            Arrow(Icon.Down, mover.Down).At(-480, 76).AsButton(out mover.downBtn));

    static SceneObject Arrow(Icon icon, Action clicked) =>
        Kit.RoundButton(Tone.Blue, icon, clicked, 100).Greying(KitArt.RoundButton(Tone.Grey)).Clicking().Inactive();

    /// <summary>
    /// The pivot is at the rope's lower end, which starts 14 below the rack's top, so the rope
    /// reaches upwards from there.
    /// </summary>
    static SceneObject Rope(float x) => Image.Of(RoomSprites.Get("Rope")).Pivoted(Anchor.Bottom).At(x, RackArt.Height / 2 - 14);

    /// <summary>
    /// Shelf 0 is the highest, and each further one lies a ShelfStep lower. Names count shelves
    /// from 1 but places from 0.
    /// </summary>
    static SceneObject Shelf(FlowerRoomManager manager, int shelf) =>
        new SceneObject($"Shelf{shelf + 1}").At(0, RackArt.Height / 2 - RackArt.FirstShelf - shelf * RackArt.ShelfStep)
            .Holding(Enumerable.Range(0, FlowerRoomManager.PlacesPerShelf).Select(column => Place(manager, shelf, column)));

    static SceneObject Place(FlowerRoomManager manager, int shelf, int column)
    {
        var place = new RoomFlowerRoot(manager);
        var mark = new SceneObject("WaitMark").Sized(PlaceWidth, 300).Tappable(place.OnWaitSelectClick).Clicking().PoppingIn()
            .Holding(Image.Of(RoomSprites.Get("Marks/Wait")).At(0, -44).Scaled(0.9f).Bobbing(10, 0.6f));
        // Columns 0 to 3 stand at -318, -106, 106 and 318. The 1.5 is the middle of four columns,
        // so another number of places per shelf would put the rack off centre.
        return new SceneObject($"Place{shelf * FlowerRoomManager.PlacesPerShelf + column}").Sized(PlaceWidth, RackArt.ShelfStep)
            .At((column - 1.5f) * PlaceWidth, FlowerHeight)
            .With(place, new HitArea(), new PointerEvents { Entered = place.OnEnter, Exited = place.OnExit })
            .Holding(new SceneObject("Anchor").As(out place.root), mark.As(out place.waitSelectMark));
    }
}
