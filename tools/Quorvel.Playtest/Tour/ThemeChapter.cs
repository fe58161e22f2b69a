namespace Quorvel.Playtest;

/// <summary>A classic level in each of the board's themes.</summary>
sealed class ThemeChapter : ITourChapter
{
    static readonly int[] Levels = [40, 36, 69, 64, 60, 140];

    public void Play(Tour tour)
    {
        foreach (var (index, name) in DataManager.themes.Index())
        {
            using var game = ClassicChapter.NearlyWon(Levels[index], tour.Setup, () => DataManager.Instance.SetCurItem(ItemType.Theme, index));
            tour.Shot($"theme-{name.ToLowerInvariant()}");
        }
    }
}
