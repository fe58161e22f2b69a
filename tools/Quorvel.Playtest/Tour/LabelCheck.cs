namespace Quorvel.Playtest;

/// <summary>Takes the tour without a window in every language, and names the labels whose words do not fit.</summary>
public static class LabelCheck
{
    public static IEnumerable<string> Overflowing => Scenes.FindAll<Label>().Concat(App.Current.Overlay.FindAll<Label>())
        .Where(label => label.Overflows).Select(label => $"{label.Object.Path} \"{label.Text.Replace('\n', ' ')}\"");

    /// <summary>True when all words fit.</summary>
    public static bool Report(string only) => Languages.All.AsParallel().Count(language => !Report(language.Code, only)) == 0;

    static bool Report(string language, string only)
    {
        var labels = new SortedSet<string>();
        var played = new Tour(new() { Language = language }, _ => labels.UnionWith(Overflowing)).Play(only);
        Console.WriteLine($"{language}: {labels.Count} labels overflow" + string.Concat(labels.Select(label => $"\n  {label}")));
        return played && labels.Count == 0;
    }
}
