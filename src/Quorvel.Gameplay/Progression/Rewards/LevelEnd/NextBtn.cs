namespace Quorvel.Gameplay;

/// <summary>The end dialog's free way on. It appears after a moment and pays the level's base reward.</summary>
public sealed class NextBtn : Component
{
    public SceneObject nextBtn = null!;

    /// <summary>Flies one coin for each coin of the reward.</summary>
    public CollectGoldCoins coins = null!;

    public float delaytime = 1.7f;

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
        coins.coinCount = EndDialogRewardBtn.rewardCoin1;
        coins.PlayAndNextLevel();
    }

    protected override void OnEnable() => Show();
}
