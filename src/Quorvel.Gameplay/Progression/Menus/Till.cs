namespace Quorvel.Gameplay;

/// <summary>Where the menus take the player's coins.</summary>
static class Till
{
    /// <summary>Buys what <paramref name="grant"/> gives, or says in a toast that there are not enough coins.</summary>
    public static bool TryBuy(int price, Action grant)
    {
        if (DataManager.Instance.TryBuy(price, grant)) return true;
        DialogManager.Instance.TextPrompt(GameText.NoEnoughCoinTip);
        return false;
    }
}
