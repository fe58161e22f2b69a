/*
 * Relays each start and stop to every SwingPara, which times its own tweens and loop.
 */
namespace Quorvel.Gameplay;

/// <summary>Starts and stops a set of swings together.</summary>
public sealed class GameObjSwing : Component
{
    public bool playOnAwake = true, playOnEnable, disableAutoStop = true;
    public SwingPara[] swingParas = [];

    public void Play() => Array.ForEach(swingParas, swing => swing.Play());

    public void Stop() => Array.ForEach(swingParas, swing => swing.Stop());

    protected override void OnCreate()
    {
        // With both flags set only OnEnable starts the swings, so a new object does not start them
        // twice.
        if (playOnAwake && !playOnEnable) Play();
    }

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected override void OnDisable()
    {
        if (disableAutoStop) Stop();
    }
}
