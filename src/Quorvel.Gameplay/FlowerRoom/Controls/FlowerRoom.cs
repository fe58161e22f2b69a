namespace Quorvel.Gameplay;

/// <summary>The controller of the flower room's scene. The back key closes the panel, then ends decorating, then leaves.</summary>
public sealed class FlowerRoom : SceneCtrl
{
    /// <summary>Goes back to the classic game, by way of an interstitial when one is due.</summary>
    public static void Leave()
    {
        AdManager.Instance.TryShowInterstitial();
        LoadingScene.LoadGameMode(GameMode.Quorvel);
    }

    public override void OnESCBtnClick()
    {
        if (FlowerRoomManager.Current is not { } manager || manager.bottomWindow.TryHideRes()) return;
        if (manager.IsDecorating) GlobalGameObjManager.GetComponent<ExitDecorateBtn>(RoomNames.ExitDecorateBtn)?.OnExitClick();
        else Leave();
    }
}
