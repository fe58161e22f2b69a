using System.Text.Json.Nodes;

namespace Quorvel.Gameplay;

// The flower room's document: its file, its flowers, its props and the player's visits.
public sealed partial class DataManager
{
    public const string flowerRoomDataKey = "FlowerRoom.json";

    const string Level = "Level", PotType = "PotType", Position = "Position", RoomFlower = "RoomFlower";
    const string PropData = "PropData", LastUseTime = "LastUseTime", LastQuitTime = "LastQuitTime";
    const int FlowerKinds = 13, RackPlaces = 16, TopLevel = 50, NotPlaced = -1;

    public JsonObject flowerRoomData
    {
        get
        {
            var file = RoomFile;
            if (file.Content.Count == 0) CreateRoom(file);
            return file.Content;
        }
    }

    static SafeFile RoomFile => App.Current.Storage.Document(flowerRoomDataKey);

    public void SaveFlowerRoomData() => RoomFile.Save();

    public int GetRoomFlowerLevel(int n) => Math.Clamp(ReadInt(FlowerData(n), Level, 0), 0, TopLevel);

    /// <summary>Raises a flower's level as far as it can go, and returns by how much.</summary>
    public int AddRoomFlowerLevel(int n, int val)
    {
        var level = GetRoomFlowerLevel(n);
        var added = Math.Min(val, TopLevel - level);
        Change(FlowerData(n), Level, level + added);
        return added;
    }

    /// <summary>A flower saved on a place that the racks do not have is in the warehouse.</summary>
    public int GetRoomFlowerPosition(int n) =>
        ReadInt(FlowerData(n), Position, NotPlaced) is >= 0 and < RackPlaces and var place ? place : NotPlaced;
    public void SetRoomFlowerPosition(int n, int position) => Change(FlowerData(n), Position, position);

    public int GetRoomFlowerPotType(int n) => Decoration(FlowerData(n), PotType, RoomNames.PotOffers);
    public void SetRoomFlowerPotType(int n, int type) => Change(FlowerData(n), PotType, type);

    public int GetPropLevel(int n) => Math.Clamp(ReadInt(Prop(n), Level, 1), 1, TopLevel);
    public void AddPropLevel(int n) => Change(Prop(n), Level, Math.Min(GetPropLevel(n) + 1, TopLevel));
    public bool PropFinalLevel(int n) => GetPropLevel(n) >= TopLevel;

    public DateTime GetPropLastUseTime(int n) => StoredDate.Parse(Prop(n).FindString(LastUseTime)) ?? DateTime.MinValue;
    public void SetPropLastTime(int n, DateTime time) => Change(Prop(n), LastUseTime, StoredDate.Format(time));

    public bool FirstJoinFlowerRoom() => !flowerRoomData.ContainsKey(LastQuitTime);

    /// <summary>When the room was last left. If that is not known, it is now from here on and the answer is false.</summary>
    public bool GetFlowerRoomLastQuitTime(out DateTime time)
    {
        var saved = StoredDate.Parse(flowerRoomData.FindString(LastQuitTime));
        time = saved ?? Clock.Now;
        if (saved is null) SetFlowerRoomLastQuitTime(time);
        return saved is not null;
    }

    public void SetFlowerRoomLastQuitTime(DateTime time) => Change(flowerRoomData, LastQuitTime, StoredDate.Format(time));

    static void CreateRoom(SafeFile file)
    {
        var room = file.Content;
        room[ShareKey.FlowerRoomLevel] = 1;
        room[ShareKey.Oxygen] = 0;
        for (var n = 0; n < FlowerKinds; n++) room[RoomFlower + n] = NewFlower();
        foreach (var decoration in new[] { BGData, PotData, RacksData }) room[decoration + 0] = Owned;
        file.Save();
    }

    static JsonObject NewFlower() => new() { [Level] = 0, [PotType] = 0, [Position] = NotPlaced };

    JsonObject FlowerData(int n) =>
        Entry(RoomFlower + n) ?? AddEntry(RoomFlower + n, n is >= 0 and < FlowerKinds ? NewFlower() : throw NoSuchFlower(n));

    JsonObject Prop(int n) =>
        Entry(PropData + n) ?? AddEntry(PropData + n, new() { [Level] = 1, [LastUseTime] = StoredDate.Format(DateTime.MinValue) });

    JsonObject? Entry(string key) => flowerRoomData[key] as JsonObject;

    JsonObject AddEntry(string key, JsonObject entry)
    {
        flowerRoomData[key] = entry;
        return entry;
    }

    static ArgumentException NoSuchFlower(int n) => new($"没有下标为{n}的花");

    /// <summary>A number of the document, which is given its default when it has none.</summary>
    static int ReadInt(JsonObject fields, string key, int fallback)
    {
        if (fields.FindInt(key) is { } saved) return saved;
        fields[key] = fallback;
        return fallback;
    }

    // The room changes its document every second and saves it when it sees fit; nobody would save a change made elsewhere.
    void Change(JsonObject fields, string key, JsonNode value)
    {
        fields[key] = value;
        if (Scenes.ActiveName != ShareKey.FlowerRoom) SaveFlowerRoomData();
    }
}
