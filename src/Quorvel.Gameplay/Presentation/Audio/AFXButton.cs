namespace Quorvel.Gameplay;

/// <summary>Gives the button on its object the closing sound.</summary>
public sealed class AFXButton : Component
{
    public UIAFX UIAFXType;

    protected override void OnStart() => Object.TryGet<Button>()?.Clicked += OnClick;

    void OnClick()
    {
        if (UIAFXType == UIAFX.close_click) AudioManager.Instance?.PlayNoMix(NoMixAudioType.Close);
    }
}
