namespace Quorvel.Gameplay;

// What the props cost, how long they last and how long they rest.
public sealed partial class FlowerRoomOther
{
    /// <summary>The props' numbers.</summary>
    public const int ResetProp = 0, TripleProp = 1, CollectProp = 2, InstantProp = 3;

    static readonly (float Factor, float Power)[] PropLevelUpPriceNums = [(0, 0), (500, 2.25f), (750, 2.55f), (250, 1.95f)];
    static readonly float[] propCDBaseVal = [0, 300, 240, 180];

    /// <summary>The price of the step from <paramref name="level"/> to the next.</summary>
    public static float GetPropLevelUpPrice(int propIdx, int level) =>
        PropLevelUpPriceNums[propIdx].Factor * MathF.Pow(level, PropLevelUpPriceNums[propIdx].Power);

    public static float GetPropDuraTime(int propIdx, int level) => propIdx switch
    {
        TripleProp => level + 9,
        CollectProp => level + 4,
        _ => 0,
    };

    public static float GetPropCD(int propIdx, int level) => propCDBaseVal[propIdx] + GetPropDuraTime(propIdx, level);

    /// <summary>Fills a prop's description with what it does at its saved level.</summary>
    public static string GetItemMsg(int propIdx, string format) => propIdx switch
    {
        TripleProp or CollectProp => string.Format(format, SecondsOf(propIdx)),
        InstantProp => string.Format(format, FlowerRoomManager.GetFormatNumber(InstantOxygen())),
        _ => "",
    };

    static float SecondsOf(int propIdx) => GetPropDuraTime(propIdx, Data.GetPropLevel(propIdx));

    static float InstantOxygen() => 2 * GetPropLevelUpPrice(InstantProp, Data.GetPropLevel(InstantProp));
}
