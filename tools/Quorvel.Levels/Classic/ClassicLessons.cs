namespace Quorvel.Levels;

/// <summary>The first twenty classic levels, drawn by hand in their solved state. Each teaches one thing.</summary>
public static class ClassicLessons
{
    public static readonly string[] Drawings =
    [
        // 1. Tap to turn: three taps, guided by the finger.
        """
        ╶B ┐  .
        .  │  .
        .  └  ╴b
        """,
        // 2. On your own. The source always starts one tap short.
        """
        ╶R ─  ┐
        ┌  ─  ┘
        └  ─  ╴r
        """,
        // 3. A fork waters two flowers.
        """
        ┌  ┬  ┐
        ╵y │  ╵y
        .  ╵Y .
        """,
        // 4. Each flower wants its own colour. The red hook in the middle starts in place.
        """
        ╶R ─  ┐  ╷B
        ╷b ╷r │  │
        │  └  ┘  │
        └  ─  ─  ┘
        """,
        // 5. Fixed pipes.
        """
        ╶P ─# ┬  ╴p
        ┌  ─# ┘  ╷p
        │# ╶p ┐  │#
        └  ─# ┴  ┘
        """,
        // 6. One-way pipes.
        """
        ╶G ─> ─> ┐
        ╷g ┌  ─< ┘
        │^ └  ┬  ╴g
        └  ─< ┘  .
        """,
        // 7. A source with several mouths.
        """
        ┌  ┐  ┌  ╴o
        ╵o ├O ┘  ╷o
        ╶o ┤  ┌  ┘
        .  └  ┘  .
        """,
        // 8. A shaped board.
        """
        x  ╶R ─  ┐  x
        ╶y ┐  ╶r ┴  ┐
        ┌  ┘  x  ┌  ┘
        └  ┬  ╴y └  ╴r
        x  └  ─  ╴Y x
        """,
        // 9. All of that together.
        """
        ╶B ─  ┬  ─  ╴b
        ┌  ╴r │# ┌  ╴Y
        ├  ╴r ╵b │v ╷y
        └  ─< ┐  ├  ┘
        ╶R ─# ┘  └  ╴y
        """,
        // 10. Red and yellow mix to orange.
        """
        ╷R .  .  ╷Y
        └  ┬  ─  ┘
        .  └  ┐  .
        .  .  ╵o .
        """,
        // 11. Blue and yellow mix to green.
        """
        ╶B ┐  ┌  ╴g
        ┌  ┴  ┘  ╷g
        ├  ─  ┬  ┘
        ╵g .  └  ╴Y
        """,
        // 12. A flower with two intakes mixes for itself.
        """
        ╶R ┬  ─  ╴r
        ┌  ┘  ┌  ┐
        └  ─p ┘  │
        ╶b ─  ─B ┘
        """,
        // 13. One-way pipes keep the water behind them pure.
        """
        ╶R ┬  ─  ─  ╴r
        ┌  ┘  ┌  ─  ╴o
        └  ─> ┤  ╶o ┐
        ┌  ─> ┴  ─  ┘
        └  ─  ─Y ─  ╴y
        """,
        // 14. Out at one edge, in at the other.
        """
        ╷B ╷R ┌  ╴b
        ┘  │  └  ┬
        ┌  ┘  ╶b ┘
        └  ─  ─  ╴r
        """,
        // 15. Hidden pipes: one channel to follow.
        """
        ╶Y ─  ─  ┐
        ┌  ─  ┐  │
        │  ╶y ┘  │
        └  ─  ─  ┘
        """,
        // 16. A pool overflows once both inlets are fed.
        """
        ╶B ─     ┐  .
        ┌  Pool2 *  .
        │  *     *  ┐
        ╵B ╶b    ─  ┘
        """,
        // 17. A pool mixes.
        """
        ╶R ─     ┬  ─  ╴r
        ┌  Pool2 *  ┌  ╴p
        │  *     *  ┴  ┐
        ├  ─     ┐  ┌  ┘
        ╵B ╶b    ┘  └  ╴p
        """,
        // 18. A big flower.
        """
        ┌  ─     ─  ╴Y
        └  End2o *  .
        .  *     *  ┐
        ╶R ─     ─  ┘
        """,
        // 19. Hidden pipes in two colours.
        """
        ╷P ┌  ─  ╴g
        │  ├  ─  ┐
        │  ╵g ╷p │
        └  ─  ┘  ╵G
        """,
        // 20. All three primaries mix to white.
        """
        x  ╶w ┬  ╴w x
        ╷R .  │  .  ╷B
        └  ┬  ┴  ┬  ┘
        ╶w ┘  ┌  ┴  ╴w
        x  .  ╵Y .  x
        """,
    ];
}
