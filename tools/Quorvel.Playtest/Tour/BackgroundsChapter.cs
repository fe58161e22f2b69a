namespace Quorvel.Playtest;

/// <summary>One level in front of each of the backgrounds.</summary>
sealed class BackgroundsChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using var game = Playing.Classic(level: 7, setup: tour.Setup);
        foreach (var place in Enum.GetValues<BackGround>())
        {
            DataManager.Instance.SetCurItem(ItemType.BG, (int)place);
            GameManager.boardManager!.UpdateBackGround();
            BGDynamicManager.Instance.UpdateBGDynamic(place);
            game.Wait(0.5f);
            tour.Shot("background-" + place.ToString().ToLowerInvariant().Replace('_', '-'));
        }
    }
}
