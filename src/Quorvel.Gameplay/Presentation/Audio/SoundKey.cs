namespace Quorvel.Gameplay;

/// <summary>The names of clips in the sound folder, which <see cref="SoundManager"/> plays by name.</summary>
public static class SoundKey
{
    public const string Folder = "AudioClip/";
    public const string background = "background_music", click = "click", item = "item", play = "play";
    public const string hint = "hint", move = "move", shuffle = "shuffle", remove = "remove", warning = "warning";
    public const string OpenReward = "OpenReward", DailyWin = "DailyWin", WrongDaily = "WrongDaily";
    public const string win = "win", big_win = "big_win";
    public const string began_answer = "began_answer", answer_right = "answer_right", answer_wrong = "answer_wrong";
}
