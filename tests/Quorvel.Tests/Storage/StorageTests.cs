/*
 * Checks that the stores opened by Storage keep their values through restarts, damaged files and
 * failed writes. Open builds a new Storage each time, so a second Open acts as a restart and sees
 * just what reached the folder. The disk tests use a temporary directory of their own, and
 * MemoryFolder can pretend to be full.
 */
namespace Quorvel.Tests;

public sealed class StorageTests : IDisposable
{
    const string Name = "shop.sav";

    readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("quorvel-");
    readonly List<string> warnings = [];

    public void Dispose() => directory.Delete(recursive: true);

    DiskFolder Disk => new(directory.FullName);

    KeyValueStore Open(IDataFolder folder) => new Storage(folder, warnings.Add).SaveFile(Name);

    [Fact]
    public void ValuesSurviveARestartAndTheWrongTypeReadsAsAbsent()
    {
        var store = Open(Disk);
        store.SetInt("coins", 12);
        store.SetFloat("version", 3.3f);
        store.SetBool("rated", true);
        store.SetString("name", "花 \"Rose\"");
        store.SetIntList("owned", [0, 3]);

        store = Open(Disk);
        Assert.Equal((12, 3.3f, true), (store.GetInt("coins"), store.GetFloat("version"), store.GetBool("rated")));
        Assert.Equal("花 \"Rose\"", store.GetString("name"));
        Assert.Equal([0, 3], store.FindIntList("owned"));
        // A value of another type counts as absent, even a number: the float 3.3 read as an int
        // gives the default 7, not 3.
        Assert.Equal((7, 7, "none"), (store.GetInt("name", 7), store.GetInt("version", 7), store.GetString("coins", "none")));
        Assert.Null(store.FindIntList("coins"));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("\0\0junk")]
    [InlineData("[2]")]
    [InlineData("{ \"coins\": 2, \"coins\": 3 }")]
    [InlineData("{ \"name\": \"\\ud800\" }")]
    public void ADamagedFileIsSetAsideAndOnlyTheLastChangeIsLost(string damage)
    {
        Open(Disk).SetInt("coins", 1);
        foreach (var aside in new[] { Name + ".bad1", Name + ".bad2" })
        {
            var store = Open(Disk);
            // The batch makes both changes one write, so the spare still holds coins 1 and no
            // themes. With two writes the spare would already contain themes, and the check below
            // would fail.
            store.Batch(() =>
            {
                store.SetInt("themes", 2);
                store.SetInt("coins", 2);
            });
            File.WriteAllText(Disk.PathOf(Name), damage);

            store = Open(Disk);
            Assert.Equal((1, false), (store.GetInt("coins"), store.HasKey("themes")));
            Assert.Equal(damage, Disk.ReadText(aside));
        }

        // The second damage was repaired for good: this further start adds no warning to the two.
        Assert.Equal(1, Open(Disk).GetInt("coins"));
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void AFailedWriteIsTriedAgainAtTheNextChangeAndAtQuit()
    {
        var folder = new MemoryFolder { IsFull = true };
        var storage = new Storage(folder, warnings.Add);
        storage.SaveFile(Name).SetInt("coins", 5);
        storage.Preferences.SetInt("sound", 1);
        Assert.Equal(2, warnings.Count);

        folder.IsFull = false;
        // The value 5 that failed to be written is still held in memory, so this change to another
        // key writes both.
        storage.SaveFile(Name).SetInt("themes", 2);
        Assert.Equal(5, Open(folder).GetInt("coins"));
        // Preferences had no further change to set off a write, so Flush has to save them.
        storage.Flush();
        Assert.Equal(1, new Storage(folder, warnings.Add).Preferences.GetInt("sound"));
    }

    [Fact]
    public void ADeletedStoreDoesNotComeBackFromItsSpare()
    {
        var store = Open(Disk);
        store.SetInt("coins", 1);
        // The second write leaves coins 1 in a spare, which would bring the key back if DeleteAll
        // missed it.
        store.SetInt("coins", 2);
        store.DeleteAll();
        Assert.False(Open(Disk).HasKey("coins"));
    }
}
