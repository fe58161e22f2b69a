using System.Globalization;

namespace Quorvel.Gameplay;

/// <summary>A field for a level number, with a button that jumps to that level.</summary>
public sealed class GoToLevel(Button button, TextField inputField) : Component
{
    public void OnButton()
    {
        if (int.TryParse(inputField.Text, NumberStyles.Integer, ShareClass.culture, out var level))
            GameManager.boardManager?.TryGotoLevel(level);
        else DialogManager.Instance.TextPrompt("Input error");
    }

    protected override void OnCreate() => button.Clicked += OnButton;
}
