using System.Globalization;

namespace Quorvel.Gameplay;

// The room's numbers. They need no scene, so the game screen and the level-end reward use them too.
public sealed partial class FlowerRoomManager
{
    public const int maxFlowerCount = 13;
    public const int ShelfCount = 4;
    public const int PlacesPerShelf = 4;
    public const int maxFlowerPosition = ShelfCount * PlacesPerShelf;
    public const int maxRoomFlowerLevel = 50;
    public const int maxPropLevel = 50;
    public const float maxOxygen = 2e38f;

    /// <summary>Seconds between two yields of a placed flower.</summary>
    public const float addOxygenCD = 1;

    const float MaxOfflineSeconds = 2 * 60 * 60;

    static readonly (float Size, string Suffix)[] NumberUnits = [(1e15f, "aa"), (1e12f, "t"), (1e9f, "b"), (1e6f, "m"), (1e3f, "k")];

    /// <summary>The classic levels that each kind takes to grow.</summary>
    public static IReadOnlyList<int> flowerCounts { get; } = [10, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 10, 10];

    /// <summary>The classic levels after which the growing starts again from the first kind.</summary>
    public static int flowersSpriteCount { get; } = flowerCounts.Sum();

    public static IEnumerable<int> Kinds => Enumerable.Range(0, maxFlowerCount);

    /// <summary>The classic level whose win unlocks a kind.</summary>
    public static int GetFlowerUnLockLevel(int kind) => flowerCounts.Take(kind + 1).Sum();

    /// <summary>The kind, and its step of growth, that a finished classic level stands for.</summary>
    public static (int kind, int step) GetFlowerGroup(int level)
    {
        var (kind, step) = (0, (level - 1) % flowersSpriteCount);
        while (step >= flowerCounts[kind]) step -= flowerCounts[kind++];
        return (kind, step);
    }

    /// <summary>The oxygen that one flower yields each second and on each tap.</summary>
    public static float GetOnceReward(int kind, int level) => level * (kind + 1);

    /// <summary>What flowers that yield <paramref name="rate"/> a second have earned while the player was away.</summary>
    public static float GetOfflineRevenue(TimeSpan away, float rate) => Math.Clamp((float)away.TotalSeconds, 0, MaxOfflineSeconds) * rate;

    /// <summary>The short form of an amount: 999, 1.50k, 1.23m.</summary>
    public static string GetFormatNumber(float value, int decimals = 2)
    {
        foreach (var (size, suffix) in NumberUnits)
        {
            if (value < size) continue;
            var format = "0." + new string('0', Math.Max(decimals, 0));
            return (value / size).ToString(format, CultureInfo.InvariantCulture) + suffix;
        }

        return ((int)value).ToString(CultureInfo.InvariantCulture);
    }
}
