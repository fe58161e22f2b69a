namespace Quorvel.Gameplay;

/// <summary>For debugging: two switches that override which set of themes the game uses.</summary>
public sealed class ThemeReplaceTest(Toggle switchToggle, Toggle replaceVal) : Component
{
    protected override void OnCreate()
    {
        (switchToggle.IsOn, replaceVal.IsOn) = (Strategy.testThemeReplaceSwitch, Strategy.testThemeReplace);
        switchToggle.Changed = on => Strategy.testThemeReplaceSwitch = on;
        replaceVal.Changed = on => Strategy.testThemeReplace = on;
    }
}
