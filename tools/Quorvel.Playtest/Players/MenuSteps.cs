namespace Quorvel.Playtest;

/// <summary>A player's way through the menus.</summary>
public static class MenuSteps
{
    extension(Playing game)
    {
        /// <summary>Taps a button, and waits for the dialog that it opens.</summary>
        public T Open<T>(string button) where T : Dialog
        {
            game.Tap(button);
            return game.WaitForDialog<T>();
        }

        /// <summary>From the game screen, by way of the settings.</summary>
        public void GoHome()
        {
            game.Tap("Setting");
            game.Tap("SettingDialog/HomeBtn");
            game.WaitForScene(ShareKey.Home);
            game.Frames(2);
        }

        public PlayerRankDialog PlayToClimb() => game.PlayTo<PlayerRankDialog>();

        /// <summary>Wins the level that grows the first flower, collects it, and waits for the flower room to be announced.</summary>
        public NewGameModeDialog PlayToNewMode()
        {
            game.PlayToLevelEnd();
            game.Tap("Prize/GetBtn");
            game.WaitUntil(() =>
            {
                if (game.FindAll("EndDialog/NextBtn").FirstOrDefault(Playing.CanTap) is { } next) game.Tap(next);
                else if (game.Dialog is FirstWinOfTheDayDialog or RateDialog) game.Back();
                return game.Dialog is NewGameModeDialog;
            }, what: "the flower room's announcement");
            return game.WaitForDialog<NewGameModeDialog>();
        }
    }
}
