using static Quorvel.Playtest.RoomVisit;

namespace Quorvel.Tests;

/// <summary>The flower room and the water-flow board, as far as a click can change them.</summary>
public partial class DoubleClickTests
{
    /// <summary>Oxygen enough for every price in the room's first lists.</summary>
    const float Breath = 1e6f;

    static DataManager Data => DataManager.Instance;

    /// <summary>In the room with one flower on the rack and plenty of coins and oxygen, after the taps that open a list.</summary>
    static Playing InTheRoom(params string[] taps) => InTheRoom(() => { }, taps);

    static Playing InTheRoom(Action progress, params string[] taps)
    {
        var game = Open(coins: Savings, progress: () =>
        {
            Plant(kind: 0, level: 1, place: 0);
            Data.TryAddOxygen(Breath);
            progress();
        });
        game.TapAndSettle(taps);
        return game;
    }

    /// <summary>So that the first decoration on sale in each list is the one for coins.</summary>
    static void OwningTheSecondOfEach()
    {
        Data.BuyFlowerBG(1);
        Data.BuyFlowerRacks(1);
        Data.BuyFlowerPot(1);
    }

    /// <summary>So that the first prop ready is the one that pays oxygen at once, and the first cooling one is beside it.</summary>
    static void OnlyTheInstantPropReady()
    {
        Data.SetPropLastTime(FlowerRoomOther.TripleProp, Clock.Now);
        Data.SetPropLastTime(FlowerRoomOther.CollectProp, Clock.Now);
    }

    /// <summary>A water-flow level lost, with the offer of more moves open.</summary>
    static Playing OutOfMoves(int coins)
    {
        var game = WaterGame.Start(WaterGame.OneTurn, coins);
        game.Turn(3, 3, 3, 3);
        return game;
    }

    /// <summary>What the room holds: oxygen, levels, decorations, and how far each prop is from being ready.</summary>
    internal sealed record Room(float Oxygen, int FlowerLevels, int PropLevels, int Decorations, string Chosen, string PropsReady)
    {
        public static Room Of() => new(
            Data.GetOxygen(),
            FlowerRoomManager.Kinds.Sum(Data.GetRoomFlowerLevel),
            Enumerable.Range(0, FlowerRoomOther.InstantProp + 1).Sum(Data.GetPropLevel),
            Owned(RoomNames.BackgroundOffers, Data.HaveFlowerBG) + Owned(RoomNames.RackOffers, Data.HaveFlowerRacks) +
                Owned(RoomNames.PotOffers, Data.HaveFlowerPot),
            $"{Data.GetCurUseFlowerBG()} {Data.GetCurUseFlowerRacks()} {Data.GetRoomFlowerPotType(0)}",
            string.Join(' ', Scenes.FindAll<FlowerRoomProp>().Select(prop => prop.isReady)));

        static int Owned(string offers, Func<int, bool> owns) =>
            Enumerable.Range(0, Assets.Load<SpriteAndNumsData>(offers).datas.Length).Count(owns);
    }

    /// <summary>The moves left on the water-flow board and the pieces that a hint or the water has locked.</summary>
    internal sealed record Water(int Moves, int Locked)
    {
        public static Water Of() => Scenes.FindAll<PipeModeBoardManager>().SingleOrDefault() is { } board
            ? new(board.curLevelStepCount, Scenes.FindAll<PipeModePipe>().Count(pipe => pipe.isLock))
            : new(0, 0);
    }
}
