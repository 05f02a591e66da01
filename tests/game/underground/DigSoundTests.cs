/*
 * Checks which looping tool sounds are audible while a tool works, after the climb to the surface
 * and after a mute. The tests tap and steer as a player would, then ask the shared AudioManager
 * about the names in Loops.
 */
namespace Moltra.Tests;

public sealed class DigSoundTests
{
    /// <summary>
    /// Heard returns names in this order, so the expected lists must follow it: ExcavatorLoop comes
    /// before Digging.
    /// </summary>
    static readonly string[] Loops =
        [SoundNames.ExcavatorLoop, SoundNames.Digging, SoundNames.VacuumLoop, SoundNames.HammerdrillLoop, SoundNames.MonsterExcavator];

    static AudioManager Audio => AudioManager.Instance;

    [Theory]
    [InlineData("DIG", SoundNames.ExcavatorLoop, SoundNames.Digging)]
    [InlineData("VACUUM", SoundNames.VacuumLoop)]
    [InlineData("DRILL", SoundNames.HammerdrillLoop)]
    public void Only_the_working_tool_is_heard_and_none_on_the_surface(string button, params string[] heard)
    {
        using var game = TestGame.Start(area: 2, prepare: Drill.SetAsDrillMachineIntroduced).Underground();
        game.Tap(button);

        game.SteerTool(0, -1, seconds: 1.3f);
        Assert.Equal(heard, Heard());

        game.Advance(0.3f);
        game.Tap("GO UP");
        game.Advance(0.3f);
        // This asks IsPlaying alone, which is stricter than Heard: a loop that ran on at volume 0
        // would fail here.
        Assert.DoesNotContain(Loops, Audio.IsPlaying);
    }

    [Fact]
    public void The_monster_growls_again_after_a_mute_but_only_underground()
    {
        using var game = TestGame.Start(area: 2, tickets: 1).Underground();
        game.Tap("MonsterOffer");
        Assert.True(GrowlsAfterAMute());

        game.Tap("GO UP");
        game.Advance(3);
        Assert.False(GrowlsAfterAMute());

        game.Underground();
        Assert.Contains(SoundNames.MonsterExcavator, Heard());

        bool GrowlsAfterAMute()
        {
            Audio.SoundStatusChanged(isMuted: true);
            // The tick after each switch gives the game a frame to react before the sounds are
            // read.
            game.Tick();
            Assert.Empty(Heard());
            Audio.SoundStatusChanged(isMuted: false);
            game.Tick();
            return Heard().Contains(SoundNames.MonsterExcavator);
        }
    }

    /// <summary>
    /// A loop that plays at volume 0 counts as silent.
    /// </summary>
    static List<string> Heard() => [.. Loops.Where(name => Audio.IsPlaying(name) && Audio.GetSoundCurrentVolume(name) > 0)];
}
