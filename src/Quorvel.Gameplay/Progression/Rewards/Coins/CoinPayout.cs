namespace Quorvel.Gameplay;

/// <summary>Credits coins at once, then flies them to a counter that counts up as they arrive.</summary>
public sealed class CoinPayout
{
    readonly ParMove coinPar;
    readonly ParSysChecker coinChecker;
    int curCoin, targetCoin, coinKillCount;

    /// <param name="carrier">The flight ends silently when this is deactivated.</param>
    /// <param name="count">Runs for each coin that arrives, with the number that the counter has reached.</param>
    public CoinPayout(Component carrier, ParMove coinPar, Action<int> count, Action finished)
    {
        this.coinPar = coinPar;
        coinChecker = new ParSysChecker(carrier, coinPar.par).AddOnParStopEvent(finished).AddOnParKillEvent(() =>
            count((int)(curCoin + Credited * Maths.Clamp01(++coinKillCount / (float)coinPar.par.MaxParticles))));
    }

    /// <summary>What the balance really rose by, which near its limit is less than was paid.</summary>
    public int Credited => targetCoin - curCoin;

    public void Pay(int amount)
    {
        Credit(amount);
        Fly();
    }

    public void Credit(int amount)
    {
        curCoin = DataManager.Instance.GetCoin();
        DataManager.Instance.AddCoin(amount);
        targetCoin = DataManager.Instance.GetCoin();
    }

    public void Fly()
    {
        coinKillCount = 0;
        AudioManager.Instance?.PlayAudio(AudioType.Coin);
        coinPar.Play();
        coinChecker.StartCheck();
    }
}
