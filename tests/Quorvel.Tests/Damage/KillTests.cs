/*
 * Kills a saving game three times over the same folder, checking its progress each time. xUnit
 * builds a new instance for each case, so the cases don't share a folder.
 */
namespace Quorvel.Tests;

public sealed class KillTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel");

    [Theory]
    [InlineData(KillRun.Changes)]
    [InlineData(KillRun.Buying)]
    public void AGameKilledWhileItSavesStartsAgainWithItsProgress(string changes)
    {
        var run = new KillRun(folder, seed: 1, changes);
        for (var kill = 0; kill < 3; kill++) run.KillAndCheck();
    }

    public void Dispose() => folder.Delete(recursive: true);
}
