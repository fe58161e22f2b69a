namespace Quorvel.Tests;

/// <summary>What the flower room's tests share.</summary>
public abstract class RoomTests
{
    protected static DataManager Data => DataManager.Instance;
    protected static FlowerRoomManager Room => FlowerRoomManager.Current!;
    protected static float Oxygen => Data.GetOxygen();

    protected static IEnumerable<int> Listed => Scenes.FindAll<RoomListRow>().Select(row => row.itemIdx);

    /// <summary>The oxygen gained, or with a minus spent, while something is done.</summary>
    protected static float Gain(Action play)
    {
        var before = Oxygen;
        play();
        return Oxygen - before;
    }

    /// <summary>Waits for the flowers' next yield. For almost a second after it, only the player changes the balance.</summary>
    protected static float NextYield(Playing game)
    {
        var before = Oxygen;
        game.WaitUntil(() => Oxygen != before);
        return Oxygen - before;
    }

    protected static void WatchVideo(Playing game)
    {
        game.WaitUntil(() => game.Sees("HouseAd"));
        game.WaitUntil(() => !game.Sees("HouseAd"));
        game.Frames(3);
    }

    /// <summary>Starts again on what is on disk, without the game having had a chance to save.</summary>
    protected static Playing Crash(Playing game) => new(game.Setup);

    protected static int[] PlacesOf(params int[] kinds) => [.. kinds.Select(Data.GetRoomFlowerPosition)];
}
