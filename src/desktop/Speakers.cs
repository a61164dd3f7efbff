using System.Runtime.CompilerServices;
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

    /// <summary>Null on a machine without a sound device, where the game says so once and plays on in silence.</summary>
    public static Speakers? Open(ContentLibrary content, Action<string> log)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (OperatingSystem.IsLinux())
            QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speakers(new Mixer(SoundLibrary.Of(content)));
        log("Vesk found no sound device, and plays on without sound.");
        return null;
    }

    /// <summary>
    /// Without a sound card, ALSA writes a line to the terminal for every device that it looks for and does not find: some sixty
    /// of them. The one line above says all that the player needs to know.
    /// </summary>
    static void QuietenAlsa()
    {
        try
        {
            snd_lib_error_set_handler(&IgnoreAlsaError);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA: whatever sound system there is has its own manners.
        }
    }

    // ALSA's handler is variadic; one that takes only the fixed arguments and ignores them is safe to hand it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsaError(byte* file, int line, byte* function, int error, byte* format) { }

    [DllImport("libasound.so.2")]
    static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }
}
