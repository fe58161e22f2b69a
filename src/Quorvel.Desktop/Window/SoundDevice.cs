using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Feeds the mixer to the system's sound output, if there is one.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    static readonly Mixer mixer = new();

    public SoundDevice()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Mixer = mixer;
    }

    public Mixer? Mixer { get; }

    public void Dispose()
    {
        if (Mixer is not null) Raylib.CloseAudioDevice();
    }

    /// <summary>On a Linux machine without a sound card, the system's library would fill the terminal with complaints.</summary>
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => mixer.Fill(new(samples, (int)count));
}
