namespace Quorvel.Gameplay;

/// <summary>The home screen's way into the sliding mode, for the one experiment group that has it. It goes on a button.</summary>
public sealed class MovingModeBtn : Component
{
    protected override void OnCreate()
    {
        Object.Get<Button>().Clicked += OnBtnCilck;
        Object.SetActive(Strategy.Test2_3Type == Strategy.Test_2_3Type.A_MoveMode);
    }

    static void OnBtnCilck() => Home.Play(GameMode.Moving);
}
