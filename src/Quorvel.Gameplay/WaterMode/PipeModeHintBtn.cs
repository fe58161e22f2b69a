/*
 * Shows a coin or a video look by the player's balance, and a click buys the hint or offers the
 * video.
 */
namespace Quorvel.Gameplay;

/// <summary>Sells a hint on the water-flow board: for coins when the player has enough, otherwise for a video.</summary>
public sealed class PipeModeHintBtn : Component
{
    public const int Price = 30;

    static readonly TimeSpan cd = TimeSpan.FromSeconds(0.5);

    public SceneObject coinObj = null!, adObj = null!;

    DateTime lastUse;

    static bool isCoinMode => DataManager.Instance.GetCoin() >= Price;

    public void OnClick()
    {
        // Duration drops the sign, so a clock set back an hour gives 1 h, not -1 h, and does not
        // block clicks.
        if ((Clock.Now - lastUse).Duration() < cd) return;
        lastUse = Clock.Now;
        if (GameManager.boardManager is not { } board || !board.CanHints()) return;
        if (!DataManager.Instance.TryBuy(Price, board.Hints)) HelpsFunction.TryShowRewardAD(GrantAfterVideo);
    }

    protected override void OnUpdate()
    {
        coinObj.SetActive(isCoinMode);
        adObj.SetActive(!coinObj.ActiveSelf);
    }

    static void GrantAfterVideo()
    {
        // The board may have changed during the video, so it is looked up and asked again.
        if (GameManager.boardManager is { } board && board.CanHints()) board.Hints();
    }
}
