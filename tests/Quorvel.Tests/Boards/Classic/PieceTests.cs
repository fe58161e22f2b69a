/*
 * Checks the pieces that cover several cells, the pool and the big flower, as water reaches or
 * leaves their inlets. Each board is sketched with one source a tap short of its place and
 * settled, then single turns connect or cut that source and the piece is read again after the
 * water has come to rest.
 */
namespace Quorvel.Tests;

public class PieceTests
{
    const string Pool = """
        .  .     ╷B .
        ╶R Pool2 *  .
        .  *     *  ╴p
        ╶y .     .  .
        """;

    [Fact]
    public void A_pool_overflows_with_the_mix_only_while_every_inlet_is_fed()
    {
        using var game = ClassicGame.Sketched(Pool, scrambled: [(1, 3)]).Settle();
        var pool = game.PieceAt(2, 2);
        Assert.Equal(1, pool.curInput);
        Assert.False(game[3, 4].isActive);

        game.Turn(1, 3).Settle();
        Assert.Equal('P', game.ColorAt(3, 4));
        Assert.True(game.IsOpen(3, 4));

        // Turning the red source away leaves blue as the one fed inlet, so the outflow has to stop
        // and the purple flower closes.
        game.Turn(2, 1).Settle();
        Assert.Equal(1, pool.curInput);
        Assert.False(game[3, 4].isActive || game.IsOpen(3, 4));
    }

    [Fact]
    public void A_big_flower_opens_and_closes_with_its_colour_though_no_inlet_changes()
    {
        // Both inlets are fed from the start, the left one with blue from below. Red joins that
        // same stream at the tee, so the number of fed inlets stays the same and only the colour
        // changes, from B to P.
        using var game = ClassicGame.Sketched("""
            ╷R .     . .
            ├  End2p * .
            ╵B *     * ╴B
            .  .     . ╴y
            """, scrambled: [(1, 1)]).Settle();
        var flower = game.PieceAt(2, 2).Object.InChildren<FlowerBed>()!;
        Assert.True(game.PieceAt(2, 2).isComplete);
        Assert.False(flower.IsOpen);

        game.Turn(1, 1).Settle();
        Assert.True(flower.IsOpen);

        game.Turn(1, 1).Settle();
        Assert.False(flower.IsOpen);
    }

    [Fact]
    public void The_last_colour_reaching_a_full_big_flower_wins_the_level()
    {
        using var game = ClassicGame.Sketched("""
            ╷R .     . .
            ├  End2p * .
            ╵B *     * ╴B
            .  .     . .
            """, scrambled: [(1, 1)]).Settle();
        Assert.False(game.Board.isComplete);
        game.Turn(1, 1).Play.WaitUntil(() => game.Board.isComplete);
    }
}
