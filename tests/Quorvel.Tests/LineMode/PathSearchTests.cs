/*
 * Pins down the exact path the search picks among equally short ones, and the order in which its
 * priority queue hands items out. A change to neighbour order or tie-breaking shows up here as a
 * different string of cells.
 */
namespace Quorvel.Tests;

public class PathSearchTests
{
    // Cells are written as two digits, row and column.
    [Theory]
    [InlineData(3, "", "00", "22", "00 01 11 21 22")]
    [InlineData(3, "", "22", "00", "22 21 11 01 00")]
    [InlineData(5, "02", "00", "04", "00 10 11 12 13 14 04")]
    [InlineData(5, "", "00", "44", "00 01 02 03 13 23 33 34 44")]
    [InlineData(5, "34 43", "00", "44", "")]
    public void TiesBetweenShortestPathsAlwaysBreakTheSameWay(int size, string walls, string start, string goal, string expected)
    {
        var grid = new AStarGrid(new LevelData(1, size, []));
        AStarNode Node(string cell) => grid.GetNode(cell[0] - '0', cell[1] - '0')!;
        foreach (var wall in walls.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Node(wall).isWall = true;
        // One search and one grid serve both rounds, so anything left over from the first search
        // that changed the second would fail the test.
        var search = new AStar(grid);

        for (var round = 0; round < 2; round++)
        {
            // FindPath yields the goal first, hence the reversal. With the goal walled in, the
            // path is empty and the string is "".
            var path = search.FindPath(Node(start), Node(goal)).Reverse();
            Assert.Equal(expected, string.Join(' ', path.Select(node => $"{node.point.row}{node.point.col}")));
        }
    }

    [Fact]
    public void TheQueueGivesTheHighestFirstAndRefusesWhenEmpty()
    {
        var queue = new PriorityQueue<int>();
        // 17 and 40 share no factor, so this pushes every number from 0 to 39 once in scrambled
        // order: 0, 17, 34, 11 and so on.
        foreach (var number in Enumerable.Range(0, 40)) queue.Push(number * 17 % 40);
        Assert.Equal(Enumerable.Range(0, 40).Reverse(), Enumerable.Range(0, 40).Select(_ => queue.Pop()));
        Assert.Throws<InvalidOperationException>(() => queue.Pop());
    }
}
