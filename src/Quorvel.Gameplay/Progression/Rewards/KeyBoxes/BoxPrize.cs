namespace Quorvel.Gameplay;

/// <summary>The content of a key box: so many pieces of such a value.</summary>
public readonly record struct BoxPrize(int Pieces, int Value, BoxRewardType Kind)
{
    public static readonly BoxPrize maxReward = new(20, 15, BoxRewardType.Coin), maxHintReward = new(5, 1, BoxRewardType.Hint);

    const int EarlyChance = 66, Round = BlockKeyRewardDialog.onceAddCanOpenVal;

    public int Amount => Pieces * Value;

    /// <summary>The prizes in opening order. The big one always takes a video: it lies in one of the last two rounds.</summary>
    public static BoxPrize[] Draw(int boxes, BoxRewardType bigKind)
    {
        BoxPrize[] prizes = [.. Enumerable.Range(0, boxes).Select(_ => new BoxPrize(Rng.Range(10, 31), 1, BoxRewardType.Coin))];
        var first = boxes - Round * (Rng.Range(0, 100) < EarlyChance ? 2 : 1);
        if (first >= 0) prizes[first + Rng.Range(0, Round)] = bigKind == BoxRewardType.Hint ? maxHintReward : maxReward;
        return prizes;
    }
}
