namespace Quorvel.Gameplay;

/// <summary>For debugging: a button that makes the typed number the balance. A negative one resets the shop.</summary>
public sealed class CoinTest(TextField text, ShopDialog dialog) : Component
{
    public void OnButtonClick()
    {
        if (!int.TryParse(text.Text, out var coins))
        {
            DialogManager.Instance.TextPrompt("Input error");
            return;
        }
        if (coins < 0) DataManager.Instance.ResetShop();
        else DataManager.Instance.SetCoin(coins);
        dialog.Refresh();
    }

    protected override void OnCreate() => Object.Get<Button>().Clicked += OnButtonClick;
}
