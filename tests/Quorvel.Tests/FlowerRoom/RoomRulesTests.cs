/*
 * Checks the room's pure calculations by table, with no game opened.
 */
namespace Quorvel.Tests;

/// <summary>The flower room's unlock levels, prices and number format.</summary>
public class RoomRulesTests
{
    [Fact]
    public void KindsUnlockAlongTheClassicLevels() => Assert.Equal(
        [10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60, 70, 80], FlowerRoomManager.Kinds.Select(FlowerRoomManager.GetFlowerUnLockLevel));

    /// <summary>
    /// Kind 0 grows over levels 1 to 10, and its successors take over where the unlock levels end:
    /// kind 12 covers 71 to 80, so 80 is its step 9. Level 161 falls back to kind 0, step 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(10, 0, 9)]
    [InlineData(11, 1, 0)]
    [InlineData(61, 11, 0)]
    [InlineData(80, 12, 9)]
    [InlineData(161, 0, 0)]
    public void EachLevelGrowsOneStepOfOneKind(int level, int kind, int step) =>
        Assert.Equal((kind, step), FlowerRoomManager.GetFlowerGroup(level));

    /// <summary>
    /// Below a thousand the fraction is cut off, above it the number is rounded. The unit is chosen
    /// before the rounding, hence 1000.00k and not 1.00m.
    /// </summary>
    [Theory]
    [InlineData(999.9f, 2, "999")]
    [InlineData(1000, 2, "1.00k")]
    [InlineData(999999, 2, "1000.00k")]
    [InlineData(1234567, 2, "1.23m")]
    [InlineData(1e15f, 2, "1.00aa")]
    [InlineData(1600, 0, "2k")]
    [InlineData(1500, 1, "1.5k")]
    public void AmountsAreShortened(float value, int decimals, string text) =>
        Assert.Equal(text, FlowerRoomManager.GetFormatNumber(value, decimals));

    [Fact]
    public void LevelsCostMoreByKindAndByLevel()
    {
        Assert.Equal(35.698, RoomFlower.GetFlowerUpdatePrice(kind: 0, level: 1), tolerance: 0.001);
        Assert.Equal(23274680, RoomFlower.GetFlowerUpdatePrice(kind: 12, level: 49), tolerance: 50f);
        // The price of up to ten levels at once. From 45 only five remain before the top at 50,
        // where it equals the single price.
        Assert.Equal(521.52, RoomFlower.GetFlowerUpdatePrice_10(kind: 0, level: 1), tolerance: 0.01);
        Assert.Equal(6676.27, RoomFlower.GetFlowerUpdatePrice_10(kind: 0, level: 45), tolerance: 0.01);
        Assert.Equal(RoomFlower.GetFlowerUpdatePrice(0, 50), RoomFlower.GetFlowerUpdatePrice_10(kind: 0, level: 50));
    }

    /// <summary>
    /// Half an hour is 1800 seconds at 2 each. Three hours count as 7200 seconds, and a negative
    /// time pays nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5, 3600)]
    [InlineData(3, 14400)]
    public void TimeAwayPaysForTwoHoursAtMost(double hours, float revenue) =>
        Assert.Equal(revenue, FlowerRoomManager.GetOfflineRevenue(TimeSpan.FromHours(hours), rate: 2));
}
