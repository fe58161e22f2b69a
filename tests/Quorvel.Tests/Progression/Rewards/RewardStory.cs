namespace Quorvel.Tests;

/// <summary>Short cuts to the reward dialogs, and the impatient clicking that must never pay twice.</summary>
static class RewardStory
{
    public static Playing Start(int level, GameMode mode = GameMode.Quorvel, bool videos = true) =>
        Playing.At(mode, level, setup: videos ? null : new() { Adapt = host => host with { Services = [] } });

    extension(Playing game)
    {
        /// <summary>Records the level as won and shows the end dialog, as a board does.</summary>
        public EndDialog EndLevel()
        {
            LevelCounter.Of(GameManager.gameMode).Advance();
            DialogManager.Instance.Show(DialogType.End);
            return game.WaitForDialog<EndDialog>();
        }

        public void DoubleTap(string path)
        {
            game.WaitUntil(() => game.FindAll(path).Any(Playing.CanTap), what: path);
            game.Wait(ShareClass.DialogDuration);
            var place = Playing.PlaceOf(game.Find(path));
            game.Tap(place);
            game.Tap(place);
        }

        public string WordsOf(string path) => game.Find(path).InChildren<Label>()!.Text;
    }
}
