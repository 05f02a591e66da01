using static Moltra.Content.LoadingScene;

namespace Moltra.Content;

/// <summary>The publisher's name, into which its round mark drops with a chime.</summary>
static class Splash
{
    const float Seconds = 1.1f;

    /// <summary>The share of the animation at which the mark lands.</summary>
    const float Landing = 0.3f;

    public static VexoYoltSplashListener Build()
    {
        var word = Drawing("Publisher", 650, 210).Centred(Anchor.Center, 0, 40);
        var mark = Drawing("PublisherMark", 184, 184).Centred(Anchor.Center, -72, 40);
        var caption = Text("G A M E S", 54, color: Palette.Steel);
        var cover = Backdrop(Palette.Ink);
        var group = new OpacityGroup { BlocksPointer = false }.OnWidget("Splash").Stretched().Inactive()
            .Holding(cover, word, mark, caption.Centred(Anchor.Center, 0, -130));

        var clip = Clip.Once(Seconds)
            .Move(mark.Node, (0, 0, 520, 0), (Landing, 0, 0, 0, Ease.InQuad), (0.45f, 0, 70, 0, Ease.OutQuad), (0.6f, 0, 0, 0, Ease.InQuad))
            .Scale(mark.Node, (0.26f, 0.9f, 1.1f, 1), (0.33f, 1.2f, 0.8f, 1), (0.45f, 1))
            .Scale(word.Node, (Landing, 1), (0.38f, 1.05f), (0.55f, 1))
            .Drive(alpha => caption.Alpha = alpha, (Landing, 0), (0.6f, 1));
        var listener = group.Plus(new VexoYoltSplashListener
        {
            SplashAnimator = group.Plus(Animator.Playing(clip)),
            SplashImage = group,
            BrandingAudioSource = group.Plus(new AudioSource { Clip = AudioClip.Once("branding", 0.9f, Chime), Volume = 0.6f }),
        });
        clip.At(Landing, listener.PlaySound).OnEnd(listener.OnSplashAnimationCompleted);
        return listener;
    }

    static void Chime(Synth synth) => synth
        .Tone(0, 0.15f, Wave.Sine, 180, to: 70, shape: Envelope.Hit)
        .Tone(0, 0.4f, Wave.Marimba, Synth.Note(5), 0.7f)
        .Tone(0.16f, 0.4f, Wave.Marimba, Synth.Note(8), 0.7f)
        .Tone(0.33f, 0.55f, Wave.Bell, Synth.Note(10), 0.8f);
}
