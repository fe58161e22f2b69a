namespace Quorvel.Gameplay;

/// <summary>Tells the player who chose a locked flower that it is won in the classic mode, and offers to go there.</summary>
public sealed class FlowerRoomTip1Dialog : Dialog
{
    public Label levelText = null!;

    public override void Show()
    {
        base.Show();
        levelText.Text = RoomWords.ClassicLevel(DataManager.Instance.GetCurLevel());
    }

    public void Later() => Hide();

    public void Play() => LoadingScene.LoadGameMode(GameMode.Quorvel);
}
