using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>Feeds the run's mixer to the loudspeakers. Without any, it does nothing.</summary>
sealed class SoundDevice(Engine engine) : IDisposable
{
    // How far the mixer runs ahead of the device, in seconds. Slow frames lengthen it, and it shrinks again when they end.
    const double ShortestLead = 0.05;
    const double LongestLead = 0.25;
    const double LeadRecovery = 0.995;
    const int MostFrames = (int)(LongestLead * AudioClip.SampleRate);

    // Static, as the device's callback carries no context.
    static readonly SampleQueue Queue = new(MostFrames);

    readonly Vector2[] mixed = new Vector2[MostFrames];

    // Finding a device can take a good part of a second, for which the first frame must not wait.
    readonly Task<AudioStream?> opening = Task.Run(() => Open(engine));

    double lead = ShortestLead;

    /// <summary>Call once a frame, on the run's thread, with the time that the last frame took.</summary>
    public void Pump(TimeSpan elapsed)
    {
        if (!opening.IsCompletedSuccessfully || opening.Result is null) return;

        lead = Math.Clamp(Math.Max(lead * LeadRecovery, 2 * elapsed.TotalSeconds), ShortestLead, LongestLead);
        var frames = mixed.AsSpan(0, Math.Max(0, (int)(lead * AudioClip.SampleRate) - Queue.Count));
        Mixer.Current.Render(MemoryMarshal.Cast<Vector2, float>(frames));
        Queue.Write(frames);
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static unsafe AudioStream? Open(Engine run)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            run.Post(() => Log.Info("There is no sound device: the game runs silently."));
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>Without a sound card, Linux's sound library would print dozens of lines about the ones that it tried.</summary>
    static unsafe void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => Queue.Read(new Span<Vector2>(buffer, (int)frames));
}
