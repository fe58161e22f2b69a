/*
 * Presses, holds and drags flowers on the rack and compares the saved places with what is shown.
 * Places count from 0 in shelves of four, and -1 means that a flower is stored and stands nowhere.
 * PlacesOf reads the saved data, while AssertStand also compares the pictures. Most tests start
 * from TwoFlowers, with kind 0 on place 0 and kind 1 on place 6.
 */
using static Quorvel.Playtest.RoomVisit;

namespace Quorvel.Tests;

/// <summary>Tapping, holding and carrying the flowers, and moving the rack.</summary>
public class RoomRackTests : RoomTests
{
    [Fact]
    public void AFlowerYieldsEachSecondAndOnATapButNotWhileDecorating()
    {
        using var game = Open(() => Plant(0, 1, place: 0));
        NextYield(game);
        // The awaited yield left a balance of 1, so the next one makes 2 exactly a second later.
        Assert.Equal(1, game.WaitUntil(() => Oxygen == 2), tolerance: 0.02f);
        Assert.Equal(1, Gain(() => game.Tap(game.RackPlace(0))));
        game.TapAndSettle("DecorateBtn");
        // The flowers go on yielding while decorating; only the tap is worth nothing.
        NextYield(game);
        Assert.Equal(0, Gain(() => game.Tap(game.RackPlace(0))));
    }

    [Fact]
    public void DraggingOneFlowerOntoAnotherSwapsThemForGood()
    {
        var game = TwoFlowers();
        game.Drag(game.RackPlace(0), game.RackPlace(6));
        game.Wait(0.3f);
        Assert.False(Room.IsDecorating);
        AssertStand(game, 6, 0);
        // After the swap, place 0 holds kind 1, so this moves kind 1 to place 15 and leaves kind 0
        // on place 6.
        game.Drag(game.RackPlace(0), game.RackPlace(15));

        using var again = game.Restart().Enter().EnterRoom();
        AssertStand(again, 6, 15);
    }

    [Fact]
    public void OnlyAFullHoldStartsDecoratingAndTheDropZoneThenStoresTheFlower()
    {
        using var game = TwoFlowers();
        game.Press(game.RackPlace(0));
        // One second shows the hold's progress but does not complete it. The 1.9 seconds of the
        // second press do.
        game.Wait(1);
        Assert.True(game.Sees("Hold"));
        game.Release();
        game.Wait(1);
        Assert.False(game.Sees("Hold") || Room.IsDecorating);

        game.Press(game.RackPlace(0));
        game.Wait(1.9f);
        // The tab exists to be dropped on only because the hold has started decorating.
        game.MoveTo(Playing.PlaceOf(game.Find("RoomRacksTab")));
        game.Wait(0.5f);
        game.Release();
        Assert.Equal([-1, 6], PlacesOf(0, 1));
        // The list of stored flowers has come up with the dropped one at its head.
        Assert.Equal(0, Listed.First());
    }

    [Fact]
    public void TheBackKeyStoresAHeldFlowerAndLeavesTheOthersWorking()
    {
        using var game = TwoFlowers();
        game.TapAndSettle("DecorateBtn");
        game.Press(game.RackPlace(0));
        game.MoveTo(game.RackPlace(6));
        game.Wait(0.2f);
        // The flower is stored while the finger is still down over place 6. The release that
        // follows must neither drop it there nor swap it with kind 1.
        game.Back();
        game.Release();
        NextYield(game);
        NextYield(game);
        // Kind 1 still answers a tap with its yield of 2, so the interrupted drag has not left the
        // rack blocked.
        Assert.Equal(2, Gain(() => game.Tap(game.RackPlace(6))));
        Assert.Equal([-1, 6], PlacesOf(0, 1));
    }

    [Fact]
    public void AWaitingFlowerReplacesTheOneThatIsPressed()
    {
        using var game = TwoFlowers();
        game.TapAndSettle("DecorateBtn", "RoomStoreTab", "PlaceBtn");
        // Of the sixteen places two are taken, and the free ones are marked. A taken place can be
        // tapped as well, which the next step does.
        Assert.Equal(14, game.FindAll("WaitMark").Count());
        game.Tap(game.RackPlace(0));
        game.Wait(0.3f);
        Assert.False(game.Sees("WaitMark"));
        game.Drag(game.RackPlace(6), game.RackPlace(7));
        // Kind 2 took place 0 and sent kind 0 into the store. The drag from 6 to 7 shows that
        // normal carrying works again afterwards.
        Assert.Equal([-1, 7, 0], PlacesOf(0, 1, 2));
    }

    [Fact]
    public void AFileThatContradictsItselfStillOpens()
    {
        using var game = Open(() =>
        {
            // Two flowers claim one place, and the pot, background and rack numbers exist nowhere.
            // The first flower keeps the place and the second is stored.
            Plant(0, 1, place: 3);
            Plant(1, 1, place: 3);
            Data.SetRoomFlowerPotType(0, 99);
            Data.UseThisFlowerBG(99);
            Data.UseThisFlowerRacks(-1);
        });
        Assert.Equal([3, -1], PlacesOf(0, 1));
        Assert.Single(game.FindAll("Flower"));
    }

    [Fact]
    public void AFlowerThatIsOfferedTwiceStandsOnlyWhereItWasPutLast()
    {
        using var game = Open();
        // The list is opened again while the flower still waits, so it can be offered a second
        // time after it stands on place 0. Putting it on place 1 must move it, not copy it.
        game.TapAndSettle("DecorateBtn", "RoomStoreTab", "PlaceBtn", "RoomStoreTab", "Place0/WaitMark", "PlaceBtn", "Place1/WaitMark");
        Assert.Single(game.FindAll("Flower"));
        Assert.Equal([1], PlacesOf(0));
    }

    [Fact]
    public void AFlowerDroppedOnAnotherWindowLeavesOnlyTheWarehouseOpen()
    {
        using var game = TwoFlowers();
        game.TapAndSettle("DecorateBtn", "RoomScenesTab");
        // The picture belongs to the backgrounds' window, yet dropping the flower there stores it
        // and swaps that window for the warehouse.
        game.Drag(game.RackPlace(0), Playing.PlaceOf(game.Find("Decoration")));
        Assert.Equal([-1, 6], PlacesOf(0, 1));
        Assert.True(game.Sees(nameof(FlowerRoomWarehouse)) && !game.Sees(nameof(FlowerRoomBG)));
    }

    [Fact]
    public void ThePotsFollowAFlowerThatReplacesTheMarkedOne()
    {
        using var game = Open(level: 17, coins: 60, progress: () => Plant(0, 1, place: 0));
        // The pots open with kind 0 marked while kind 1 waits. Tapping the flower puts kind 1 in
        // its place, and the mark has to go along, or the pot bought next would go to the stored
        // flower.
        game.TapAndSettle("DecorateBtn", "RoomStoreTab", "PlaceBtn", "RoomPotsTab", "Flower");
        game.Tap(game.RowButton(2, "BuyBtn"));
        Assert.Equal((0, 2), (Data.GetRoomFlowerPotType(0), Data.GetRoomFlowerPotType(1)));
    }

    [Fact]
    public void TheRackMovesAShelfAtATimeBetweenItsEndsAndReturns()
    {
        using var game = Open();
        var (top, second) = (game.RackPlace(0), game.RackPlace(4));
        game.TapAndSettle("DecorateBtn", "UpBtn", "UpBtn");
        Assert.False(game.Find("UpBtn").Get<Button>().Interactable);
        // Place 12 is on the fourth shelf. Two steps up bring it to where the second shelf stood.
        Assert.Equal(second.Y, game.RackPlace(12).Y, tolerance: 10f);
        game.TapAndSettle("DownBtn", "DownBtn", "DownBtn");
        Assert.False(game.Find("DownBtn").Get<Button>().Interactable);
        game.TapAndSettle("DoneBtn");
        // Leaving puts the rack back exactly, not just within the tolerance allowed above.
        Assert.Equal(top, game.RackPlace(0));
    }

    /// <summary>
    /// Level 22 also brings kind 2, which stays unplaced for the tests that need a flower to put
    /// down.
    /// </summary>
    static Playing TwoFlowers() => Open(level: 22, progress: () =>
    {
        Plant(0, 1, place: 0);
        Plant(1, 1, place: 6);
    });

    static void AssertStand(Playing game, params int[] places)
    {
        Assert.Equal(places, PlacesOf(0, 1));
        // The index in the array is the kind. The picture may be off by less than one unit, which
        // a finished slide must reach.
        foreach (var (kind, place) in places.Index())
            Assert.True(Vector2.Distance(game.RackPlace(place), Playing.PlaceOf(Room.GetFlowerByIdx(kind)!.Object)) < 1);
    }
}
