/*
 * Swaps the scene on the stage. Scenes.Load fills Pending; each Step activates at most one load,
 * the newest that is ready and allowed, and Changed is raised after the new tree is added.
 */
namespace Quorvel.Engine;

/// <summary>Carries out scene changes between frames.</summary>
sealed class SceneLoader
{
    public Action? Changed;

    public List<SceneLoad> Pending { get; } = [];
    public string ActiveName { get; private set; } = "";

    public void Step(App app)
    {
        if (Pending.FindLast(static load => load is { AllowActivation: true, IsReady: true }) is { } due) Activate(due, app);
    }

    void Activate(SceneLoad load, App app)
    {
        Pending.Clear();
        foreach (var tree in app.Stage.Objects.Where(tree => !tree.SurvivesSceneChange).ToList()) tree.Destroy();
        // Empties the queue of doomed trees now, before the new scene is built.
        app.Stage.FinishDestruction();
        (ActiveName, load.Activated) = (load.Name, true);
        Log.Guard(load.Name, name => app.Stage.Root.AddChildren([.. app.Catalog.BuildScene(name).OfType<SceneObject>()]));
        Log.Guard(Changed, static changed => changed?.Invoke());
    }
}
