using static Moltra.Platform.Synth;

namespace Moltra.Content;

/// <summary>The voices that all sounds are made of. Pitched ones take steps of the one scale, so that any two cues agree.</summary>
static class Instruments
{
    extension(Synth synth)
    {
        public Synth Pluck(float at, int step, float gain = 1, float seconds = 0.22f) =>
            synth.Tone(at, seconds, Wave.Marimba, Note(step), gain);

        public Synth Chime(float at, int step, float gain = 1, float seconds = 0.5f) =>
            synth.Tone(at, seconds, Wave.Bell, Note(step), gain);

        public Synth Plucks(float at, float gap, params ReadOnlySpan<int> steps)
        {
            for (var i = 0; i < steps.Length; i++) synth.Pluck(at + i * gap, steps[i]);
            return synth;
        }

        public Synth Chimes(float at, float gap, params ReadOnlySpan<int> steps)
        {
            for (var i = 0; i < steps.Length; i++) synth.Chime(at + i * gap, steps[i], gain: 0.7f);
            return synth;
        }

        /// <summary>A brass chord; two players a hair apart in pitch take each note.</summary>
        public Synth Horns(float at, float seconds, params ReadOnlySpan<int> steps)
        {
            var gain = 0.6f / MathF.Sqrt(steps.Length);
            var breath = new Envelope(0.02f, 1.1f, seconds * 0.35f);
            foreach (var step in steps)
                synth.Tone(at, seconds, Wave.Saw, Note(step), gain, breath)
                    .Tone(at, seconds, Wave.Triangle, Note(step) * 1.004f, gain, breath);
            return synth;
        }

        /// <summary>A falling low tone, with a knock on top for loudspeakers that have no bass.</summary>
        public Synth Thump(float at, float hertz = 140, float seconds = 0.2f, float gain = 1) => synth
            .Tone(at, seconds, Wave.Triangle, hertz, gain, to: hertz * 0.4f)
            .Noise(at, 0.05f, hertz * 5, gain * 0.5f, sharpness: 2);

        /// <summary>A bubble that rises into its note.</summary>
        public Synth Pop(float at, int step, float gain = 1) =>
            synth.Tone(at, 0.09f, Wave.Sine, Note(step) * 0.6f, gain, to: Note(step) * 1.7f);

        public Synth Whoosh(float at, float seconds, float from, float to, float gain = 0.4f) =>
            synth.Noise(at, seconds, from, gain, Envelope.Swell(seconds), to, sharpness: 2.5f);

        public Synth Clang(float at, int step, float gain = 1, float seconds = 0.22f) =>
            synth.Tone(at, seconds, Wave.Metal, Note(step), gain, Envelope.Hit).Noise(at, 0.03f, 3200, gain * 0.5f);

        /// <summary>Grains of noise strewn over a time, thinning out unless they are to be even.</summary>
        public Synth Gravel(float at, float seconds, int grains, float hertz, float gain = 0.6f, bool even = false)
        {
            for (var i = 0; i < grains; i++)
            {
                var share = (i + synth.Between(0, 1)) / grains;
                var strength = gain * synth.Between(0.4f, 1) * (even ? 1 : 1 - 0.8f * share);
                var start = at + seconds * (even ? share : share * share);
                synth.Noise(start, synth.Between(0.03f, 0.08f), hertz * synth.Between(0.5f, 1.7f), strength, sharpness: 3);
            }

            return synth;
        }

        /// <summary>High, faint chimes strewn over a time.</summary>
        public Synth Glitter(float at, float seconds, int count, float gain = 0.22f)
        {
            for (var i = 0; i < count; i++)
                synth.Chime(at + seconds * i / count, (int)synth.Between(11, 17), gain * (1 - 0.7f * i / count), seconds: 0.25f);
            return synth;
        }

        /// <summary>For a loop: a motor that fires this often a second.</summary>
        public Synth Motor(float hertz, float firings, float gain = 1)
        {
            var throbs = (int)(firings * synth.Seconds);
            return synth
                .Drone(Wave.Saw, hertz, gain, throbs, depth: 0.55f)
                .Drone(Wave.Triangle, hertz * 2 + 1, gain * 0.3f)
                .Bed(hertz * 5, gain * 0.3f, sharpness: 2, throbs, depth: 0.8f);
        }
    }
}
