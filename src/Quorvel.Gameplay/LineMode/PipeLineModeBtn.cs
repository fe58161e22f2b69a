/*
 * Locks or opens the button at start from the player's test groups, then answers a tap by opening
 * the mode or by a sound, a prompt and a shake. The lock image's active state is the only record
 * of the lock.
 */
using static Quorvel.Gameplay.Strategy;

namespace Quorvel.Gameplay;

/// <summary>The home screen's way into the line-drawing mode, locked or open by the player's experiment group.</summary>
public sealed class PipeLineModeBtn(SceneObject lockImage) : Component
{
    const int UnlockLevel = 16;
    const float ShakeSeconds = 0.3f, ShakeStrength = 14;
    const int ShakeVibrato = 20;

    public bool isLock => lockImage.ActiveSelf;

    public void Lock(bool state) => lockImage.SetActive(state);

    public void OnPipeLineBtnClick()
    {
        if (!isLock)
        {
            Home.Play(GameMode.PipeLine);
            return;
        }
        AudioManager.Instance?.PlayExAudio(AudioType.UIClick);
        DialogManager.Instance.TextPrompt(GameText.PipeLineModeLockTip);
        Object.Shake(ShakeSeconds, ShakeStrength, ShakeVibrato);
    }

    /// <summary>
    /// Group A_MoveMode is open whatever the second test says. Under Line_Lv15, level 15 is still
    /// locked and level 16 opens.
    /// </summary>
    protected override void OnStart() => Lock(Test2_3Type != Test_2_3Type.A_MoveMode && TestPipeLineModeType switch
    {
        TestPipeLineMode_Type.None or TestPipeLineMode_Type.Main => true,
        TestPipeLineMode_Type.Line_Free => false,
        TestPipeLineMode_Type.Line_Lv15 => GameData.GetLevel(GameMode.Quorvel) < UnlockLevel,
        _ => isLock,
    });
}
