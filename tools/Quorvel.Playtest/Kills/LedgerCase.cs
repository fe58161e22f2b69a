namespace Quorvel.Playtest;

/// <summary>The ledger's changes, of which the last may be on disk or not, but never in part.</summary>
public sealed class LedgerCase : IKillCase
{
    public void Begin() { }

    public void MakeChange(int done) => Ledger.MakeChange(done);

    public int Check(int confirmed, int kills)
    {
        var found = Ledger.Read();
        var saved = found.SequenceEqual(Ledger.After(confirmed + 1)) ? confirmed + 1 : confirmed;
        if (!found.SequenceEqual(Ledger.After(saved)))
            throw new PlayFailure($"The files hold {string.Join(' ', found)} in place of {string.Join(' ', Ledger.After(saved))}.");
        return saved;
    }
}
