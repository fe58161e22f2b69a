namespace Quorvel.Gameplay;

/// <summary>Credits coins at once, then flies them to a counter that counts up as they arrive.</summary>
public sealed class CoinPayout
{
    readonly ParMove coinPar;
    readonly ParSysChecker coinChecker;
    CoinCount paid;
    int coinKillCount;

    /// <param name="carrier">The flight ends silently when this is deactivated.</param>
    /// <param name="count">Runs for each coin that arrives, with the number that the counter has reached.</param>
    public CoinPayout(Component carrier, ParMove coinPar, Action<int> count, Action finished)
    {
        this.coinPar = coinPar;
        coinChecker = new ParSysChecker(carrier, coinPar.par).AddOnParStopEvent(finished).AddOnParKillEvent(() =>
            count(paid.After(Credited * (++coinKillCount / (float)coinPar.par.MaxParticles))));
    }

    /// <summary>What the balance really rose by, which near its limit is less than was paid.</summary>
    public int Credited => paid.Credited;

    public void Pay(int amount)
    {
        Credit(amount);
        Fly();
    }

    public void Credit(int amount) => paid = CoinCount.Credit(amount);

    public void Fly()
    {
        coinKillCount = 0;
        AudioManager.Instance?.PlayAudio(AudioType.Coin);
        coinPar.Play();
        coinChecker.StartCheck();
    }
}
