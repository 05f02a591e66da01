/*
 * Draws the living particles of each style as tinted sprite quads. The playback, built from the
 * same styles array, holds the state: Play starts it only while the widget is live, Draw samples
 * it by style and index, and disabling clears it.
 */
namespace Moltra.Platform;

/// <summary>Particles on a canvas, around their widget's centre and in its units. Its colour tints them.</summary>
public sealed class CanvasParticles(params ParticleStyle[] styles) : Graphic, IParticleEffect
{
    readonly ParticlePlayback playback = new(styles);

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying => playback.IsPlaying;

    public void Play()
    {
        if (IsLive) playback.Play();
    }

    internal override void Draw(QuadList quads, in Brush brush, Bounds2 bounds)
    {
        if (!IsPlaying) return;
        for (var kind = 0; kind < styles.Length; kind++)
        {
            if (styles[kind] is not { Sprite: { } sprite } style) continue;
            for (var index = 0; index < style.Count; index++)
            {
                if (!playback.TrySample(kind, index, out var particle)) continue;
                var pose = Matrix4x4.CreateRotationZ(particle.Turn);
                // Drop is taken off along the canvas Y axis, unaffected by the particle's own
                // turn.
                pose.Translation = new Vector3(bounds.Center + particle.Position.AsVector2() - Vector2.UnitY * particle.Drop, 0);
                // Size is the full width: size 10 at aspect 2 gives a half extent of (5, 2.5), a
                // quad of 10 by 5.
                var half = new Vector2(1, 1 / sprite.Aspect) * particle.Size / 2;
                var tint = style.Tinted ? particle.Color * Color : particle.Color;
                quads.AddPicture(brush with { Transform = pose * brush.Transform }, sprite, new Bounds2(-half, half), tint);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => playback.Clear();
}
