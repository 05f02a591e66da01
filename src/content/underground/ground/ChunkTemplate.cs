using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>Builds the chunks of one dig site: three courses of sixteen cobbles.</summary>
public sealed class ChunkTemplate(DirtMaterials materials, int sparkles)
{
    const int Columns = 16;
    const int Courses = DirtBlockChunkStatus.BlockCount / Columns;
    const float BlockWidth = DirtBlockChunk.Width / Columns;
    const float BlockHeight = DirtBlockChunk.Height / Courses;

    /// <summary>Wider than a block, so that a crack reaches the blocks to its left and right. A cracked block's collider shrinks.</summary>
    const float ColliderSize = 0.62f;

    /// <summary>A block tapers to a point behind its face, so that its sides turn away from the camera and are not drawn.</summary>
    const float Depth = 0.3f;

    static readonly float[] Shades = [1, 0.94f, 1.05f, 0.89f];
    static readonly Mesh[] Cobbles = [.. Shades.Select((_, kind) => Cobble(kind).ToMesh())];
    static readonly Mesh[] Lumps = [.. new[] { 1, 0.88f, 1.08f }.Select((shade, seed) => Rock(0.24f, seed).Shaded(shade).ToMesh())];
    static readonly Slot[] Slots = LaySlots();
    static readonly Mesh Whole = Shape.Of(Slots.Select(slot => Cobble(slot.Cobble).Turned(z: slot.Roll).At(slot.Position)));
    static readonly Template Sparkle = new("Sparkle", () => DigEffects.Sparkle().Node);

    readonly record struct Slot(string Name, Vector3 Position, float Roll, int Cobble);

    /// <summary>The middle of a block, from the middle of its chunk. Blocks are numbered from the top left.</summary>
    public static Vector2 PlaceOf(int id) =>
        new((id % Columns - (Columns - 1) / 2f) * BlockWidth, ((Courses - 1) / 2f - id / Columns) * BlockHeight);

    public DirtBlockChunk Build(Shaft shaft, ChunkRow row, int id)
    {
        var blocks = new Node("Blocks");
        var renderer = new MeshRenderer { Mesh = Whole, CastsShadows = false };
        var margin = new Vector3(ColliderSize - BlockWidth, ColliderSize - BlockHeight, ColliderSize);
        var collider = new BoxCollider(new Vector3(DirtBlockChunk.Width, DirtBlockChunk.Height, 0) + margin) { Layer = Layers.Terrain };
        return Node.Group("Chunk", blocks).With(renderer, collider).Add(new DirtBlockChunk
        {
            Shaft = shaft,
            Row = row,
            Id = id,
            Materials = materials,
            MeshRenderer = renderer,
            Collider = collider,
            BlockContainer = blocks,
            BuildBlock = Block,
            SparkleParticle = Sparkle,
            RandomlyPlacedSparkleParticleCount = sparkles,
        });
    }

    static DirtBlock Block(DirtBlockChunk chunk, int id)
    {
        var slot = Slots[id];
        var renderer = new MeshRenderer { Mesh = Cobbles[slot.Cobble], CastsShadows = false };
        var collider = new BoxCollider(new Vector3(ColliderSize)) { Layer = Layers.Terrain, Rounding = ColliderSize / 3.5f };
        var body = Rubble.Body();
        body.IsKinematic = true;
        return new Node(slot.Name).At(slot.Position).Turned(z: slot.Roll).With(renderer, body, collider).Add(new DirtBlock
        {
            DirtBlockChunk = chunk,
            ResourceType = chunk.Row.DirtBlockResourceTypes[id],
            BoxCollider = collider,
            RigidBody = body,
            MeshRenderer = renderer,
            CrackedMesh = Lumps[id % Lumps.Length],
        });
    }

    static Shape Cobble(int kind)
    {
        const float Radius = 0.37f;
        var front = 0.33f + 0.015f * kind;
        return Lathe([new(0, -Depth), new(Radius, front - 0.09f), new(0.62f * Radius, front)], sides: 5 + kind % 2).Turned(x: -90)
            .Shaded(Shades[kind]);
    }

    static Slot[] LaySlots()
    {
        // Every chunk repeats the pattern, so a column of like shades would run down the shaft as a stripe.
        var dice = new Dice(7);
        int[] firstKinds = [.. Enumerable.Range(0, Columns).Select(_ => dice.Range(0, Shades.Length))];
        int KindOf(int id) => (firstKinds[id % Columns] + id / Columns) % Shades.Length;
        return
        [
            .. Enumerable.Range(0, DirtBlockChunkStatus.BlockCount).Select(id => new Slot(
                $"Block{id}", new Vector3(PlaceOf(id), dice.Range(-0.02f, 0.02f)), dice.Range(0f, 360), KindOf(id))),
        ];
    }
}
