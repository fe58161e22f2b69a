/*
 * Launches the app on a scene that holds a camera, adds one kit canvas, and lets a test put
 * components on it, step time and tap. The constructor runs a first frame before it adds the
 * canvas. Time then moves through Frames, which fails the test once a fault is in the log. Errors
 * and warnings do not fail it, so tests read those from Log or Errors.
 */
namespace Quorvel.Tests;

/// <summary>A launch with nothing but the kit and one empty canvas, on which single components are tried out.</summary>
sealed class KitBench
{
    static readonly Catalog catalog = new();

    static KitBench()
    {
        KitContent.Register(catalog);
        catalog.AddScene("Bench", () => [new SceneObject("Camera").At(0, 0, -16).With(new Camera())]);
    }

    public KitBench(string language = "en_US", Dictionary<string, string>? files = null, int width = 1080, int height = 1920)
    {
        var host = new Host { DataFolder = new MemoryFolder(), Log = (level, line) => Log.Add((level, line)) };
        // A path in files hides the asset of that path, and other paths still go to the host, so a
        // test can replace single tables.
        string Read(string path) => files?.GetValueOrDefault(path) ?? host.ReadAsset(path);
        App = new(host with { ReadAsset = Read, Device = new() { Language = language } }, catalog, "Bench");
        App.ViewSize = new(width, height);
        Frames(1);
        Canvas = Scenes.Add(Kit.Canvas("Canvas"));
    }

    public App App { get; }
    public SceneObject Canvas { get; }
    public List<(LogLevel Level, string Line)> Log { get; } = [];
    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line);

    public SceneObject Add(SceneObject tree) => Canvas.AddChild(tree);

    public T Add<T>(T component, params Component[] companions) where T : Component =>
        Add(new SceneObject(typeof(T).Name).With([.. companions, component])).Get<T>();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) App.Step(1 / 60f);
        Assert.DoesNotContain(Log, entry => entry.Level == LogLevel.Fault);
    }

    /// <summary>
    /// Rounds to whole frames at 60 a second, so 0.25 s is 15 frames.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60));

    public void Tap(SceneObject target)
    {
        // Press and release fall between the same two steps. With the two frames after them, a tap
        // moves time on by three frames.
        Frames(1);
        App.Input.MovePointer(Camera.Main.WorldToScreen(target.Position));
        App.Input.PressPointer();
        App.Input.ReleasePointer();
        Frames(2);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, but it is {actual}.");
}
