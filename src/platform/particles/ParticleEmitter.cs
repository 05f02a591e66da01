/*
 * Play starts the playback while the emitter is live, and Submit samples it and adds one mesh per
 * living particle to the draw list. Submit does nothing when the playback is idle or the extent is
 * out of view. Stop lets living particles finish, whereas disabling clears them at once.
 */
namespace Moltra.Platform;

/// <summary>Particles in the world, which move, turn and scale with their node. They cost nothing unless they are in view.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Visual, IParticleEffect
{
    readonly ParticlePlayback playback = new(styles);
    (Mesh Mesh, Material Material)[]? looks;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Multiplies the colours of the styles that are tinted.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>True for as long as a particle may be alive.</summary>
    public bool IsPlaying => playback.IsPlaying;

    /// <summary>
    /// Culling relies on this box, so it takes the largest reach among the styles. At least one
    /// style is needed, because Max throws on an empty sequence.
    /// </summary>
    public override Extent LocalExtent { get; } = Extent.Around(default, new Vector3(styles.Max(style => style.Reach)));

    public void Play()
    {
        if (IsLive) playback.Play();
    }

    /// <summary>Ends a stream, whose living particles play out.</summary>
    public void Stop() => playback.Stop();

    internal override void Submit(DrawList list)
    {
        if (!IsPlaying || !list.Sees(WorldExtent)) return;
        // Built once, at the first submission in view, in the order of the styles, so that kind
        // indexes both.
        looks ??= [.. styles.Select(style => ((style.Shape ?? Shape.None).ToMesh(), new Material { Emission = style.Emission }))];

        // The length of one axis stands for the whole scale, so particles grow evenly even on a
        // node that is stretched unevenly.
        var scale = WorldMatrix.Y.Length();
        for (var kind = 0; kind < styles.Length; kind++)
        {
            var style = styles[kind];
            for (var index = 0; index < style.Count; index++)
            {
                if (!playback.TrySample(kind, index, out var particle) || particle.Size <= 0) continue;
                var matrix = Matrix4x4.CreateScale(particle.Size * scale) * Matrix4x4.CreateFromQuaternion(Turn(style, particle, list));
                // The translation is set after scale and rotation, so neither affects it. Drop
                // follows the world's Y axis however the node is turned: a drop of 0.5 at scale 2
                // lowers the particle by 1.
                matrix.Translation = Vector3.Transform(particle.Position, WorldMatrix) - Vector3.UnitY * particle.Drop * scale;
                var tint = style.Tinted ? particle.Color * StartColor : particle.Color;
                list.Add(looks[kind].Mesh, looks[kind].Material, matrix, tint, castsShadows: false);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        playback.Clear();
    }

    /// <summary>
    /// The right-hand quaternion applies first: a Camera particle spins about its own Z and then
    /// turns with the camera. Tumbling and Camera ignore the node's rotation.
    /// </summary>
    Quaternion Turn(ParticleStyle style, in Particle particle, DrawList list) => style.Facing switch
    {
        ParticleFacing.Tumbling => Quaternion.CreateFromAxisAngle(particle.Axis, particle.Turn),
        ParticleFacing.Camera => list.CameraRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Turn),
        ParticleFacing.Heading => Node.Rotation * Rotations.Look(particle.Heading),
        _ => Node.Rotation,
    };
}
