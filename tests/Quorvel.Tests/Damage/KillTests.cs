namespace Quorvel.Tests;

public sealed class KillTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel");

    [Fact]
    public void AGameKilledWhileItSavesStartsAgainWithItsProgress()
    {
        var run = new KillRun(folder, seed: 1);
        for (var kill = 0; kill < 3; kill++) run.KillAndCheck();
    }

    public void Dispose() => folder.Delete(recursive: true);
}
