namespace Quorvel.Gameplay;

/// <summary>
/// The balance before a payment and after it, between which a counter counts up as the coins fly in.
/// Near the limit the balance rises by less than was paid, and the counter stops where the balance did.
/// </summary>
public readonly record struct CoinCount(int From, int To)
{
    /// <summary>What the balance really rose by.</summary>
    public int Credited => To - From;

    /// <summary>Adds the coins to the balance at once.</summary>
    public static CoinCount Credit(int amount)
    {
        var from = DataManager.Instance.GetCoin();
        DataManager.Instance.AddCoin(amount);
        return new(from, DataManager.Instance.GetCoin());
    }

    /// <summary>The number on the counter once coins worth this much have arrived.</summary>
    public int After(float arrived) => (int)(From + Math.Min(arrived, Credited));

    /// <summary>
    /// The number on the counter once <paramref name="landed"/> of <paramref name="coins"/> coins have arrived, each with an
    /// even share. The shares are whole and differ by one at most, so the count ends on the balance.
    /// </summary>
    public int After(int landed, int coins) => From + (int)((long)Credited * landed / coins);
}
