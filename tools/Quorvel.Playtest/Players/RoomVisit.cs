namespace Quorvel.Playtest;

/// <summary>Sets up a saved flower room, walks into it and finds the way about, for tests, the tour and the bench.</summary>
public static class RoomVisit
{
    /// <summary>Long enough for the panel, a drawer or the rack to come to rest.</summary>
    const float SlideSeconds = 0.45f;

    /// <summary>The first classic level at which every kind is owned.</summary>
    public const int AllKindsLevel = 81;

    static DataManager Data => DataManager.Instance;

    /// <summary>Opens the room of a player who has been there before. At level 14 only the first kind is owned.</summary>
    public static Playing Open(Action? progress = null, int level = 14, int coins = 0, TimeSpan away = default, PlaySetup? setup = null) =>
        Playing.Classic(level, coins, setup: setup, progress: () =>
        {
            progress?.Invoke();
            // A time ahead of the clock pays no offline revenue for the seconds that the way in takes.
            Data.SetFlowerRoomLastQuitTime(away == default ? Clock.Now.AddMinutes(1) : Clock.Now - away);
        }).EnterRoom();

    /// <summary>Saves a flower that the player owns.</summary>
    public static void Plant(int kind, int level, int place = FlowerRoomManager.NoPlace)
    {
        Data.AddRoomFlowerLevel(kind, level);
        Data.SetRoomFlowerPosition(kind, place);
    }

    /// <summary>Saves all thirteen kinds on the rack, well grown and in as many different pots as there are.</summary>
    public static void PlantAll()
    {
        int[] places = [0, 1, 2, 3, 4, 5, 6, 8, 9, 10, 13, 14, 15];
        var pots = Assets.Load<SpriteAndNumsData>(RoomNames.PotOffers).datas.Length;
        foreach (var kind in FlowerRoomManager.Kinds)
        {
            Plant(kind, 48 - kind, places[kind]);
            Data.SetRoomFlowerPotType(kind, kind % pots);
        }
    }

    extension(Playing game)
    {
        /// <summary>From the classic mode's screen, through the entry.</summary>
        public Playing EnterRoom()
        {
            if (game.Dialog is not null) game.Back();
            game.TapAndSettle(RoomNames.EntryImage);
            game.Tap(game.Find(RoomNames.EntryImage));
            game.WaitForScene(ShareKey.FlowerRoom);
            game.Frames(2);
            return game;
        }

        public void TapAndSettle(params string[] paths)
        {
            foreach (var path in paths)
            {
                game.WaitUntil(() => game.FindAll(path).Any(Reachable), what: $"\"{path}\" to be there and uncovered");
                game.Tap(game.FindAll(path).First(Reachable));
                game.Wait(SlideSeconds);
            }
        }

        /// <summary>The screen point of one of the sixteen places.</summary>
        public Vector2 RackPlace(int place) => Playing.PlaceOf(game.Find($"Place{place}"));

        /// <summary>A button on the listed row of a flower kind, a decoration or a prop.</summary>
        public SceneObject RowButton(int index, string name) =>
            game.FindAll(name).First(button => button.InParents<RoomListRow>()?.itemIdx == index);

        public void UseProp(int prop) => game.Tap(game.FindAll("Prop").ElementAt(prop - 1).InChildren<Button>()!.Object);

        public void WaitForBird() => game.WaitUntil(() => game.Sees("BirdBtn"), timeout: 45);
    }

    /// <summary>Like <see cref="Playing.CanTap"/>, but also for a picture on a button, such as the handle of a drawer.</summary>
    static bool Reachable(SceneObject target) =>
        Playing.CanTap(target) || (target.InParents<Button>() is { } button && Pointer.HitAt(Playing.PlaceOf(target)) == button.Object);
}
