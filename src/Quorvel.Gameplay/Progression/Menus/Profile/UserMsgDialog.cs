namespace Quorvel.Gameplay;

/// <summary>The profile: the player's name, and the pages of avatars and frames.</summary>
public class UserMsgDialog : Dialog
{
    public readonly List<ScrollView> scrolls = [];

    /// <summary>Holds the pages at their top while the dialog opens.</summary>
    bool scrollReset;

    public override void Show()
    {
        scrollReset = true;
        PopIn(() => scrollReset = false);
    }

    protected override void OnUpdate()
    {
        if (!scrollReset) return;
        foreach (var scroll in scrolls) scroll.NormalizedPosition = 1;
    }
}
