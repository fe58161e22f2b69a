namespace Quorvel.Playtest;

/// <summary>Thirteen flowers under the auto-collect prop, which at its level lasts as long as the timing does.</summary>
sealed class FullRoomScene : IBenchScene
{
    const int PropLevel = 7;

    public string Name => "room-full";

    public Playing Open(PlaySetup setup)
    {
        var game = RoomVisit.Open(level: RoomVisit.AllKindsLevel, setup: setup, progress: () =>
        {
            RoomVisit.PlantAll();
            for (var level = 1; level < PropLevel; level++) DataManager.Instance.AddPropLevel(FlowerRoomOther.CollectProp);
        });
        game.TapAndSettle("PropsBtn");
        game.UseProp(FlowerRoomOther.CollectProp);
        game.Back();
        return game;
    }
}
