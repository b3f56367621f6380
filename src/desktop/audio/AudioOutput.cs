using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>
/// Sounds the current game on the system's audio device, of which a process opens one. That happens in the background, since
/// a sound server can be slow to answer. Where there is no device the game plays on in silence and no clip is rendered.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int SampleRate = 48000, Channels = 2, BitsPerSample = 32;

    /// <summary>Static because Raylib's callback carries no context.</summary>
    static readonly SoundMixer mixer = new(SampleRate);

    readonly Task<AudioStream?> opening = Task.Run(Open);

    bool HasNoDevice => opening is { IsCompleted: true, Result: null };

    /// <summary>Makes this the current game's output.</summary>
    public void Attach() => Audio.Output = command =>
    {
        if (!HasNoDevice)
            mixer.Submit(command);
    };

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        var stream = Raylib.LoadAudioStream(SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>ALSA fills the terminal with complaints while it looks for a card that is not there.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) &&
            NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
