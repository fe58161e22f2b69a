/*
 * Starts a nearly won classic level for each entry of DataManager.themes, with that theme set in
 * the progress step, and saves its picture.
 */
namespace Quorvel.Playtest;

/// <summary>A classic level in each of the board's themes.</summary>
sealed class ThemeChapter : ITourChapter
{
    /// <summary>
    /// Matched to the themes by index, so each theme needs an entry here; a seventh theme would
    /// throw until a seventh level is added.
    /// </summary>
    static readonly int[] Levels = [18, 36, 60, 64, 69, 140];

    public void Play(Tour tour)
    {
        foreach (var (index, name) in DataManager.themes.Index())
        {
            void ChooseTheme() => DataManager.Instance.SetCurItem(ItemType.Theme, index);
            using var game = ClassicChapter.NearlyWon(Levels[index], tour.Setup, ChooseTheme);
            tour.Shot($"theme-{name.ToLowerInvariant()}");
        }
    }
}
