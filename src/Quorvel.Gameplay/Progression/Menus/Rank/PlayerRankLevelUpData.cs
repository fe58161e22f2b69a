namespace Quorvel.Gameplay;

/// <summary>A data asset: where the rank starts, and how far a won level lifts it.</summary>
/// <param name="datas">The bands, from the first levels to the podium; at least one.</param>
public sealed record PlayerRankLevelUpData(PlayerRankLevelUpData.RankData[] datas)
{
    /// <summary>The range of a new player's rank.</summary>
    public int defaultRank1 = 17401, defaultRank2 = 17450;

    /// <summary>The range of a climb for a player who has passed the last band.</summary>
    public int minLevelUp1 = 0, minLevelUp2 = 1;

    /// <summary>The rank of a player who has won this many levels and has none yet.</summary>
    public int GetDefaultRank(int level)
    {
        level = Math.Clamp(level, 1, LevelCounter.EndlessLevel);
        if (level == 1) return Between(defaultRank1, defaultRank2);
        if (level >= datas[^1].targetLevel2) return datas[^1].defauleRank1;
        var band = BandWhere(band => band.targetLevel1 <= level && level < band.targetLevel2);
        return (int)Maths.Lerp(band.defauleRank2, band.defauleRank1, Maths.InverseLerp(band.targetLevel1, band.targetLevel2, level));
    }

    /// <summary>The number of places that one win gains from a rank.</summary>
    public int GetCurRankLevelUpVal(int curRank)
    {
        if (curRank <= datas[^1].defauleRank1) return Between(minLevelUp1, minLevelUp2);
        var band = BandWhere(band => band.defauleRank1 < curRank && curRank <= band.defauleRank2);
        return Between(band.randomLevelUp1, band.randomLevelUp2);
    }

    static int Between(int low, int high) => Rng.Range(low, high + 1);

    RankData BandWhere(Func<RankData, bool> fits) => datas.LastOrDefault(fits, datas[^1]);

    /// <summary>A stretch of levels, the best and the worst rank within it, and the least and the most that a win gains there.</summary>
    public sealed record RankData(
        int targetLevel1, int targetLevel2, int defauleRank1, int defauleRank2, int randomLevelUp1, int randomLevelUp2);
}
