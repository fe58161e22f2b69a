/*
 * Pins down the level line format and the water rules with tiny hand-written lines. A line holds a
 * number, the steps, rows, columns, one entry per cell, the number of paths and the paths, whose
 * nodes are a cell index and an angle. The tests parse such a line, then follow its jets with
 * RouteFrom or a single Pass and ask Fills about the last one.
 */
using static Quorvel.Gameplay.PipeModeWaterColor;
using static Quorvel.Gameplay.Pos_4;

namespace Quorvel.Tests;

public class WaterRulesTests
{
    const string OneTurn = "1,4,2,3,7.90,1.0,8.270,0.0,0.0,0.0,1,0.90/1.90/2.270";

    [Fact]
    public void ALineGivesItsCellsItsPathAndItsCounts()
    {
        var level = PipeModeLevelData.Parse(OneTurn + "\r", 7);
        // The level number is the argument 7, not the 1 that opens the line, and the carriage
        // return does no harm. One best step is the straight's turn from 0 to 90.
        Assert.Equal((7, 4, new IPoint(2, 3), 1, 2), (level.levelNum, level.step, level.size, level.bestStep, level.hintCount));
        Assert.Equal(new PipeModeHintNode(new(0, 1), 90), level.hintPaths.Single()[1]);
        // The start keeps its own angle of 90 whatever the function returns, so its jet still goes
        // right; the straight at 0 then stops it.
        Assert.Equal(new PipeModeWater(new(0, 0), Right, Blue), level.RouteFrom(new(0, 0), _ => 0).Single());
        Assert.True(level.Fills(level.RouteFrom(new(0, 0), _ => 90).Last()));
    }

    /// <summary>
    /// In the last row cell 0 names cell 1, but cell 1 names cell 2, so the pairing is not mutual.
    /// The second path node in the row before it has index 2, one past a board of two cells.
    /// </summary>
    [Theory]
    [InlineData("1,4,2,3,7.90,1.0,8.270,1,0.90/1.90/2.270", "do not hold")]
    [InlineData("1,4,1,2,7.90,8,1,0.90/1.0", "no angle")]
    [InlineData("1,4,1,2,7.90,8.0,1", "no solution path")]
    [InlineData("1,4,1,2,7.90.3,8.0,1,0.90/1.0", "colour")]
    [InlineData("1,4,1,2,7.90,8.0,1,0.90/2.0", "leaves the board")]
    [InlineData("1,4,1,3,6.0.0/1,6.0.0/2,6.0.0/1,1,0.0/1.0", "(0,0) has no mutual partner")]
    public void AMalformedLineIsRefusedWithItsReason(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => PipeModeLevelData.Parse(text, 1)).Message);

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    public void StarsAreMeasuredAgainstAThirdAndASixthOfTheBestSteps(int movesLeft, int stars)
    {
        // A third of seven is 2.33, so 3 moves left earn three stars; a sixth is 1.17, so 2 earn
        // two. Below that one star remains, even with no moves left.
        var sevenTurns = PipeModeLevelData.Parse("1,9,1,6,7.0,2.0,4.270,1.0,3.0,8.0,1,0.0/1.270/2.180/3.270/4.90/5.0", 1);
        Assert.Equal((7, stars), (sevenTurns.bestStep, sevenTurns.StarsFor(movesLeft)));
    }

    // The water comes from below.
    [Theory]
    [InlineData("1.180", Red, Up, Red)]
    [InlineData("1.90", Red, None, Red)]
    [InlineData("2.90", Green, Right, Green)]
    [InlineData("2.180", Green, Left, Green)]
    [InlineData("2.0", Green, None, Green)]
    [InlineData("3.90", Blue, Up, Blue)]
    [InlineData("4.0", Blue, Left, Blue)]
    [InlineData("4.270", Blue, Right, Blue)]
    [InlineData("5.0.0/1", Red, Up, Blue)]
    [InlineData("5.0.0/1", Blue, None, Blue)]
    [InlineData("5.180.0/1", Blue, Up, Red)]
    [InlineData("7.180", Blue, None, Blue)]
    public void EachKindRoutesAndFiltersItsOwnWay(string cell, PipeModeWaterColor color, Pos_4 exit, PipeModeWaterColor leaving)
    {
        // The start at angle 0 feeds the tested cell directly. The hint path is there only because
        // a line without one is refused.
        var level = PipeModeLevelData.Parse($"1,1,2,1,7.0.{(int)color},{cell},1,0.0/1.0", 1);
        var onward = level.Pass(level.JetFrom(new(0, 0)), level[new(1, 0)].initAngle);
        // None in a row stands for a null result: the cell lets no water on.
        Assert.Equal(exit == None ? null : new PipeModeWater(new(1, 0), exit, leaving), onward);
    }

    [Theory]
    [InlineData("6.270.0/3", "8.0", true)]
    [InlineData("6.270.0/3", "8.0.1", true)]
    [InlineData("6.270.0/3", "8.0.0", false)]
    [InlineData("6.0.0/3", "8.0", false)]
    public void ADeliveryHandsWaterToItsPartnerAndAnEndTakesOnlyItsColour(string inlet, string end, bool fills)
    {
        // The number after the slash is the partner's index: cells 1 and 3 name each other, so
        // water skips the empty cell 2. At angle 0 the inlet does not take the water.
        var level = PipeModeLevelData.Parse($"1,1,1,5,7.90.1,{inlet},0.0,6.90.0/1,{end},1,0.90/4.0", 1);
        Assert.Equal(fills, level.Fills(level.RouteFrom(new(0, 0), cell => level[cell].initAngle).Last()));
    }
}
