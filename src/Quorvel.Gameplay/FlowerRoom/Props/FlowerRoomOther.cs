/*
 * Lists the same entries twice, as upgrade rows in the base class's pool and as use buttons in a
 * second pool. Each button fetches its effect through GetPropAction when it is initialised, and
 * invokes it on use before its cooldown starts. The two timed effects keep their routine in a
 * field, so that a new use replaces the run before it. OnCreate has to build both pools before
 * Init can fill them.
 */
namespace Quorvel.Gameplay;

/// <summary>The props' window, with a use button and an upgrade row for each. Their effects run on the manager, to outlast it.</summary>
public sealed partial class FlowerRoomOther(FlowerRoomManager manager) : RoomListWindow<FlowerRoomPropItem>(manager, rowsAhead: 1)
{
    const float TripleFactor = 3, RainOverrun = 0.8f;
    const int CollectionsPerSecond = 10;

    public Template templateProp = null!;

    /// <summary>The use buttons' parent.</summary>
    public SceneObject propRoot = null!;

    public ParticleSystem getOxygenEffect = null!, getOxygenEffect2 = null!;

    GameObjectPool<FlowerRoomProp> propPool = null!;
    Routine? propAction1Coro, propAction2Coro;

    public FlowerRoomPropItemDataClass[] data => field ??= Assets.Load<FlowerRoomPropItemData>(RoomNames.Props).datas;

    public override void Init()
    {
        base.Init();
        propPool.Hide();
        foreach (var prop in Entries()) propPool.Get().Init(prop);
    }

    public Action? GetPropAction(int propIdx) => propIdx switch
    {
        ResetProp => PropAction0,
        TripleProp => PropAction1,
        CollectProp => PropAction2,
        InstantProp => PropAction3,
        _ => null,
    };

    /// <summary>
    /// Range takes a count, not an end: four records give 1, 2, 3, which leaves out ResetProp.
    /// </summary>
    protected override IEnumerable<int> Entries() => Enumerable.Range(TripleProp, data.Length - TripleProp);

    protected override void OnCreate()
    {
        base.OnCreate();
        propPool = new(templateProp, propRoot, 1, PoolCapacity);
    }

    static ParticleSystem Cleared(ParticleSystem effect)
    {
        effect.Stop();
        effect.Clear();
        return effect;
    }

    void PropAction0() => RoomVideo.Offer(() => propPool.TraversePool(prop => prop.ExitCD()));

    void PropAction1()
    {
        var seconds = SecondsOf(TripleProp);
        manager.getOyxgenExReward = TripleFactor;
        // An earlier timer left running would set the factor back to 1 partway through the new
        // boost.
        propAction1Coro?.Stop();
        propAction1Coro = manager.DelayPlay(() => manager.getOyxgenExReward = 1, seconds);
        Cleared(manager.starEffect).PlayByDura(seconds);
    }

    void PropAction2()
    {
        var seconds = (int)SecondsOf(CollectProp);
        propAction2Coro?.Stop();
        // At level 1 the prop lasts 5 seconds, which makes 50 collections.
        propAction2Coro = manager.StartRoutine(Collect(seconds * CollectionsPerSecond));
        Cleared(manager.rainEffect).PlayByDura(seconds + RainOverrun);
    }

    void PropAction3()
    {
        manager.GetOxygen(InstantOxygen(), getOxygenEffect.Object.Position);
        Cleared(getOxygenEffect).Play();
        Cleared(getOxygenEffect2).Play();
    }

    IEnumerator<Wait> Collect(int times)
    {
        // Each wait is measured from the start, or slow frames would make the collecting outlast the rain.
        var start = Clock.Time;
        for (var done = 1; done <= times; done++)
        {
            manager.CollectFromAllFlowers();
            // If the third collection ends 0.25 s after the start, the wait is 0.3 - 0.25 = 0.05
            // s.
            yield return Wait.Seconds((float)(start - Clock.Time) + (float)done / CollectionsPerSecond);
        }
    }
}
