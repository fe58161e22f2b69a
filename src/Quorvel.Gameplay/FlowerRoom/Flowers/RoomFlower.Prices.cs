namespace Quorvel.Gameplay;

// What a flower's levels cost in oxygen.
public sealed partial class RoomFlower
{
    /// <summary>The levels of the big step in the shop, and the levels between two pictures of a flower.</summary>
    public const int LevelsPerStage = 10;

    const float BasePrice = 33, PowerOfKind = 3.7486f, GrowthPerLevel = 0.0786f;

    public static float GetFlowerPrice(int kind) => MathF.Pow(kind + 1, PowerOfKind) * BasePrice;

    /// <summary>The price of the step from <paramref name="level"/> to the next.</summary>
    public static float GetFlowerUpdatePrice(int kind, int level) => GetFlowerPrice(kind) * MathF.Exp(level * GrowthPerLevel);

    public static float GetFlowerUpdatePrice(int kind) => GetFlowerUpdatePrice(kind, Data.GetRoomFlowerLevel(kind));

    public static float GetFlowerUpdatePrice_10(int kind) => GetFlowerUpdatePrice_10(kind, Data.GetRoomFlowerLevel(kind));

    /// <summary>The price of the next ten levels, or of as many as are left.</summary>
    public static float GetFlowerUpdatePrice_10(int kind, int level) =>
        Enumerable.Range(level, BigStepFrom(level)).Aggregate(0f, (sum, from) => sum + GetFlowerUpdatePrice(kind, from));

    public static int BigStepFrom(int level) => Math.Clamp(FlowerRoomManager.maxRoomFlowerLevel - level, 1, LevelsPerStage);
}
