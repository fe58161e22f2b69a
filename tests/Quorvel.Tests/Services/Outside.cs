using System.Text.Json.Nodes;

namespace Quorvel.Tests;

/// <summary>The world outside the game, which notes down all that reaches it: addresses, the clipboard and events.</summary>
sealed class Outside
{
    public MemoryFolder Folder { get; } = new();
    public List<string> Opened { get; } = [];
    public List<string> Copied { get; } = [];

    /// <param name="services">These take the place of the desktop's own.</param>
    public PlaySetup Setup(BuildSettings? settings = null, params object[] services) => new()
    {
        Folder = Folder,
        Adapt = host => host with
        {
            Services = [.. services, .. DesktopServices.Create(settings ?? BuildSettings.Load(), new(Opened.Add, Copied.Add))],
        },
    };

    /// <summary>The events written since the last call, each as its name, key and value.</summary>
    public string[] TakeEvents(string startingWith = "")
    {
        var lines = Folder.Exists(EventFile.Name) ? Folder.ReadText(EventFile.Name).Split('\n')[..^1] : [];
        Folder.Delete(EventFile.Name);
        var events = lines.Select(line => string.Join(' ', JsonNode.Parse(line)!.AsObject().Skip(1).Select(field => field.Value)));
        return [.. events.Where(text => text.StartsWith(startingWith))];
    }
}
