namespace Quorvel.Gameplay;

/// <summary>Fills and shows the panel that promotes other apps, and reports what the player sees and taps there.</summary>
/// <param name="ppcPrefab">The panel; each scene gets a fresh one.</param>
/// <param name="sizes">The panel's sizes, unless they leave the choice to the server.</param>
public sealed partial class PushManager(Template ppcPrefab, PanelSettingData sizes) : Component
{
    const float SecondsBetweenReports = 5;

    static readonly PerLaunch<PushManager?> instance = new();

    /// <summary>The name of the canvas that takes the panel; without one, the scene's first canvas does.</summary>
    public string? canvasTag;

    public ShowMode ShowMode = ShowMode.Custom;

    /// <summary>Seconds from a scene change until the panel shows by itself.</summary>
    public float Delay;

    /// <summary>Leaves this game out of the list.</summary>
    public bool eliminateSelf = true;

    readonly Dictionary<string, SceneObject> showedDic = [];
    readonly Queue<string> unreported = [];
    PushPanelCtrl? ppc;

    public static PushManager? Instance
    {
        get
        {
            if (instance.Value is null) Log.Error("未实例化PushManager，请在启动场景挂载PushMananger预置体");
            return instance.Value;
        }
    }

    public int ShowedCount => showedDic.Count;

    public PanelSettingData GetPanelSettingData => sizes.With(pushConfig.PanelSetting);

    /// <summary>Fills the panel. Answers the number of tiles when there are enough to show it, and otherwise -1.</summary>
    public int Push()
    {
        if (!isLoadOver || pushCount < pushConfig.minPushCount || !ppc.IsAlive()) return -1;
        foreach (var item in pushConfig.PushList) PushOne(item.packageName, ppc);
        foreach (var (package, tile) in showedDic)
        {
            if (pushConfig.PushMode_random) tile.SiblingIndex = Rng.Range(0, ShowedCount);
            ReportShown(package);
        }

        var isShown = ShowedCount > pushConfig.minPushCount;
        ppc.LayOut(GetPanelSettingData);
        ppc.Object.SetActive(isShown);
        return isShown ? ShowedCount : -1;
    }

    public void Pull()
    {
        if (ppc.IsAlive()) ppc.Object.SetActive(false);
    }

    protected override void OnCreate() => Object.SurvivesSceneChange = true;

    protected override void OnStart()
    {
        instance.Value = this;
        StartRoutine(Load());
        Scenes.Changed += OnSceneChanged;
        OnSceneChanged();
    }

    protected override void OnDestroy() => Scenes.Changed -= OnSceneChanged;

    void OnSceneChanged()
    {
        showedDic.Clear();
        var found = Scenes.FindAll<Canvas>().FirstOrDefault(canvas => canvasTag is null || canvas.Object.Name == canvasTag);
        if (found is null) return;
        ppc = found.Object.AddChild(ppcPrefab.Build().Inactive()).Get<PushPanelCtrl>();
        if (ShowMode == ShowMode.Auto) this.DelayPlay(() => Push(), Delay);
    }

    void PushOne(string package, PushPanelCtrl panel)
    {
        if (!assetDic.TryGetValue(package, out var picture) || showedDic.ContainsKey(package) || InstalledList.Contains(package)) return;
        var tile = showedDic[package] = panel.AddTile(picture).Named(package);
        tile.LocalScale = GetPanelSettingData.GetPushCellScale().WithZ(1);
        tile.With(new Button(() =>
        {
            Toolkit.JumpToStore(package);
            AnalyticsReport.PushStateReport(PushState.PushClick, package);
        }));
    }

    void ReportShown(string package)
    {
        unreported.Enqueue(package);
        if (unreported.Count == 1) StartRoutine(SendReports());
    }

    IEnumerator<Wait> SendReports()
    {
        while (unreported.Count > 0)
        {
            yield return Wait.Seconds(SecondsBetweenReports);
            AnalyticsReport.PushStateReport(PushState.PushShow, unreported.Dequeue());
        }
    }
}
