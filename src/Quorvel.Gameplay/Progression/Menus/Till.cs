namespace Quorvel.Gameplay;

/// <summary>Where the menus take the player's coins.</summary>
static class Till
{
    /// <summary>Takes a price from the balance, or says in a toast that there is not enough.</summary>
    public static bool TryCharge(int price)
    {
        if (DataManager.Instance.TryReduceCoin(price)) return true;
        DialogManager.Instance.TextPrompt(GameText.NoEnoughCoinTip);
        return false;
    }
}
