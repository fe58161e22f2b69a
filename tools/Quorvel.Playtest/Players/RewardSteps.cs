namespace Quorvel.Playtest;

/// <summary>A player's way to and through the reward dialogs.</summary>
public static class RewardSteps
{
    extension(Playing game)
    {
        public EndDialog PlayToLevelEnd() => game.PlayTo<EndDialog>();

        /// <summary>Wins the level that is up, and backs out of whatever comes before a dialog.</summary>
        public T PlayTo<T>() where T : Dialog
        {
            Everything.PlayerOf(GameManager.gameMode).Win(game);
            game.WaitUntil(() =>
            {
                if (game.Dialog is not (null or T)) game.App.Input.PressKey(Key.Back);
                return game.Dialog is T;
            }, what: typeof(T).Name);
            return game.WaitForDialog<T>();
        }

        /// <summary>Takes whatever the end dialog holds out, until it has closed.</summary>
        public void LeaveLevelEnd()
        {
            string[] buttons =
                ["EndDialog/NextBtn", "KeyBoxes/CloseBtn", "Prize/GetBtn", .. Enumerable.Range(0, 9).Select(i => $"KeyBoxes/Box{i}")];
            for (var turn = 0; game.Dialog is EndDialog; turn++)
            {
                if (turn == 200) throw new PlayFailure("The end dialog does not close.");
                if (game.FindAll(buttons[turn % buttons.Length]).FirstOrDefault(Playing.CanTap) is { } button) game.Tap(button);
                game.Wait(0.2f);
            }
        }

        /// <summary>Taps a video button, sits through the video, and lets its reward arrive.</summary>
        public void WatchVideo(string button)
        {
            game.Tap(button);
            game.WaitUntil(() => game.Sees("HouseAd"), timeout: 1);
            game.WaitUntilGone("HouseAd");
            game.Frames(3);
        }

        /// <summary>Waits, as a player would, until the video that follows the last one shown is ready.</summary>
        public void WaitForTheNextVideo() => game.WaitUntil(
            () => AdManager.Instance.RewardLoaded, timeout: BuildSettings.Current.SecondsToNextVideo + 1, what: "the next video");

        public void WaitUntilGone(string path) => game.WaitUntil(() => !game.Sees(path), what: $"\"{path}\" to go");
    }
}
