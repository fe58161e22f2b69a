/*
 * Starts classic level 7 anew for each background, chosen in the progress step, and saves a
 * picture named after it in lower case with dashes for underscores.
 */
namespace Quorvel.Playtest;

/// <summary>One level in front of each of the backgrounds.</summary>
sealed class BackgroundsChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        foreach (var place in Enum.GetValues<BackGround>())
        {
            using var game = Playing.Classic(
                7, progress: () => DataManager.Instance.SetCurItem(ItemType.BG, (int)place), setup: tour.Setup);
            tour.Shot("background-" + place.ToString().ToLowerInvariant().Replace('_', '-'));
        }
    }
}
