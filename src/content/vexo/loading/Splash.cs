/*
 * Builds the splash as an inactive group with one clip for the mark and the word, and returns the
 * listener that the clip reports to. The sound and the second half of the movement hang on
 * Landing, so the chime and the bounce stay together when it changes.
 */
using static Moltra.Content.LoadingScene;

namespace Moltra.Content;

/// <summary>The publisher's name, whose round mark leaps and lands with a chime. It starts and ends at rest.</summary>
static class Splash
{
    const float Seconds = 1.1f;

    /// <summary>The share of the animation at which the mark lands.</summary>
    const float Landing = 0.5f;

    public static VexoYoltSplashListener Build()
    {
        var word = Drawing("Publisher", 650, 210).Centred(Anchor.Center, 0, 40);
        var mark = Drawing("PublisherMark", 184, 184).Centred(Anchor.Center, -62, 40);
        var caption = Text("G A M E S", 54, color: Palette.Steel);
        var cover = Backdrop(Palette.Ink);
        var group = new OpacityGroup { BlocksPointer = false }.OnWidget("Splash").Stretched().Inactive()
            .Holding(cover, word, mark, caption.Centred(Anchor.Center, 0, -130));

        // The mark squashes, leaps 200 up by 0.32 and is down again at Landing, 0.55 seconds in,
        // after one full turn. It flattens at 0.56 as it hits, and the word swells slightly in
        // answer.
        var clip = Clip.Once(Seconds)
            .Move(mark.Node, (0.12f, 0), (0.32f, 0, 200, 0, Ease.OutQuad), (Landing, 0, Ease.InQuad))
            .Turn(mark.Node, (0.12f, 0), (Landing, 0, 0, -360, Ease.Linear))
            .Scale(mark.Node, (0, 1), (0.1f, 1.2f, 0.8f, 1), (0.18f, 1), (Landing, 1), (0.56f, 1.25f, 0.78f, 1), (0.7f, 1))
            .Scale(word.Node, (Landing, 1), (0.58f, 1.05f), (0.72f, 1));
        var listener = group.Plus(new VexoYoltSplashListener
        {
            SplashAnimator = group.Plus(Animator.Playing(clip)),
            SplashImage = group,
            BrandingAudioSource = group.Plus(new AudioSource { Clip = AudioClip.Once("branding", 0.9f, Chime), Volume = 0.6f }),
        });
        // The callbacks are added last, because the listener needs the animator, and the animator
        // needs the clip.
        clip.At(Landing, listener.PlaySound).OnEnd(listener.OnSplashAnimationCompleted);
        return listener;
    }

    /// <summary>
    /// A low thud falling from 180 to 70 marks the impact. Three rising notes follow, the first
    /// with the thud and the others 0.16 and 0.33 later.
    /// </summary>
    static void Chime(Synth synth) => synth
        .Tone(0, 0.15f, Wave.Sine, 180, to: 70, shape: Envelope.Hit)
        .Tone(0, 0.4f, Wave.Marimba, Synth.Note(5), 0.7f)
        .Tone(0.16f, 0.4f, Wave.Marimba, Synth.Note(8), 0.7f)
        .Tone(0.33f, 0.55f, Wave.Bell, Synth.Note(10), 0.8f);
}
