namespace Quorvel.Gameplay;

/// <summary>For developers: sets the oxygen balance to the number typed into a field.</summary>
public sealed class OxygenTest(FlowerRoomManager manager, TextField text) : Component
{
    public void OnButtonClick()
    {
        if (!int.TryParse(text.Text, out var value)) DialogManager.Instance.TextPrompt("Input error");
        else if (value >= 0) manager.TestSetOxygen(value);
    }
}
