/*
 * Damages the save files between two runs of the game and checks what the second run makes of
 * them. One test ruins a whole file and allows the loss of no more than its latest change. The
 * other keeps the JSON structure but replaces the values, then walks through the scenes and checks
 * that the numbers are back within usable limits. In both, the second game is started from the
 * first one's setup, so it reads the same folder.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public class DamagedSaveTests
{
    /// <summary>A level with a key on it, at which every kind of flower is owned.</summary>
    const int Level = RoomVisit.AllKindsLevel;

    static readonly string[] files = ["preferences.json", "progress.sav", "shopData.sav", "UserMsg.sav", "appMsg.sav", "FlowerRoom.json"];

    /// <summary>
    /// The last three are well-formed JSON that can still break a reader: a root that is an array,
    /// half of a surrogate pair, and a repeated key inside a nested object.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], byte[]>> damages = new()
    {
        ["emptied"] = _ => [],
        ["cut short"] = content => content[..(content.Length / 2)],
        ["zeroed"] = content => new byte[content.Length],
        ["junk"] = content => [.. content.Select((value, index) => (byte)(value * 31 + index))],
        ["no object"] = _ => "[1, 2]"u8.ToArray(),
        ["half a letter"] = _ => """{ "\ud800": "\ud800" }"""u8.ToArray(),
        ["one key twice"] = _ => """{ "a": { "b": 1, "b": 2 } }"""u8.ToArray(),
    };

    public static TheoryData<string> Damages => [.. damages.Keys];

    static DataManager Data => DataManager.Instance;

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnreadableFileIsKeptAsideAndCostsOnlyItsLastChange(string damage)
    {
        foreach (var file in files)
        {
            var setup = new Playing().Setup;
            // Three rounds of 6 changes make 18, so the state one round back is the one after 12.
            var changes = 3 * files.Length;
            for (var done = 0; done < changes; done++) Ledger.MakeChange(done);
            var spoilt = damages[damage](setup.Folder.Read(file));
            setup.Folder.Write(file, spoilt);

            using var game = new Playing(setup).Enter();
            // Sets side by side what was loaded, what 18 changes should give and what 12 gave, and
            // keeps the entries where the first two differ.
            var lost = Ledger.Read().Zip(Ledger.After(changes), Ledger.After(changes - files.Length)).Where(each => each.First != each.Second);
            // At most one entry may differ, and it must hold its value from the round before, not
            // a default.
            Assert.True(lost.ToList() is [] || (lost.ToList() is [var (found, _, before)] && found == before), file);
            Assert.Equal(spoilt, setup.Folder.Read(file + ".bad1"));
        }
    }

    /// <summary>
    /// The numbers are the limits of int, one close to the limit of float, one beyond double, and
    /// an object where a number belongs. The texts include the first and last dates that DateTime
    /// can hold and a format placeholder.
    /// </summary>
    [Theory]
    [InlineData("2147483647", "12/31/9999 11:59:59 PM")]
    [InlineData("-2147483648", "1/1/0001 12:00:00 AM")]
    [InlineData("99", "<size=99999>{0}\n\n\n")]
    [InlineData("3.4e38", "")]
    [InlineData("-1e999", "soon")]
    [InlineData("""{ "a": [null] }""", "\0")]
    public void WithAbsurdValuesInEveryFileAllOfTheGameStillWorks(string number, string text)
    {
        var game = Playing.Classic(Level, coins: 5000, progress: () =>
        {
            RoomVisit.PlantAll();
            Data.AddItemCount(ItemType.Theme, 2);
            Data.SetCurItem(ItemType.Theme, 2);
            Data.SetPropLastTime(1, Clock.Now);
            Data.user.SetUserName("Ana");
            Data.user.SelectAvatar(1);
            (ShareClass.hintCount, QuorvelBlockKeyManager.BlockKeyCount) = (3, 1);
            SignInManager.MarkClaimed(2);
            UIMsgManager.Instance.SetMsgState(MsgType.ShopBtn, true);
        });
        VisitEverything(game);
        // The first game must be closed before its files are rewritten, so that it can't save over
        // them.
        game.Dispose();
        var folder = game.Setup.Folder;
        foreach (var file in files) folder.WriteText(file, Spoil(JsonNode.Parse(folder.ReadText(file))).ToJsonString());

        using var next = new Playing(game.Setup);
        // The stored numbers are spoilt too, so the level and the key marker are set again before
        // entering; the second visit then plays the same level as the first.
        Data.TrySetCurLevel(Level);
        QuorvelBlockKeyManager.lastGetKeyLevel = 0;
        VisitEverything(next.Enter());
        Assert.Empty(next.Errors);
        Assert.True(Data.CanAdd(ItemType.Theme));
        // The count must not be negative and must leave room for one more: at int.MaxValue the sum
        // would wrap round and fail.
        Assert.InRange(ShareClass.hintCount + 1, 1, int.MaxValue);
        Assert.InRange(Data.GetOxygen(), 0, 2e38f);
        Assert.InRange(SignInManager.lastSignInReward, -1, 5);
        Assert.All(FlowerRoomManager.Kinds, kind => Assert.True(FlowerRoomManager.IsStored(kind)));
        Assert.Equal((0, 0, 0), (Data.GetCurUseFlowerBG(), Data.GetCurUseFlowerRacks(), Data.GetRoomFlowerPotType(0)));

        // Keeps the names and the nesting and replaces only the leaves; true and false become the
        // number too. The number is parsed anew for each leaf because a JsonNode can have only one
        // parent.
        JsonNode Spoil(JsonNode? node) => node switch
        {
            JsonObject fields => new JsonObject(fields.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)Spoil(field.Value)))),
            JsonArray items => new JsonArray([.. items.Select(Spoil)]),
            _ => node!.GetValueKind() == JsonValueKind.String ? text : JsonNode.Parse(number)!,
        };
    }

    static void VisitEverything(Playing game)
    {
        game.WaitUntil(() => Scenes.ActiveName == ShareKey.Game);
        ClassicPlayer.AwaitInput(game);
        foreach (var button in new[] { "Shop", "Rank" })
        {
            game.Open<Dialog>(button);
            game.Back();
        }
        game.PlayToLevelEnd();
        LoadingScene.LoadScene(ShareKey.Home);
        game.WaitForScene(ShareKey.Home);
        game.Open<UserMsgDialog>("ProfileCard");
        LoadingScene.LoadScene(ShareKey.FlowerRoom);
        game.WaitForScene(ShareKey.FlowerRoom);
        game.Wait(2);
    }
}
