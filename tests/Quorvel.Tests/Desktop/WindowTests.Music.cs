namespace Quorvel.Tests;

public partial class WindowTests
{
    /// <summary>Louder than this, the mixer is playing the music; quieter, it is silent.</summary>
    const float Audible = 0.005f, Silent = 0.0005f;

    /// <summary>
    /// The mixer is the one the sound device reads; the test reads it in the device's place. One tune plays on from the game into
    /// the flower room and back and on to the home screen, stands still behind a video, and follows the sound switch at once.
    /// </summary>
    [DisplayFact]
    public void TheMusicPlaysOnFromSceneToSceneStandsStillBehindAVideoAndFollowsTheSoundSwitch()
    {
        using var window = new GameWindow(new(540, 960), vsync: false);
        var mixer = new Mixer();
        using var game = Playing.Classic(12, setup: new() { Window = window, Adapt = host => host with { Mixer = mixer } });
        var music = Assert.Single(Scenes.FindAll<BGMControl>()).Object.Get<AudioSource>();
        Assert.True(Loudness(mixer) > Audible, "The game has its music.");

        game.Tap(GameHintBtn.Name);
        game.WaitUntil(() => game.Sees("HouseAd"));
        var tuneAt = music.Time;
        game.Wait(2);
        Assert.InRange(Loudness(mixer), 0, Silent);
        game.WaitUntil(() => !game.Sees("HouseAd"));
        Assert.Equal(tuneAt, music.Time, 0.1f);
        Assert.True(Loudness(mixer) > Audible, "The music comes back after the video.");

        void PlaysOnInto(string scene, Action going)
        {
            var before = music.Time;
            going();
            game.WaitForScene(scene);
            game.Wait(1);
            var playsOn = music.Object.IsAlive() && music.Time > before;
            Assert.True(playsOn, $"The tune plays on into {scene}: it was at {before} s, now {music.Time} s.");
            Assert.Single(Scenes.FindAll<BGMControl>());
            Assert.True(Loudness(mixer) > Audible, $"\"{scene}\" has its music.");
        }

        PlaysOnInto(ShareKey.FlowerRoom, () => game.EnterRoom());
        PlaysOnInto(ShareKey.Game, () => game.TapAndSettle("GoBackBtn/Icon", "GoBackBtn/Icon"));
        PlaysOnInto(ShareKey.Home, game.GoHome);

        game.Open<SettingDialog>("Setting");
        game.Tap("SettingDialog/Sound");
        Assert.InRange(Loudness(mixer), 0, Silent);
        game.Wait(1);
        game.Tap("SettingDialog/Sound");
        Assert.True(Loudness(mixer) > Audible, "The music starts again with the sound.");
    }

    /// <summary>Lets a second of sound go by, which outlasts the click of a tap, and measures the music alone after it.</summary>
    static float Loudness(Mixer mixer)
    {
        var samples = new float[AudioClip.SampleRate];
        mixer.Fill(samples);
        mixer.Fill(samples.AsSpan(0, AudioClip.SampleRate / 4));
        return MathF.Sqrt(samples.Take(AudioClip.SampleRate / 4).Average(sample => sample * sample));
    }
}
