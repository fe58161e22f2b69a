namespace Quorvel.Gameplay;

/// <summary>Flies coin particles into a target's rectangle, and reports each arrival and the end of the flight.</summary>
public sealed class MoveCoin : Component
{
    public SceneObject target = null!;

    /// <summary>Runs with the value of each coin that arrives.</summary>
    public Action<int>? AddCoin;

    Action? coinKillCallBack, tempStopAction, stopEvent;

    public float effectDura => par.Duration;

    ParticleSystem par => field ??= Object.Get<ParticleSystem>();

    public void Play(int coinCount, int coinVal) => Play(null, coinCount, coinVal);

    public void Play(SceneObject? target, int coinCount, int coinVal)
    {
        coinKillCallBack = () => AddCoin?.Invoke(coinVal);
        Play(target, coinCount);
    }

    public void Play(int coinCount) => Play(null, coinCount);

    public void Play(SceneObject? target, int coinCount)
    {
        this.target = target ?? this.target;
        Object.Get<ParMove>().SetTarget(this.target);
        (par.MaxParticles, par.Rate) = (coinCount, coinCount + 1);
        par.Play();
    }

    public void OnCoinHide() => coinKillCallBack?.Invoke();

    public void AddOnceLastCallBackListener(Action? action) => tempStopAction += action;

    public void AddStopEventListener(Action? action) => stopEvent += action;

    protected override void OnCreate() => par.Stopped += () =>
    {
        (var once, tempStopAction) = (tempStopAction, null);
        stopEvent?.Invoke();
        once?.Invoke();
    };

    protected override void OnLateUpdate()
    {
        var arrived = 0;
        foreach (ref var coin in par.Particles)
        {
            if (coin.Life <= 0 || !target.Rect.Contains(coin.Position.XY())) continue;
            coin.Life = 0;
            arrived++;
        }

        // Its place is not given to a new coin, which would pay more than was asked for.
        par.MaxParticles -= arrived;
        for (; arrived > 0; arrived--) OnCoinHide();
    }
}
