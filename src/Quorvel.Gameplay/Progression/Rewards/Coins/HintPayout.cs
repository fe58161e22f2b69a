namespace Quorvel.Gameplay;

/// <summary>Credits hints at once, then flies one bulb for each to the hint button.</summary>
public sealed class HintPayout(Component carrier, ParMove hintPar, Action finished)
{
    const string HintButton = "GameHintsBtn";

    readonly ParSysChecker hintChecker = new ParSysChecker(carrier, hintPar.par).AddOnParStopEvent(finished);
    int hints;

    public void Pay(int amount)
    {
        Credit(amount);
        Fly();
    }

    public void Credit(int amount) => ShareClass.hintCount += hints = amount;

    public void Fly()
    {
        (hintPar.par.MaxParticles, hintPar.par.Rate) = (hints, hints + 1);
        hintPar.Play(GlobalGameObjManager.FindObj(HintButton));
        hintChecker.StartCheck();
    }
}
