using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vesk.Tools.Tests;

/// <summary>
/// A sound server of the test's own, whose only device plays into nothing, and a recorder listening to that device. The
/// game's speakers find the server as they would on a desktop.
/// </summary>
sealed class SoundServer : IDisposable
{
    const string Device = "vesk";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vesk-sound");
    readonly Process server;
    readonly string address;

    public SoundServer()
    {
        address = $"unix:{folder.FullName}/native";
        var start = new ProcessStartInfo("pulseaudio",
        [
            "-n", "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit", "--use-pid-file=no",
            "-L", $"module-null-sink sink_name={Device} rate={Synth.Rate} format=float32le channels=2",
            "-L", $"module-native-protocol-unix auth-anonymous=1 socket={folder.FullName}/native",
        ])
        {
            RedirectStandardError = true,
            Environment = { ["HOME"] = folder.FullName, ["PULSE_RUNTIME_PATH"] = folder.FullName + "/run" },
        };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        for (var tries = 0; !Answers(); tries++)
        {
            Assert.False(server.HasExited || tries == 100, "The sound server did not start.");
            Thread.Sleep(50);
        }

        // The runtime keeps its own copy of the environment, which the sound library does not see.
        Environment.SetEnvironmentVariable("PULSE_SERVER", address);
        setenv("PULSE_SERVER", address, 1);
    }

    /// <summary>Records what the device plays until the recording is disposed.</summary>
    public Recording Record() => new(address, Device + ".monitor");

    public void Dispose()
    {
        unsetenv("PULSE_SERVER");
        Environment.SetEnvironmentVariable("PULSE_SERVER", null);
        server.Kill();
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    bool Answers()
    {
        using var info = Process.Start(new ProcessStartInfo("pactl", ["--server", address, "info"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        info.WaitForExit();
        return info.ExitCode == 0;
    }

    [DllImport("libc")] static extern int setenv(string name, string value, int overwrite);
    [DllImport("libc")] static extern int unsetenv(string name);
}

/// <summary>Frames heard on a device, with the moment the recorder started beside them.</summary>
sealed class Recording : IDisposable
{
    readonly Process recorder;
    readonly MemoryStream heard = new();
    readonly Task reading;

    public Recording(string server, string source)
    {
        recorder = Process.Start(new ProcessStartInfo("parec",
            ["--server", server, "-d", source, "--raw", "--format=float32le", $"--rate={Synth.Rate}", "--channels=2", "--latency-msec=20"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Clock = Stopwatch.StartNew();
        reading = recorder.StandardOutput.BaseStream.CopyToAsync(heard);
    }

    /// <summary>Time since the recorder was started.</summary>
    public Stopwatch Clock { get; }

    /// <summary>Stops recording, and gives every frame heard as one channel.</summary>
    public float[] Stop()
    {
        recorder.Kill();
        reading.Wait();
        var frames = MemoryMarshal.Cast<byte, Vector2>(heard.GetBuffer().AsSpan(0, (int)heard.Length / 8 * 8));
        var mono = new float[frames.Length];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (frames[i].X + frames[i].Y) / 2;
        return mono;
    }

    public void Dispose()
    {
        if (!recorder.HasExited)
            recorder.Kill();
        recorder.Dispose();
    }
}
