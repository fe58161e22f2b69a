namespace Quorvel.Tests;

/// <summary>The coins and hints that a player holds.</summary>
readonly record struct Purse(int Coins = 0, int Hints = 0)
{
    public static Purse Held => new(DataManager.Instance.GetCoin(), ShareClass.hintCount);

    public static Purse operator +(Purse a, Purse b) => new(a.Coins + b.Coins, a.Hints + b.Hints);
}
