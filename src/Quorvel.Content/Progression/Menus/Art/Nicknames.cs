namespace Quorvel.Content;

/// <summary>The invented names of the opponents in the rank, one to a line.</summary>
static class Nicknames
{
    static readonly string[] Moods =
    [
        "Sunny", "Mossy", "Dewy", "Misty", "Breezy", "Merry", "Sleepy", "Dizzy", "Lucky", "Tiny", "Jolly", "Muddy", "Rosy", "Minty",
        "Fuzzy", "Zesty", "Quiet", "Nimble", "Golden", "Wild", "Cosy", "Plucky", "Rainy", "Dandy", "Snug", "Brave",
        "Peppy", "Velvet", "Amber",
    ];

    static readonly string[] Things =
    [
        "Sprout", "Acorn", "Clover", "Pebble", "Radish", "Thistle", "Wren", "Newt", "Turnip", "Fern", "Puddle", "Beetle", "Petal", "Trowel",
        "Maple", "Cricket", "Bramble", "Quince", "Otter", "Pumpkin", "Willow", "Finch", "Parsnip",
    ];

    // The two lists' lengths share no factor, so counting through both at once meets every pair exactly once.
    // Neighbouring ranks step through the names evenly; shuffled, they do not all end in the same few words.
    public static string Text
    {
        get
        {
            var order = new SeededRandom(1);
            return string.Join('\n', Enumerable.Range(0, Moods.Length * Things.Length).OrderBy(_ => order.Next()).Select(Name));
        }
    }

    static string Name(int number)
    {
        var (mood, thing) = (Moods[number % Moods.Length], Things[number % Things.Length]);
        return (number % 7) switch
        {
            0 or 3 => $"{mood} {thing}",
            1 => $"{mood}_{thing}".ToLowerInvariant(),
            4 => $"{mood}{thing}{number * 37 % 90 + 10}",
            _ => mood + thing,
        };
    }
}
