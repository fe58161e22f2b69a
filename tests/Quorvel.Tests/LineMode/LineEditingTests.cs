namespace Quorvel.Tests;

public class LineEditingTests
{
    //  .  .  A  .  .      0  1  2  3  4
    //  .  .  .  .  .      5  6  7  8  9
    //  B  .  .  .  B     10 11 12 13 14
    //  C  .  .  .  .     15 16 17 18 19
    //  C  .  A  D  D     20 21 22 23 24
    const string Crossroads = "0;5;0;0;0;2,7,12,17,22;10,11,12,13,14;15,20;23,24";
    const int A = 0, B = 1, C = 2;

    [Fact]
    public void ACutLineComesBackWhenTheDragLetsGoAndStaysCutWhenItDoesNot()
    {
        var game = new LineGame(lines: Crossroads);
        game.Drag(10, 11, 12, 13, 14);
        game.Press(2, 7, 12, 13);
        Assert.Equal(("7 12 13", "11"), (game.Drawn(A), game.Drawn(B)));
        game.Move(12);
        Assert.Equal("11", game.Drawn(B));
        game.Move(7);
        Assert.Equal("11 12 13!", game.Drawn(B));

        game.Move(12);
        game.Lift();
        game.Drag(7);
        Assert.Equal(("7", "11"), (game.Drawn(A), game.Drawn(B)));
    }

    [Fact]
    public void AnEarlierDragsCutDoesNotKeepALineFromComingBack()
    {
        var game = new LineGame(lines: Crossroads);
        game.Drag(10, 11, 12, 13, 14);
        game.Drag(2, 3, 8, 13);
        game.Press(15, 16, 11, 16);
        Assert.Equal("11 12", game.Drawn(B));
    }

    [Theory]
    [InlineData("7 12 17!", new[] { 2, 22 })]
    [InlineData("7 12 17!", new[] { 2, 7, 12, 17, 22, 23 })]
    [InlineData("7 12 17", new[] { 2, 7, 12, 17, 22, 17 })]
    [InlineData("7 12 17 18", new[] { 2, 7, 12, 17, 22, 18 })]
    [InlineData("3", new[] { 2, 7, 12, 2, 3 })]
    [InlineData("17 12", new[] { 22, 17, 12, 13, 8, 12 })]
    [InlineData("1 6 5", new[] { 2, 1, 6, 5, 10, 20 })]
    [InlineData("7 12 11 16 17!", new[] { 2, 7, 12, 11, 16, 17, 22, 21 })]
    public void ADragGoesOnGoesBackAndFillsItsJumps(string drawn, int[] cells)
    {
        var game = new LineGame(lines: Crossroads);
        game.Drag(cells);
        Assert.Equal(drawn, game.Drawn(A));
    }

    [Fact]
    public void ATouchOnALineKeepsItUpToThatCellAndNeighbouringEndsJoinAtOnce()
    {
        var game = new LineGame(lines: Crossroads);
        game.Drag(2, 7, 12, 17, 22);
        game.Drag(12);
        game.Drag(20, 15);
        game.Drag(4, 3);
        Assert.Equal(("7 12", "!"), (game.Drawn(A), game.Drawn(C)));
        Assert.True(game.Board.blockLines[C].isRealComplete);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(800)]
    public void RandomDragsNeverBreakTheBoard(int level)
    {
        var game = new LineGame(level);
        var (board, random) = (game.Board, new Random(level));
        var size = board.levelData!.size;
        for (var drag = 0; drag < 1500 && !board.IsComplete(); drag++)
        {
            var before = board.blockLines.Select(LineGame.Describe).ToList();
            var cell = random.Next(size * size);
            game.Press(cell);
            for (var steps = random.Next(12); steps > 0 && board.curBoardState == PipeLineBoardState.Edit; steps--)
            {
                var neighbour = Levels.LineLayout.Step(cell, random.Next(4), size);
                game.Move(cell = neighbour < 0 || random.Next(4) == 0 ? random.Next(size * size) : neighbour);
                LineInvariants.Check(board);
                foreach (var (index, line) in board.blockLines.Index().Where(entry => entry.Item != board.curEditBlockLine))
                {
                    var isCut = board.curEditBlockLine!.editBlocks.Any(taken => taken.otherLine == line);
                    Assert.Equal(isCut, before[index] != LineGame.Describe(line));
                }
            }
            game.Lift();
            LineInvariants.Check(board);
        }
        game.Seconds(8);
        LineInvariants.CheckGroundColors(board);
    }
}
