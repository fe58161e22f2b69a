namespace Quorvel.Gameplay;

/// <summary>The way back to the game: a first tap slides out the classic level that waits, and a second one leaves.</summary>
public sealed class FlowerRoomFloatingWindow(Label levelText) : Component
{
    protected override void OnCreate()
    {
        levelText.Text = DataManager.Instance.GetCurLevel().ToString();
        Object.Get<UIFloatingWindow>().onShowCilck += FlowerRoom.Leave;
    }
}
