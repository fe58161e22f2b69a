/*
 * Plays the flower room twice: FirstVisit follows the guide in a game of its own, then Earning and
 * Decorating share a second game in which all flowers are planted. Their order matters, because
 * Earning first deals with the offline dialog that meets the returning player. The names given to
 * TapAndSettle form a path through the room's controls, so each tap relies on the ones before it.
 */
namespace Quorvel.Playtest;

/// <summary>The flower room: a first visit, and the return of a player who owns every flower.</summary>
sealed class RoomChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        FirstVisit(tour);
        // The hour is the time away, for which the offline revenue dialog pays.
        using var game = RoomVisit.Open(RoomVisit.PlantAll, RoomVisit.AllKindsLevel, coins: 640, TimeSpan.FromHours(1), tour.Setup);
        Earning(tour, game);
        Decorating(tour, game);
    }

    static void FirstVisit(Tour tour)
    {
        using var game = Playing.Classic(14, coins: 230, setup: tour.Setup).EnterRoom();
        // Each name is tapped in turn: open the shop, choose to place, then pick the mark at place
        // 5.
        game.TapAndSettle("ShopBtn", "PlaceBtn", "Place5/WaitMark");
        game.Wait(1);
        tour.Shot("room-guide");
        game.TapAndSettle("Flower", "ShopBtn");
        tour.Shot("room-guide-level-up");
        game.TapAndSettle("BigStepBtn", "LockedBtn");
        tour.Shot("room-locked");
        game.TapAndSettle("CloseBtn", "Handle", "GoBackBtn/Icon");
        game.Wait(2.5f);
        tour.Shot("room-leave");
    }

    static void Earning(Tour tour, Playing game)
    {
        game.WaitForDialog<FlowerRoomOfflineRevenueDialog>();
        tour.Shot("room-offline");
        game.Tap("CollectBtn");
        game.WaitForBird();
        game.Wait(0.6f);
        tour.Shot("room-full");
        game.TapAndSettle("BirdBtn");
        tour.Shot("room-bird");
        game.TapAndSettle("CloseBtn", "ShopBtn");
        game.Tap(game.RowButton(2, "LevelUpBtn"));
        game.Wait(1);
        tour.Shot("room-shop");
        game.TapAndSettle("RoomPropsTab");
        game.UseProp(FlowerRoomOther.TripleProp);
        game.Wait(1.5f);
        tour.Shot("room-props");
        game.Wait(10);
        game.UseProp(FlowerRoomOther.CollectProp);
        game.TapAndSettle("Handle");
        game.Wait(1.5f);
        tour.Shot("room-rain");
        // Gives the rain time to pass before Decorating goes on with the same game.
        game.Wait(4);
    }

    static void Decorating(Tour tour, Playing game)
    {
        game.TapAndSettle("DecorateBtn");
        // Starts a drag that stays held through both moves and the picture, until Release.
        game.Press(game.RackPlace(5));
        game.MoveTo(Playing.PlaceOf(game.Find("RoomRacksTab")));
        game.Wait(0.4f);
        // Scales the tray's place by axis to get a point off its middle: (100, 50) would become
        // (160, 60).
        game.MoveTo(Playing.PlaceOf(game.Find("Tray")) * new Vector2(1.6f, 1.2f));
        tour.Shot("room-drop-zone");
        // The picture comes before this, while the drag is still held. The taps below need the
        // pointer free again.
        game.Release();
        game.TapAndSettle("PlaceBtn");
        tour.Shot("room-wait-marks");
        game.TapAndSettle("Place5/WaitMark", "RoomRacksTab");
        game.Tap(game.RowButton(2, "BuyBtn"));
        game.Frames();
        tour.Shot("room-racks");
        game.TapAndSettle("RoomScenesTab");
        game.Tap(game.RowButton(1, "BuyBtn"));
        game.Wait(0.3f);
        tour.Shot("room-decorate");
        game.TapAndSettle("RoomPotsTab");
        // Place 5 is tapped before the pot is bought, so the order of these two taps matters.
        game.Tap(game.RackPlace(5));
        game.Tap(game.RowButton(6, "BuyBtn"));
        game.Wait(0.5f);
        tour.Shot("room-pots");
    }
}
