namespace Quorvel.Gameplay;

/// <summary>Owns the one animated add-on that exists at a time, and tells it when levels start and end.</summary>
public sealed class BGDynamicManager : MonoSingleton<BGDynamicManager>
{
    public const string AddOnFolder = "Prefabs/BGDynamic/";

    static readonly PerLaunch<BGDynamic?> current = new();

    public static BGDynamic? bgDynamic
    {
        get => current.Value.IsAlive() ? current.Value : null;
        set
        {
            bgDynamic?.ChangeToOther();
            value?.ChangeToSelf();
            current.Value = value;
        }
    }

    public void Init()
    {
        if (bgDynamic is { } addOn) addOn.Init();
        else UpdateBGDynamic(DataManager.Instance.GetCurBackGround());
    }

    public void Exit() => bgDynamic?.Exit();

    public void UpdateBGDynamic(BackGround type)
    {
        if (bgDynamic is { } old)
        {
            if (old.type == type) return;
            old.Exit();
            // Handed over first: once destroyed it would count as none, and never hear of the change.
            bgDynamic = null;
            old.Object.Destroy();
        }

        bgDynamic = Assets.TryLoad<Template>(AddOnFolder + type)?.Instantiate(Object).TryGet<BGDynamic>();
    }
}
