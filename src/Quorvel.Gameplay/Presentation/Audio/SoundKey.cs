namespace Quorvel.Gameplay;

/// <summary>The names of clips in the sound folder.</summary>
public static class SoundKey
{
    public const string Folder = "AudioClip/";
    public const string background = "background_music", click = "click", item = "item", play = "play";
}
