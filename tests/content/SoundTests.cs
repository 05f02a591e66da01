/*
 * Checks sound in two ways: the clips as data, sample by sample, and the mix that a running game
 * produces. The play tests collect samples into one list, partly through a callback that the
 * walker or digger is given, and pass it to `AssertHeardAndUnlimited`. Names and placed clips are
 * found by reflection, so new fields are covered without a change here.
 */
using System.Reflection;

namespace Moltra.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Constants count as static fields too; values that are null or of another type are dropped.
    /// </summary>
    static IEnumerable<T> Fields<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();

    static void AssertHeardAndUnlimited(TestGame game, List<float> heard)
    {
        // Four times the sample rate makes two seconds at two samples per tick. The last chunk is
        // dropped because it may be cut short, and a brief remainder could be quiet without fault.
        Assert.All(heard.Chunk(4 * AudioClip.SampleRate).SkipLast(1), twoSeconds => Assert.InRange(twoSeconds.Peak(), 0.05f, 0.9f));
        Assert.False(game.HasLogged("can not found"));
    }

    [Fact]
    public void The_list_holds_every_name_once() =>
        Assert.All(Fields<string>(typeof(SoundNames)), name => Assert.Single(Sounds.All, sound => sound.Name == name));

    [Fact]
    public void Every_clip_is_audible_centred_and_free_of_clicks_at_its_ends() =>
        Assert.All(Sounds.All.Select(sound => sound.Clip).Concat(Fields<AudioClip>(typeof(PlacedSounds))), clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.True(Math.Sqrt(samples.Average(sample => sample * sample)) > 0.02, $"{clip.Name} is too faint");
            Assert.True(Math.Abs(samples.Average()) < 0.01, $"{clip.Name} is off centre");

            // A loop is measured by the jump from its last sample to its first, a single sound by
            // how far both ends lie from silence. A loop may jump 10% more than the steepest step
            // within 200 samples of either end: with a steepest step of 0.05, 0.055 is allowed.
            // Looping clips therefore need at least 200 samples.
            var seam = clip.Loops ? Math.Abs(samples[0] - samples[^1]) : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
            var allowed = clip.Loops ? Math.Max(samples[..200].SteepestStep(), samples[^200..].SteepestStep()) * 1.1f : 1e-4f;
            Assert.True(seam <= allowed, $"{clip.Name} clicks");
        });

    [Fact]
    public void Hauling_on_a_hoverboard_in_a_busy_area_is_heard_and_leaves_the_limiter_idle()
    {
        using var game = TestGame.Start(area: 3, prepare: OfferSteps.Knows("SuperWorkerIntroducedarea2"));
        BusyWorld.Fill();
        game.Offer<HoverboardRewardedOffer>().ActivateHoverboardAndStartTimer(startAtHome: false);
        List<float> heard = [];
        // Listening happens inside the walker's callback, one frame's worth at a time, so the
        // sounds of the way between places are judged as well as those at the stops.
        var walker = new Walker(() => heard.AddRange(game.Listen(Clock.DeltaTime)));
        LocationType[] round =
        [
            LocationType.CollectArea, LocationType.InputPoint, LocationType.OutputPoint, LocationType.SellPoint1, LocationType.MoneyCollect,
        ];
        foreach (var place in round)
        {
            walker.WalkTo(Walker.PlaceOf(place));
            heard.AddRange(game.Listen(2));
        }

        AssertHeardAndUnlimited(game, heard);
    }

    [Fact]
    public void Digging_and_vacuuming_are_heard_and_leave_the_limiter_idle()
    {
        using var game = TestGame.Start();
        game.GoDown();
        List<float> heard = [];
        // The digger's callback gathers the sound while the work goes on; nothing is added to the
        // list afterwards.
        new Playtest.Digger(() => heard.AddRange(game.Listen(Clock.DeltaTime))).Work(items: 20, seconds: 15);
        AssertHeardAndUnlimited(game, heard);
    }
}
