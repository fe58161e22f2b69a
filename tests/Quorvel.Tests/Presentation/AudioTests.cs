/*
 * Tests how sounds start, fade and stop, and measures the samples of the shipped clips. The
 * playback tests drive the audio manager and let the bench advance time between calls, so their
 * figures depend on the length of the fades. The clip tests need no playback: they read raw
 * samples and compare peaks, loudness and steps between neighbouring samples. The last test runs a
 * whole game to follow the music through a change of the sound setting.
 */
namespace Quorvel.Tests;

public class AudioTests
{
    readonly KitBench bench = new();

    static AudioManager Player => AudioManager.Instance!;
    static MyAudioSource Water => Player[AudioType.Water];

    /// <summary>
    /// Each call comes while the previous fade is still running, except the last. A fade that began
    /// from silence or from full volume instead of the current one would miss the expected figures.
    /// </summary>
    [Fact]
    public void The_water_loop_turns_round_in_mid_fade_from_the_volume_it_has_reached()
    {
        Player.PlayAudioFadeInOutSelf(AudioType.Water);
        bench.Seconds(0.4f);
        Player.StopAudioFadeInOutSelf(AudioType.Water);
        bench.Seconds(0.75f);
        // The second stop arrives when the fade-out is half done, and must leave the volume where
        // it is.
        Player.StopAudioFadeInOutSelf(AudioType.Water);
        Assert.Equal(0.5f, Water.source.Volume / Water.baseVolume, 0.03f);

        Player.PlayAudioFadeInOutSelf(AudioType.Water);
        bench.Seconds(0.1f);
        // The clip itself starts again from its beginning, though the volume carries on from about
        // 0.5 and reaches about 0.67 in this tenth of a second.
        Assert.InRange(Water.source.Time, 0, 0.11f);
        var reached = Water.source.Volume;
        Assert.Equal(0.67f, reached / Water.baseVolume, 0.04f);

        Player.StopAudioFadeInOutSelf(AudioType.Water);
        bench.Seconds(0.75f);
        Assert.Equal(reached / 2, Water.source.Volume, 0.01f);
        // This makes 1.6 s since the stop, enough for the fade to end, halt the source and clear
        // both flags.
        bench.Seconds(0.85f);
        Assert.Equal((false, false, false), (Water.source.IsPlaying, Water.isFadeIn, Water.isFadeOut));

        Player.PlayAudioFadeInOutSelf(AudioType.Water);
        bench.Seconds(5);
        Assert.Equal((true, Water.baseVolume), (Water.source.IsPlaying, Water.source.Volume));
    }

    /// <summary>
    /// The water is started while sound is still on, so there is something left to fade out after
    /// the switch.
    /// </summary>
    [Fact]
    public void With_sound_off_nothing_starts_but_the_water_still_fades_out()
    {
        Player.PlayAudioFadeInOutSelf(AudioType.Water);
        bench.Seconds(0.5f);
        DataManager.Instance.SetUserSetting(SettingType.Sound, false);
        Player.StopAudioFadeInOutSelf(AudioType.Water);
        bench.Seconds(1.6f);

        var calledBack = false;
        // No time passes before the check of calledBack, so the callback has to run within this
        // call although nothing is played.
        Player.PlayAudio(AudioType.End, () => calledBack = true);
        Player.PlayAudio(AudioType.Open, fadeTime: 1);
        Player.PlayExAudio(AudioType.UIClick);
        Player.PlayNoMix(NoMixAudioType.Close);
        Player.PlayAudioOnVolume(AudioType.Coin, 0.35f);
        Player.PlayAudioFadeInOutSelf(AudioType.Water);
        SoundManager.Instance.PlayUISoundEffect(UIAFX.ui_click);
        BGMControl.Instance.TryPlayBGM();
        // Covers all sources in the scenes, so it also proves that the earlier water fade-out has
        // finished.
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying);
        Assert.True(calledBack);
    }

    [Fact]
    public void A_play_restores_the_volume_and_starts_at_the_offset_and_quitting_drops_requests()
    {
        var coin = Player[AudioType.Coin];
        Player.PlayAudioOnVolume(AudioType.Coin, 0.35f);
        Assert.Equal(0.35f * coin.baseVolume, coin.source.Volume);
        // The reduced volume of the play before must not stick to the source.
        Player.PlayAudio(AudioType.Coin);
        Assert.Equal(coin.baseVolume, coin.source.Volume);
        // No frame has run since the play, so the time still shows the starting offset, 7.8% into
        // the clip.
        Assert.Equal(0.078f, coin.source.Time / coin.source.Clip!.Length, 0.0001f);

        bench.App.Quit();
        Assert.Null(AudioManager.Instance);
    }

    [Fact]
    public void No_sound_clips_or_clicks()
    {
        foreach (var path in GameContent.Catalog.SharedPaths.Where(path => path.StartsWith(SoundKey.Folder)))
        {
            var samples = ((AudioClip)GameContent.Catalog.FindShared(path)!).ToArray();
            // The coin clip is played from 7.8% in, so that sample, not the first, must be silent
            // to avoid a click.
            var start = path.EndsWith("Coin") ? (int)(samples.Length * 0.078f) : 0;
            Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.9f);
            var loops = path.EndsWith("Water") || path.EndsWith(SoundKey.background);
            // Round a loop's seam, the last sample steps to the first no further than any sample steps to the next.
            var largestStep = samples.Zip(samples.Skip(1), (one, next) => Math.Abs(next - one)).Max();
            // A clip that does not loop must begin and end on exactly zero; a looping one needs
            // only a smooth seam.
            Assert.True(loops ? Math.Abs(samples[0] - samples[^1]) <= largestStep : samples[start] == 0 && samples[^1] == 0, path);
        }
    }

    [Fact]
    public void The_music_is_a_long_soft_tune_that_plays_well_under_every_effect()
    {
        var samples = ((AudioClip)GameContent.Catalog.FindShared(SoundKey.Folder + SoundKey.background)!).ToArray();
        var volume = Assets.Instantiate(BGMControl.TemplatePath).Get<AudioSource>().Volume;
        Assert.InRange(samples.Length / (float)AudioClip.SampleRate, 30, 60);

        // Every effect is judged by its loudest tenth of a second at its own base volume, so a
        // long quiet tail does not make it count as quiet.
        var quietest = Enum.GetValues<AudioType>().Where(type => type != AudioType.Water)
            .Min(type => LoudestTenth(Player[type].source.Clip!.ToArray()) * Player[type].baseVolume);
        var played = Rms(samples) * volume;
        Assert.True(played * 2.5f < quietest, $"The music plays at {played}, the quietest effect at {quietest}.");

        // No note strikes: over any 5 ms the sound swells to at most four times what it was over the 50 ms before.
        var (swift, slow) = (AudioClip.SampleRate / 200, AudioClip.SampleRate / 20);
        // Starts 50 ms in, so that there is always a full stretch before the one being measured.
        for (var at = slow; at + swift < samples.Length; at += swift)
        {
            var (now, before) = (Rms(samples[at..(at + swift)]), Rms(samples[(at - slow)..at]));
            // The small constant lets a note rise out of near silence, where four times almost
            // nothing would forbid any sound.
            Assert.True(now < 4 * before + 0.001f, $"A note strikes at {(float)at / AudioClip.SampleRate} s.");
        }

        // The sound's slope against its size gives its mean pitch: soft timbres keep it low, where bells and clicks would raise it.
        var slope = Rms([.. samples.Zip(samples.Skip(1), (one, next) => next - one)]);
        // For a sine of frequency f, the step between samples is about 2πf / rate times its size,
        // so dividing by 2π and multiplying by the rate gives f back in hertz.
        Assert.InRange(slope / Rms(samples) * AudioClip.SampleRate / MathF.Tau, 200, 1000);
    }

    [Fact]
    public void Music_turned_on_in_a_launch_that_began_with_sound_off_keeps_coming_round()
    {
        using var game = Playing.Classic(2, progress: () => DataManager.Instance.SetUserSetting(SettingType.Sound, false));
        var music = Assert.Single(Scenes.FindAll<BGMControl>()).Object.Get<AudioSource>();
        Assert.False(music.IsPlaying);

        game.Open<SettingDialog>("Setting");
        game.Tap("SettingDialog/Sound");
        // Waiting one second longer than the clip shows that the music repeats and does not merely
        // play once.
        game.Wait(music.Clip!.Length + 1);
        Assert.True(music.IsPlaying);
    }

    static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Returns the RMS of the loudest window of 0.1 s, or of the whole clip if that is shorter.
    /// Windows start a quarter of their length apart, and that step is a divisor, so a clip needs
    /// at least four samples.
    /// </summary>
    static float LoudestTenth(float[] samples)
    {
        var tenth = Math.Min(samples.Length, AudioClip.SampleRate / 10);
        var starts = Enumerable.Range(0, samples.Length - tenth + 1).Where(at => at % (tenth / 4) == 0);
        return starts.Max(at => Rms(samples[at..(at + tenth)]));
    }
}
