namespace Quorvel.Gameplay;

/// <summary>The button that buys the next level of a flower or a prop, with its price and its two captions.</summary>
public sealed record LevelUpOffer(Button Button, Label Price, SceneObject levelUpText, SceneObject maxText)
{
    public void Show(float price, bool atTop)
    {
        Button.Interactable = !atTop && price <= DataManager.Instance.GetOxygen();
        Price.Text = FlowerRoomManager.GetFormatNumber(price);
        levelUpText.SetActive(!atTop);
        maxText.SetActive(atTop);
    }
}
