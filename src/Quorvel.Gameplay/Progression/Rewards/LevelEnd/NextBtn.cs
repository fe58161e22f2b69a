namespace Quorvel.Gameplay;

/// <summary>The end dialog's free way on. It appears after a moment and pays the level's base reward.</summary>
public sealed class NextBtn : Component
{
    public SceneObject nextBtn = null!;
    public ParMove coinPar = null!;
    public float delaytime = 1.7f;

    EndDialog dialog = null!;
    CoinPayout coins = null!;

    public void Show()
    {
        Hide();
        this.DelayPlay(() => nextBtn.SetActive(true), delaytime);
    }

    public void Hide()
    {
        nextBtn.SetActive(false);
        StopRoutines();
    }

    public void OnNextBtnClick()
    {
        if (dialog.TryClaim()) coins.Pay(EndDialogRewardBtn.rewardCoin1);
    }

    protected override void OnCreate()
    {
        dialog = Object.InParents<EndDialog>()!;
        coins = new(this, coinPar, dialog.UpdateCoin, dialog.Hide);
    }

    protected override void OnEnable() => Show();
}
