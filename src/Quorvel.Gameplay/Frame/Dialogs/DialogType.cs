namespace Quorvel.Gameplay;

/// <summary>The dialogs of the game. Each is made from the template "Prefabs/Dialog/{name}Dialog".</summary>
public enum DialogType
{
    Shop,
    Setting,
    End,
    Rate,
    NewGameMode,
    FlowerRoomOfflineRevenue,
    FirstWinOfTheDay,
    OtherToHint,
    FlowerRoomTip1,
    PlayerRank,
    SignIn,
    PipeModeEnd,
    UserMsg,
    FlowerRoomBirdReward,
}
