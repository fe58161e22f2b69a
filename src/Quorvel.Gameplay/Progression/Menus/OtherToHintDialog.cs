namespace Quorvel.Gameplay;

/// <summary>Offers one hint or five for coins. It only takes the coins; its opener says what they buy.</summary>
public sealed class OtherToHintDialog : Dialog
{
    public int coinPrice = 200, coinPriceX5 = 800;

    Action? OnPriceBtnClick, OnPriceX5BtnClick;

    public static OtherToHintDialog ShowToHint() => (OtherToHintDialog)DialogManager.Instance.Show2(DialogType.OtherToHint);

    public OtherToHintDialog SetPriceEvent(Action? action, Action? actionX5)
    {
        (OnPriceBtnClick, OnPriceX5BtnClick) = (action, actionX5);
        return this;
    }

    public OtherToHintDialog SetPrice(int price)
    {
        coinPrice = price;
        return this;
    }

    public void TryPrice() => Buy(coinPrice, OnPriceBtnClick);

    public void TryPriceX5() => Buy(coinPriceX5, OnPriceX5BtnClick);

    void Buy(int price, Action? grant)
    {
        if (Till.TryBuy(price, () => grant?.Invoke())) Hide();
    }
}
