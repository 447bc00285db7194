using System.Runtime.InteropServices;
using Pellavix.Content.Sounds;
using Pellavix.Engine.Audio;
using Raylib_cs;

namespace Pellavix.Desktop;

/// <summary>Plays a run's mix on the sound card, which asks for it from a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);

    // Held here because the native side's pointer does not keep it from being collected.
    private readonly Pull pull;

    private SoundDevice(Mixer mixer)
    {
        pull = (buffer, frames) => mixer.Render(new Span<Vector2>(buffer, (int)frames));
        mixer.IsConnected = true;
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(pull)
        );
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Pull(void* buffer, uint frames);

    /// <summary>Without a sound card there is no device, and the game runs silent.</summary>
    public static SoundDevice? Open(Mixer mixer, NativeLog log)
    {
        log.Opening(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
            return null;
        Task.Run(SoundBank.Prepare);
        return new SoundDevice(mixer);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(pull);
    }
}
