namespace Quorvel.Gameplay;

/// <summary>The garden's butterflies: hidden when a level ends, and all back when the next one starts.</summary>
/// <param name="butterflys">The child that holds them.</param>
public sealed class ButterflyControl(SceneObject butterflys) : BGDynamic(BackGround.Forest)
{
    static readonly PerLaunch<List<Butterfly>> listed = new(() => []);

    /// <summary>Every butterfly that has been made and not yet destroyed.</summary>
    public static List<Butterfly> butterflyList => listed.Value;

    public static void AddButterfly(Butterfly butterfly) => butterflyList.Add(butterfly);

    public override void Init()
    {
        // Those that were hidden come back as they become active; of those in sight, only the flown-off ones need it.
        if (!butterflys.ActiveSelf) butterflys.SetActive(true);
        else foreach (var butterfly in butterflyList) butterfly.ExInit();
    }

    public override void Exit() => butterflys.SetActive(false);
}
