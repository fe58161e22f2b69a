/*
 * Runs an App on a small scene of its own, with a folder in memory and with lists that note opened
 * addresses and copied text. Frames pass only through Wait, which Tap also uses. The bench is the
 * app's TimeProvider too, and its clock stands still until a test sets Now, so game time and
 * calendar time move separately.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

/// <summary>A launch with the desktop's services, the background and the dialogs, but without a splash or a board.</summary>
sealed class ServiceBench : TimeProvider
{
    const string Scene = "Services";

    static readonly Catalog catalog = GameContent.NewCatalog();

    readonly MemoryFolder folder;

    /// <summary>
    /// Runs once for all benches, since they share the catalog. With must come before Holding: it
    /// yields the DialogManager whose fields the out arguments then fill.
    /// </summary>
    static ServiceBench() => catalog.AddScene(Scene, () =>
    [
        Scenery.GameBackground(),
        ServicesContent.Resident(),
        Kit.Canvas("Dialogs").With(new DialogManager(), out var dialogs).Holding(
            Kit.Label("", TextStyle.White, 400).Registered(ShareKey.LevelText),
            Kit.Shade(0, out dialogs.DialogMask).Inactive(),
            new SceneObject("DialogRoot").Stretched().As(out dialogs.DialogRoot),
            new SceneObject("Toasts").As(out dialogs.TextPromptRoot)),
    ]);

    /// <param name="services">These take the place of the desktop's own.</param>
    public ServiceBench(BuildSettings? settings = null, MemoryFolder? folder = null, string language = "en_US", params object[] services)
    {
        // The app may ask for the time while it is being built. That works because Now, Opened and
        // Copied are initialised before this body runs. Passing in the folder of an earlier bench
        // carries its saved data over, and a line logged as a fault fails the test.
        App = new(new()
        {
            DataFolder = this.folder = folder ?? new(),
            Log = (level, line) => Assert.True(level != LogLevel.Fault, line),
            Time = this,
            Device = new() { Language = language },
            Services = [.. services, .. DesktopServices.Create(settings ?? BuildSettings.Load(), new(Opened.Add, Copied.Add))],
        }, catalog, Scene);
        Wait(0.05f);
    }

    public App App { get; }
    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);
    public List<string> Opened { get; } = [];
    public List<string> Copied { get; } = [];

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>The events written since the last call, each as its name, key and value, without those of the start-up.</summary>
    public string[] TakeEvents()
    {
        // Each event ends in a line break, so the last piece of the split is empty and is dropped.
        var lines = folder.Exists(EventFile.Name) ? folder.ReadText(EventFile.Name).Split('\n')[..^1] : [];
        folder.Delete(EventFile.Name);
        var events = lines.Select(line => string.Join(' ', JsonNode.Parse(line)!.AsObject().Skip(1).Select(field => field.Value)));
        return [.. events.Where(text => !text.StartsWith("NetworkConnect"))];
    }

    public void Wait(float seconds)
    {
        // Rounds to whole frames: 0.05 seconds gives 3 steps, and less than half a frame gives
        // none.
        for (var i = 0; i < MathF.Round(seconds * 60); i++) App.Step(1 / 60f);
    }

    /// <summary>
    /// Searches the overlay before the stage and takes the first active match, so with equal names
    /// the overlay wins.
    /// </summary>
    public SceneObject? Find(string name) => App.Overlay.Objects.Concat(App.Stage.Objects).Where(tree => tree.ActiveInHierarchy)
        .SelectMany(tree => tree.Tree(includeInactive: false)).FirstOrDefault(found => found.Name == name);

    public void Tap(string name) => Tap(Find(name) ?? throw new KeyNotFoundException($"Nothing named {name} is on screen."));

    public void Tap(SceneObject target)
    {
        App.Input.MovePointer(target.Stage!.Camera.WorldToScreen(target.Position));
        App.Input.PressPointer();
        App.Input.ReleasePointer();
        Wait(0.05f);
    }
}
