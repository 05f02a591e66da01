namespace Moltra.Content;

/// <summary>Clips for sources that stand in the world or belong to one thing.</summary>
public static class PlacedSounds
{
    /// <summary>How far a positional sound carries. The ear is at the camera, about 32 from the player.</summary>
    public const float Range = 58;

    /// <summary>Seconds into the landing's sound, which the offer starts one second before the super worker appears.</summary>
    const float HeroStrikes = 1 + HeroFlight.TouchDownSeconds;

    public static readonly AudioClip TruckIdle = AudioClip.Loop("truck_idle", 2, synth => synth
        .Motor(Synth.Note(-11), firings: 10).Peak = 0.35f);

    public static readonly AudioClip TruckComing = AudioClip.Once("truck_coming", 3, synth => Rev(synth, from: 110, to: 58, peak: 0.45f)
        .Noise(2.4f, 0.5f, 4200, 0.25f, Envelope.Pluck));

    public static readonly AudioClip TruckLeaving = AudioClip.Once("truck_leaving", 3, synth => Rev(synth, from: 55, to: 131, peak: 0.25f));

    /// <summary>Two toots and the till.</summary>
    public static readonly AudioClip TruckFull = AudioClip.Once("truck_full", 1, synth => synth
        .Horns(0, 0.11f, 2, 3).Horns(0.16f, 0.2f, 2, 3).Chimes(0.36f, 0.07f, 10, 13));

    public static readonly AudioClip Conveyor = AudioClip.Loop("conveyor", 2, synth => synth
        .Motor(Synth.Note(-5), firings: 4, gain: 0.4f).Gravel(0, 2, 16, 1700, 0.4f, even: true)
        .Thump(0, gain: 0.6f).Clang(0.5f, 3, 0.25f).Thump(1, gain: 0.6f).Clang(1.5f, 5, 0.25f).Peak = 0.35f);

    /// <summary>Press, furnace, saws and polisher. An item on its way along a line climbs the scale.</summary>
    public static readonly IReadOnlyList<AudioClip> Stations =
    [
        AudioClip.Once("station_press", 0.3f, synth => synth.Thump(0, gain: 0.7f).Pluck(0, 0, 0.4f)),
        AudioClip.Once("station_furnace", 0.3f, synth => synth.Whoosh(0, 0.25f, 500, 1200, 0.25f).Pluck(0, 2, 0.4f)),
        AudioClip.Once("station_saws", 0.3f, synth => synth.Clang(0, 3, 0.3f)),
        AudioClip.Once("station_polisher", 0.4f, synth => synth.Chime(0, 5, 0.4f, seconds: 0.35f)),
    ];

    public static readonly AudioClip TakeOff = AudioClip.Once("take_off", HeroFlight.LeapSeconds + 1.4f, synth => synth
        .Tone(0, HeroFlight.LeapSeconds, Wave.Triangle, 110, 0.35f, Envelope.Swell(HeroFlight.LeapSeconds, peak: 0.8f), to: 262)
        .Thump(HeroFlight.LeapSeconds).Whoosh(HeroFlight.LeapSeconds, 1.4f, 500, 3500, 0.6f));

    public static readonly AudioClip Bubble = AudioClip.Once("bubble", 0.3f, synth => synth.Pop(0, 5).Pluck(0.06f, 8, 0.6f));

    public static readonly AudioClip HoverIdle = AudioClip.Loop("hover_idle", 2, synth => synth
        .Drone(Wave.Triangle, Synth.Note(-5), throbs: 8, depth: 0.35f).Drone(Wave.Sine, Synth.Note(-2) + 1, 0.4f)
        .Bed(700, 0.15f, 2).Peak = 0.3f);

    public static readonly AudioClip HoverDrive = AudioClip.Loop("hover_drive", 2, synth => synth
        .Drone(Wave.Saw, Synth.Note(-2), 0.7f, throbs: 24, depth: 0.25f).Drone(Wave.Sine, Synth.Note(3) + 2, 0.35f)
        .Bed(1500, 0.4f, 2).Peak = 0.4f);

    public static readonly AudioClip HeroLanding = AudioClip.Once("hero_landing", HeroStrikes + 0.9f, synth => synth
        .Noise(0, HeroStrikes + 0.1f, 3500, 0.5f, Envelope.Swell(HeroStrikes + 0.1f, peak: 0.85f), to: 500, sharpness: 2.5f)
        .Tone(0.4f, HeroStrikes - 0.4f, Wave.Sine, 1600, 0.12f, Envelope.Swell(HeroStrikes - 0.4f, peak: 0.8f), to: 400)
        .Thump(HeroStrikes, 125, 0.6f, 1.6f).Noise(HeroStrikes, 0.5f, 800, 0.7f, to: 150).Gravel(HeroStrikes, 0.7f, 14, 1200, 0.35f));

    /// <summary>A source on a node of its own, heard from where that node stands.</summary>
    public static AudioSource Source(AudioClip clip, float volume = 1) =>
        new Node(clip.Name).Add(new AudioSource { Clip = clip, Volume = volume, Loop = clip.Loops, Range = Range });

    static Synth Rev(Synth synth, float from, float to, float peak)
    {
        var swell = Envelope.Swell(synth.Seconds, peak);
        synth.Peak = 0.45f;
        return synth
            .Tone(0, synth.Seconds, Wave.Saw, from, 1, swell, to)
            .Tone(0, synth.Seconds, Wave.Saw, from * 1.19f, 0.4f, swell, to * 1.19f)
            .Noise(0, synth.Seconds, from * 6, 0.35f, swell, to * 6, sharpness: 1.5f);
    }
}
