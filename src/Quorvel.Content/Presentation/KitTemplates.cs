namespace Quorvel.Content;

/// <summary>The templates that the kit's own components load by path.</summary>
static class KitTemplates
{
    public static SceneObject SoundPlayer()
    {
        static SceneObject Source(AudioType type) => new SceneObject($"{type}").With(new AudioSource
        {
            Clip = Assets.Load<AudioClip>(SoundKey.Folder + type),
            Loop = type == AudioType.Water,
            Volume = type == AudioType.Water ? 0.45f : 0.8f,
        });

        return new SceneObject(nameof(AudioManager)).With(new AudioManager())
            .Holding(Enum.GetValues<AudioType>().Select(Source))
            .Holding(new SceneObject(AudioManager.NoMixName).With(new AudioSource { Volume = 0.8f }));
    }

    /// <summary>The music's player, which every scene with music shares. It plays well under the sound effects.</summary>
    public static SceneObject MusicPlayer() => new SceneObject(nameof(BGMControl)) { SurvivesSceneChange = true }
        .With(new AudioSource { Volume = 0.3f }, new BGMControl());

    /// <summary>Until it is given an order, a blocker covers all that its canvas held before it.</summary>
    public static SceneObject Blocker() => new SceneObject(nameof(UIBlocker)).Stretched().With(new UIBlocker(), out var blocker)
        .With(new Canvas { OverrideSorting = false }, out blocker.canvas).With(new HitArea())
        .With(new Button { PressedScale = 1 }, out blocker.button);

    public static SceneObject Toast()
    {
        const float Seconds = 2.4f, Rest = 180;
        var toast = new SceneObject(nameof(TextPrompt)).Sized(940, 120)
            .With(new CanvasGroup { Alpha = 0, CatchesTaps = false }, out var group);
        var words = TextStyle.White.Sized(48).NewLabel("");
        words.LineSpacing = 1.15f;
        var clip = new Clip(TextPrompt.ClipName, Seconds)
            .Alpha(group, (0, 0), (0.15f, 1), (Seconds - 0.4f, 1), (Seconds, 0))
            .Scale(toast, (0, 0.8f), (0.25f, 1, Ease.OutBack))
            .Y(toast, (0, Rest - 70), (0.25f, Rest, Ease.OutCubic), (Seconds - 0.4f, Rest), (Seconds, Rest + 80, Ease.InQuad));
        // The toast's height is a multiple of its text's, which is tight round a single line, so the plaque reaches further.
        return toast.With(new ClipPlayer(clip), new TextPrompt { text = words })
            .Holding(Kit.Plaque(0, 0).Stretched(new(0, -18)), new SceneObject("Text").Sized(860, 0).With(words));
    }
}
