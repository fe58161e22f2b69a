namespace Quorvel.Gameplay;

/// <summary>One mode's share of the game scene. The background and the UI layer may be shared with other modes.</summary>
/// <param name="managerObj">Carries the board's component; inactive until the mode is chosen.</param>
/// <param name="bgUpR">The upper right point that the camera keeps in view.</param>
/// <param name="bgDownL">The lower left one.</param>
/// <param name="heightLimit">How far up the view, from 0 to 1, the upper point may be.</param>
public sealed record GamePlayMode(
    GameMode gameMode,
    SceneObject managerObj,
    SceneObject bgObj,
    SceneObject bgUpR,
    SceneObject bgDownL,
    SceneObject uiLayer,
    float heightLimit = 0.762f)
{
    public IBoardManager manager => managerObj.Get<IBoardManager>();

    public IMainBoardManager? mainManager => managerObj.TryGet<IMainBoardManager>();
}
