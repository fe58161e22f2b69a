namespace Quorvel.Gameplay;

/// <summary>The sound and vibration switches, and the way back to the home screen.</summary>
public sealed class SettingDialog : Dialog
{
    public Toggle sound = null!, vibration = null!;

    public SettingDialog() => type = DialogType.Setting;

    public void InitValue() => (sound.IsOn, vibration.IsOn) = (ShareClass.sound, ShareClass.vibration);

    // The feedback follows the change, so it is only heard or felt when the switch goes on. The music follows it at once.
    public void OnSoundBtn()
    {
        Flip(sound, SettingType.Sound);
        ShareEvent.MusicSettingChange();
        AudioManager.Instance?.PlayAudio(AudioType.UIClick);
    }

    public void OnVibrationBtn()
    {
        Flip(vibration, SettingType.Vibration);
        Game.Vibrate();
    }

    public void ReturnHome() => LoadingScene.LoadScene(ShareKey.Home);

    protected override void OnStart() => InitValue();

    static void Flip(Toggle toggle, SettingType setting) => DataManager.Instance.SetUserSetting(setting, toggle.IsOn = !toggle.IsOn);
}
