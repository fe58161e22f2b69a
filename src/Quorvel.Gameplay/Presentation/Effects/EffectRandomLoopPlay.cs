namespace Quorvel.Gameplay;

/// <summary>Plays particle systems again and again, with a random pause in between.</summary>
public sealed class EffectRandomLoopPlay : Component
{
    /// <summary>The system on this component's own object, unless set.</summary>
    public EffectPara[] particles = [];

    public bool PlayOnAwake = true;
    public RandomFloat randomRange = new(0, 0);

    /// <summary>Lets the marked systems loop for <see cref="randomDelayDura"/> before the pause begins.</summary>
    public bool delayLoop;

    public RandomFloat randomDelayDura = new(0, 0);

    Routine? replay;

    // After its particle systems, which cannot play before they are enabled.
    protected override int CreationOrder => 1;

    public void Play()
    {
        replay?.Stop();
        foreach (var effect in particles) effect.par.Play();
        if (delayLoop)
        {
            SetLooping(true);
            this.DelayPlay(() =>
            {
                SetLooping(false);
                ReplayLater();
            }, randomDelayDura.randVal);
        }
        else
        {
            ReplayLater();
        }
    }

    protected override void OnCreate()
    {
        if (particles.Length == 0) particles = [new(Object.Get<ParticleSystem>())];
        foreach (var effect in particles) effect.par.PlayOnEnable = false;
        if (PlayOnAwake) Play();
    }

    void ReplayLater()
    {
        replay?.Stop();
        replay = this.DelayPlay(Play, randomRange.randVal);
    }

    void SetLooping(bool loop)
    {
        foreach (var effect in particles.Where(effect => effect.delayOverrideEffectLoop)) effect.par.Loop = loop;
    }
}
