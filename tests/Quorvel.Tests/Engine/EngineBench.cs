namespace Quorvel.Tests;

/// <summary>A launch with no game in it: an empty scene, and a canvas whose units are pixels.</summary>
sealed class EngineBench
{
    public EngineBench(IDisplay? display = null, Action<Catalog>? content = null)
    {
        var catalog = new Catalog { DefaultFont = GameContent.Catalog.DefaultFont };
        catalog.AddScene("Empty", () => []);
        content?.Invoke(catalog);
        App = new(new() { DataFolder = new MemoryFolder(), Display = display, Log = (_, line) => Log.Add(line) }, catalog, "Empty");
        App.ViewSize = new(400, 600);
        Frames(1);
        Canvas = Scenes.Add(new SceneObject("Canvas").With(new Canvas()));
    }

    public App App { get; }
    public SceneObject Canvas { get; }
    public List<string> Log { get; } = [];

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) App.Step(0.02f);
    }

    /// <summary>Presses at the first point, moves through the others and lets go. Points count from the canvas's middle.</summary>
    public void Touch(params Vector2[] points)
    {
        foreach (var point in points)
        {
            App.Input.MovePointer(point + App.ViewSize / 2);
            App.Input.PressPointer();
            if (points.Length > 1) Frames(1);
        }
        App.Input.ReleasePointer();
        Frames(2);
    }
}
