using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vexlane.Desktop;

/// <summary>Feeds the engine's mixer to the default sound device. Without one, the game plays on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly AudioStream stream;

    public SoundDevice()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device.");
            return;
        }

        Mixer.Current = new Mixer();
        stream = Raylib.LoadAudioStream(Synthesizer.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        if (!Raylib.IsAudioDeviceReady())
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.Current = null;
    }

    /// <summary>Without a card, Linux's sound library would print a screenful of errors on the terminal.</summary>
    static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    // Runs on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => Mixer.Current?.Fill(new Span<float>(samples, (int)count));
}
