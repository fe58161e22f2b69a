namespace Quorvel.Playtest;

/// <summary>A player's way to and through the reward dialogs.</summary>
public static class RewardSteps
{
    extension(Playing game)
    {
        /// <summary>Wins the level that is up, and backs out of whatever comes before the end dialog.</summary>
        public EndDialog PlayToLevelEnd()
        {
            Everything.PlayerOf(GameManager.gameMode).Win(game);
            game.WaitUntil(() =>
            {
                if (game.Dialog is not (null or EndDialog)) game.App.Input.PressKey(Key.Back);
                return game.Dialog is EndDialog;
            }, what: "the end dialog");
            return game.WaitForDialog<EndDialog>();
        }

        /// <summary>Taps a video button, sits through the video, and lets its reward arrive.</summary>
        public void WatchVideo(string button)
        {
            game.Tap(button);
            game.WaitUntil(() => game.Sees("HouseAd"), timeout: 1);
            game.WaitUntilGone("HouseAd");
            game.Frames(3);
        }

        public void WaitUntilGone(string path) => game.WaitUntil(() => !game.Sees(path), what: $"\"{path}\" to go");
    }
}
