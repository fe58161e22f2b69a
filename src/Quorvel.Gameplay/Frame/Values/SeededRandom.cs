namespace Quorvel.Gameplay;

/// <summary>
/// Knuth's subtractive generator. Endless levels and rank opponents are drawn from it, so a seed must give the same
/// numbers on every machine and in every version of the game.
/// </summary>
public sealed class SeededRandom
{
    const int Modulus = int.MaxValue, Golden = 161803398, Lag = 55;

    readonly int[] state = new int[Lag + 1];
    int first;
    int second = 21;

    public SeededRandom(int seed)
    {
        var previous = state[Lag] = Golden - (seed == int.MinValue ? Modulus : Math.Abs(seed));
        var next = 1;
        for (var step = 1; step < Lag; step++)
        {
            state[21 * step % Lag] = next;
            (previous, next) = (next, Wrap(previous - next));
        }

        for (var round = 0; round < 4; round++)
            for (var i = 1; i <= Lag; i++)
                state[i] = Wrap(state[i] - state[1 + (i + 30) % Lag]);
    }

    /// <summary>The next draw, from 0 to just under the largest int.</summary>
    public int Next()
    {
        first = first % Lag + 1;
        second = second % Lag + 1;
        return state[first] = Wrap(Math.Min(state[first] - state[second], Modulus - 1));
    }

    /// <summary>A number from <paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public int Pick(int low, int high) => low + (int)(Next() * (1.0 / Modulus) * (high + 1 - low));

    static int Wrap(int value) => value < 0 ? value + Modulus : value;
}
