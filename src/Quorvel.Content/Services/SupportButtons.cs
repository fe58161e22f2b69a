namespace Quorvel.Content;

/// <summary>The buttons that lead out of the game. One whose address the build does not set is null, and so not shown.</summary>
public static class SupportButtons
{
    const float Size = 130;

    public static SceneObject Row() => Kit.Row(44, Mail(), Share(), Rate()).Named("SupportButtons");

    public static SceneObject? Mail() =>
        BuildSettings.Current.SupportAddress == "" ? null : Kit.Button(Tone.Blue, Icon.Mail, null, Size).Clicking().With(new MailBtn());

    public static SceneObject? Share() => BuildSettings.Current.StoreAddress == "" ? null
        : Kit.Button(Tone.Blue, Icon.Share, () => new TookitManager().Share(), Size).Clicking();

    /// <summary>Swaps the open dialog for the rate dialog.</summary>
    public static SceneObject Rate() => Kit.Button(Tone.Amber, "Rate3", () =>
    {
        DialogManager.Instance.Show(DialogType.Rate);
        if (DialogManager.Instance.CurrentDialog is not RateDialog) DialogManager.Instance.Hide();
    }, Icon.Star, 360, Size).Named("RateBtn").Clicking();

    public static SceneObject Policy(float width = 600) => Kit.Link("PrivacyPolicy", Toolkit.OpenPrivacyPolicy, width).Named("PolicyBtn");
}
