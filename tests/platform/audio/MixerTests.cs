/*
 * Listens to the mixer through Listen, which ticks the run and renders the matching stretch of
 * sound, and judges the samples by their peak or steepest step. A hum plays from the moment it is
 * added, at a peak of about 0.6 at full volume. Volume and stops take a moment to settle, so
 * several tests listen once and throw the result away before they measure.
 */
namespace Moltra.Tests;

public sealed class MixerTests : IDisposable
{
    const float Silence = 1e-3f;

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    static AudioSource Hum(float hertz = 100, float range = 0, bool bypass = false) => new()
    {
        Clip = AudioClip.Loop("hum", 0.1f, synth => synth.Drone(Wave.Sine, hertz)),
        Loop = true,
        PlayOnEnable = true,
        Range = range,
        BypassEffects = bypass,
    };

    /// <summary>
    /// At 103 hertz the clip of 0.1 seconds holds 10.3 waves, so its end does not meet its start by
    /// itself and the seam of the loop is put to the test too.
    /// </summary>
    [Fact]
    public void Starting_looping_turning_down_and_stopping_never_click()
    {
        var hum = run.Add(Hum(hertz: 103));
        // One silent frame, left and right, goes in front, so that the step from silence to the
        // first sample is measured as well.
        List<float> heard = [0, 0, .. run.Listen(0.35f)];
        hum.Volume = 0.1f;
        heard.AddRange(run.Listen(0.05f));
        hum.Volume = 1;
        heard.AddRange(run.Listen(0.05f));
        hum.Node.SetActive(false);
        heard.AddRange(run.Listen(0.1f));

        Assert.InRange(heard.Peak(), 0.55f, 0.61f);
        Assert.InRange(heard.ToArray().Channel(0).SteepestStep(), 0, 0.015f);
        Assert.InRange(run.Listen(0.05f).Peak(), 0, Silence);
    }

    [Fact]
    public void The_low_pass_muffles_a_high_hum_but_not_what_bypasses_it_and_the_listener_volume_scales_all()
    {
        var (high, low, beside) = (run.Add(Hum(hertz: 4000)), run.Add(Hum(hertz: 150)), run.Add(Hum(hertz: 4000, bypass: true)));
        foreach (var hum in (AudioSource[])[high, low, beside]) hum.Volume = 0;
        // Lets one hum sound at a time. The first 0.3 seconds are discarded, as they still hold
        // the change of volume from the hum before.
        float Loudness(AudioSource hum)
        {
            foreach (var other in (AudioSource[])[high, low, beside]) other.Volume = other == hum ? 0.5f : 0;
            run.Listen(0.3f);
            return run.Listen(0.1f).Peak();
        }

        var open = (High: Loudness(high), Low: Loudness(low), Beside: Loudness(beside));
        Mixer.Current.CutoffFreq = 400;
        var muffled = (High: Loudness(high), Low: Loudness(low), Beside: Loudness(beside));
        Mixer.Current.ListenerVolume = 0.5f;
        var halved = Loudness(low);

        Assert.InRange(muffled.High / open.High, 0, 0.1f);
        Assert.InRange(muffled.Low / open.Low, 0.8f, 1.05f);
        Assert.Equal(open.Beside, muffled.Beside, 0.01f);
        // The cutoff is still 400 here, so the halved loudness is compared with the muffled one
        // and not with the open one.
        Assert.Equal(muffled.Low / 2, halved, 0.02f);
    }

    [Fact]
    public void Any_number_of_voices_stays_within_full_scale()
    {
        var hum = run.Add(Hum());
        for (var i = 0; i < 300; i++) run.Add(new AudioSource { Clip = hum.Clip }).PlayOneShot();
        // One hum alone peaks near 0.6, so 0.9 shows that the voices add up, and 0.96 that the sum
        // is held below 1.
        Assert.InRange(run.Listen(0.1f).Peak(), 0.9f, 0.96f);
        Assert.True(hum.IsPlaying, "a loop is never the voice that is dropped");
    }

    [Fact]
    public void One_shots_overlap_but_twins_of_one_moment_sound_as_one()
    {
        var clip = AudioClip.Once("beep", 1, synth => synth.Drone(Wave.Sine, 600));
        var source = run.Add(new AudioSource { Clip = clip, Volume = 0.5f });
        for (var i = 0; i < 4; i++) source.PlayOneShot();
        // Four at once give 0.3, as much as one at half volume. The next starts 0.1 seconds later,
        // which is 60 whole waves of 600 hertz, so it falls in step and doubles the peak.
        Assert.Equal(0.3f, run.Listen(0.1f).Peak(), tolerance: 0.01f);
        source.PlayOneShot();
        Assert.Equal(0.6f, run.Listen(0.1f).Peak(), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(100, false, 0.55f, 0.61f)]
    [InlineData(6000, false, 0, 0.03f)]
    [InlineData(6000, true, 0.55f, 0.61f)]
    public void The_low_pass_takes_the_highs_of_what_does_not_bypass_it(float hertz, bool bypass, float least, float most)
    {
        Mixer.Current.CutoffFreq = 1000;
        run.Add(Hum(hertz, bypass: bypass));
        Assert.InRange(run.Listen(0.2f).Peak(), least, most);
        // The listener's volume silences bypassing sources as well: bypassing concerns the filter
        // only.
        Mixer.Current.ListenerVolume = 0;
        run.Listen(0.1f);
        Assert.InRange(run.Listen(0.05f).Peak(), 0, Silence);
    }

    [Fact]
    public void A_placed_source_is_louder_on_its_side_and_silent_beyond_its_range()
    {
        run.Add(new AudioListener());
        var place = run.Add(Hum(range: 20)).Node.At(8, 0, 0);
        var heard = run.Listen(0.2f);
        // Samples alternate left and right, so channel 1 is the right ear, on the side of positive
        // X.
        Assert.True(heard.Channel(1).Peak() > 2 * heard.Channel(0).Peak());
        place.At(21, 0, 0);
        run.Listen(0.1f);
        Assert.InRange(run.Listen(0.05f).Peak(), 0, Silence);
    }

    [Fact]
    public void A_delayed_sound_waits_and_its_pitch_shortens_it()
    {
        // At pitch 2 the clip of one second lasts half a second. With the delay it sounds from 0.5
        // to 1.0: still playing at 0.95, over by 1.05.
        var source = run.Add(new AudioSource { Clip = AudioClip.Once("beep", 1, synth => synth.Drone(Wave.Sine, 200)), Pitch = 2 });
        source.Play(delaySeconds: 0.5f);
        Assert.InRange(run.Listen(0.45f).Peak(), 0, Silence);
        Assert.InRange(run.Listen(0.5f).Peak(), 0.5f, 1);
        Assert.True(source.IsPlaying);
        run.Listen(0.1f);
        Assert.False(source.IsPlaying);
        Assert.InRange(run.Listen(0.1f).Peak(), 0, Silence);
    }

    [Fact]
    public void The_queue_keeps_order_around_its_end_and_dies_away_when_starved()
    {
        var queue = new SampleQueue(capacity: 4);
        var frames = new Vector2[3];
        queue.Write([new(1), new(2), new(3)]);
        queue.Read(frames);
        // Three of the four places were used before, so the second of these frames goes past the
        // end and around to the start.
        queue.Write([new(4), new(5)]);
        queue.Read(frames);
        Assert.Equal((4, 5, 0), (frames[0].X, frames[1].X, queue.Count));
        // The third read finds the queue empty and answers a little less than the last frame, 5.
        // The 3 left in the array by the first read must have been overwritten.
        Assert.InRange(frames[2].X, 4.5f, 4.99f);
    }
}
