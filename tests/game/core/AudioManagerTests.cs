/*
 * Exercises the sound, music and haptics switches in a booted game. Start writes a mute flag to
 * the settings before booting, so the game already finds it at start-up. The tests then call the
 * managers and, where a fade or filter change needs time, let game time pass with Advance. Sound
 * is judged by IsPlaying and volume, and once by the samples that Listen returns.
 */
namespace Moltra.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Peak level above which a stretch of output counts as heard.
    /// </summary>
    const float Silence = 1e-3f;

    static AudioManager Audio => AudioManager.Instance;

    static TestRun Start(Func<EngineOptions, EngineOptions>? configure = null, string? setKey = null)
    {
        var game = new TestGame(configure);
        if (setKey is not null) SettingsStore.SetFlag(setKey);
        game.Boot().Advance(1);
        return game;
    }

    [Fact]
    public void Muted_sounds_neither_start_nor_warn_nor_take_a_volume()
    {
        using var run = Start(setKey: "muteSounds");
        Audio.PlaySound("missing");
        Audio.PlaySound(SoundNames.Upgrade);
        Audio.SetSoundVolume(SoundNames.Digging, 0.5f);
        // The log is checked before unmuting, because the same missing name is meant to warn
        // further down.
        Assert.False(Audio.IsPlaying(SoundNames.Upgrade) || run.HasLogged("can not found"));
        Assert.Equal(0, Audio.GetSoundCurrentVolume(SoundNames.Digging));

        Audio.SoundStatusChanged(isMuted: false);
        Audio.PlaySound("missing");
        Audio.PlaySound(SoundNames.Upgrade, volume: 0);
        Assert.True(Audio.IsPlaying(SoundNames.Upgrade) && run.HasLogged("can not found sound:missing"));
        Assert.Equal(0, Audio.GetSoundCurrentVolume(SoundNames.Upgrade));
    }

    [Fact]
    public void Music_that_was_asked_for_while_muted_starts_on_unmuting_and_survives_a_quick_return()
    {
        using var run = Start(setKey: "muteMusics");
        Audio.PlayOutsideAmbienceMusic();
        Assert.False(Audio.IsPlaying(SoundNames.OutsideAmbiance));
        SettingsStore.SetFlag("muteMusics", false);
        Audio.MusicStatusChanged(isMuted: false);
        run.Advance(1.1f);
        Assert.Equal(0.4f, Audio.GetSoundCurrentVolume(SoundNames.OutsideAmbiance));

        // The music is asked for again half a second after the fade-out began; a stop left over
        // from the fade would silence it within the next two seconds. The peak is measured too,
        // since a source can be playing at volume 0.
        Audio.FadeOutOutsideAmbienceMusic();
        run.Advance(0.5f);
        Audio.PlayOutsideAmbienceMusic();
        run.Advance(2);
        Assert.True(Audio.IsPlaying(SoundNames.OutsideAmbiance));
        Assert.True(run.Listen(0.2f).Peak() > Silence);
    }

    [Fact]
    public void The_muffle_lifts_with_the_second_of_two_requests()
    {
        using var run = Start();
        Audio.ParamCutoffFreqLowerFrequencyGain();
        Audio.ParamCutoffFreqLowerFrequencyGain();
        // Two requests need two resets: after the first the cutoff stays at 1000, and the second
        // opens it.
        foreach (var expected in new[] { 1000, Mixer.OpenCutoff })
        {
            Audio.ResetParamCutoffFreqFrequencyGain();
            run.Advance(1.1f);
            Assert.Equal(expected, Mixer.Current.CutoffFreq);
        }
    }

    [Fact]
    public void A_placed_loop_follows_the_sound_switch()
    {
        using var run = Start();
        var source = PlacedSounds.Source(PlacedSounds.TruckIdle);
        run.Add(source.Node.With(new Looped3dSound { AudioSource = source, ReplayVolume = 0.3f }));
        source.Play();
        run.Tick();
        Audio.SoundStatusChanged(isMuted: true);
        Assert.False(source.IsPlaying);
        // The loop starts again without another Play, at its ReplayVolume.
        Audio.SoundStatusChanged(isMuted: false);
        Assert.Equal((true, 0.3f), (source.IsPlaying, source.Volume));
    }

    [Theory]
    [InlineData(PlatformKind.Android, true, 0)]
    [InlineData(PlatformKind.Ios, false, 0)]
    [InlineData(PlatformKind.Ios, true, 2)]
    public void Every_second_collected_piece_is_felt_where_haptics_play(PlatformKind platform, bool allowed, int pulses)
    {
        using var run = Start(options => options with { Platform = platform });
        var felt = 0;
        Haptics.Current.Played += _ => felt++;
        HapticManager.Instance.SetCanVibrate(allowed);
        // An odd count shows the rounding: five pieces give two pulses, as the fifth has no
        // partner.
        for (var i = 0; i < 5; i++) HapticManager.Instance.PlayForCollect(0.5f, 0.5f);
        Assert.Equal(pulses, felt);
    }
}
