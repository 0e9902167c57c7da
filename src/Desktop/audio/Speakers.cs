using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korva.Desktop;

/// <summary>Plays a runtime's sounds on the machine's sound device. Without one it does nothing, and nothing is synthesised.</summary>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>Long enough for the mixer's fade to get through the device's buffers.</summary>
    private static readonly TimeSpan FadeOut = TimeSpan.FromMilliseconds(120);

    private const string PulseLatency = "PULSE_LATENCY_MSEC", PulseLatencyMilliseconds = "60";

    private readonly Mixer mixer = new();
    private readonly SoundDesk? desk;

    // Kept here because the device's thread holds only a bare pointer to it.
    private readonly Feed feed;
    private AudioStream? stream;

    public Speakers(Runtime runtime)
    {
        feed = (buffer, frames) => mixer.Mix(new Span<Vector2>(buffer, (int)frames));
        if (Open())
            desk = new SoundDesk(runtime, mixer);
        else
            runtime.Host.WriteLog("No sound device was found, so the game is silent.", isError: false);
    }

    /// <summary>The sound library reads the process's own environment, not .NET's copy of it.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* buffer, uint frames);

    /// <summary>Call after every frame.</summary>
    public void Update()
    {
        if (stream is not null)
            desk?.Update();
    }

    /// <summary>Fades out and lets go of the device, so that a minimised game costs nothing.</summary>
    public void Pause()
    {
        if (stream is not { } open)
            return;

        mixer.Muted = true;
        Thread.Sleep(FadeOut);
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
        stream = null;
    }

    /// <summary>Carries on where <see cref="Pause"/> left off.</summary>
    public void Resume()
    {
        if (desk is not null && stream is null)
            Open();
    }

    public void Dispose() => Pause();

    private bool Open()
    {
        // The sound server's default buffer runs dry for a moment whenever the machine is busy; a slightly longer one
        // keeps the music whole, and an effect 60 ms late goes unnoticed.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(PulseLatency) is null)
            SetEnvironment(PulseLatency, PulseLatencyMilliseconds, 0);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return false;

        AudioStream opened = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(opened, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed));
        mixer.Muted = false;
        Raylib.PlayAudioStream(opened);
        stream = opened;
        return true;
    }
}
