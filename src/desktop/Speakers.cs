using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>The machine's sound device, which draws on a <see cref="Mixer"/> from a thread of its own.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>What the device's mixer keeps of a stream in the middle, by its law of panning.</summary>
    const float Centred = 0.6875f;

    readonly AudioStream stream;

    /// <summary>Kept here because the device holds only its address.</summary>
    readonly Feed feed;

    Speakers(Mixer mixer)
    {
        Mixer = mixer;
        feed = (buffer, frames) => mixer.Fill(new Span<Vector2>(buffer, (int)frames));
        stream = Raylib.LoadAudioStream(Synth.Rate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        // The mixer has balanced and limited the sound already; the stream should pass it on as it is.
        Raylib.SetAudioStreamVolume(stream, 1 / Centred);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(void* buffer, uint frames);

    public Mixer Mixer { get; }

    /// <summary>Null on a machine without a sound device, where the game plays on in silence.</summary>
    public static Speakers? Open(ContentLibrary content)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers(new Mixer(SoundLibrary.Of(content))) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }
}
