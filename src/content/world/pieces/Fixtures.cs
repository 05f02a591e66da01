namespace Moltra.Content;

/// <summary>The unseen things of a layout: points, walls and triggers.</summary>
public static class Fixtures
{
    const float Height = 3;

    public static Node Point(float x, float z, float y = 0) => new Node("Point").At(x, y, z);

    /// <summary>Stops the player, turns the scooter back and sends paths around it.</summary>
    public static Node Blocker(float width, float depth) => new Node("Blocker").Tagged(Tags.Block)
        .With(new BoxCollider(width, Height, depth) { Center = new(0, Height / 2, 0) }, new NavObstacle(width, depth));

    /// <summary>A prop that cannot be walked through.</summary>
    public static Node Solid(Shape prop, float width, float depth) => Blocker(width, depth).Holding(Model(prop));

    /// <summary>Along X or along Z, between two (X, Z) points.</summary>
    public static Node Wall(Vector2 from, Vector2 to)
    {
        const float Thickness = 0.5f;
        var (size, middle) = (Vector2.Abs(to - from), (from + to) / 2);
        return Blocker(size.X + Thickness, size.Y + Thickness).At(middle.X, 0, middle.Y);
    }

    /// <summary>
    /// World units in front of a pad, towards the camera, where a miner still stands on it as it is drawn: seen from above at
    /// about 50°, his body and his stack cover that much of the ground behind his feet.
    /// </summary>
    public const float NearReach = 1;

    /// <summary>The trigger of a mat or a deck of that size, as drawn: it takes in whoever is seen standing on any part of it.</summary>
    public static BoxCollider PadTrigger(float width, float depth, float x = 0, float z = 0) =>
        Trigger(width, depth + NearReach, x, z - NearReach / 2);

    /// <summary>The trigger of a round pad of that radius, as drawn, reaching out as <see cref="PadTrigger"/> does.</summary>
    /// <remarks>
    /// It lies half the reach nearer the camera than the ring: with the miner's own radius it takes him in on the far rim, and
    /// as far in front of the near rim as a mat does.
    /// </remarks>
    public static SphereCollider RoundPadTrigger(float radius, float x = 0, float z = 0) => RoundTrigger(radius, x, z - NearReach / 2);

    public static BoxCollider Trigger(float width, float depth, float x = 0, float z = 0) =>
        new(width, Height, depth) { IsTrigger = true, Center = new(x, Height / 2, z) };

    public static SphereCollider RoundTrigger(float radius, float x = 0, float z = 0) =>
        new(radius) { IsTrigger = true, Center = new(x, 0.5f, z) };

    /// <summary>A square grid for items, centred on the parent of its origin.</summary>
    /// <param name="scale">Of the cells and of what lies in them.</param>
    public static ItemGrid ItemGrid(int side, float floor, float scale = 1) =>
        Grid(side, side, new(0.88f, ItemTemplates.StackStep, 0.88f), floor, scale);

    /// <inheritdoc cref="ItemGrid"/>
    public static ItemGrid Grid(int columns, int rows, Vector3 step, float floor, float scale = 1) => new()
    {
        Origin = new Node("Grid").At(scale * (columns + 1) * step.X / 2, floor, scale * (1 - rows) * step.Z / 2).Scaled(scale),
        LayoutSize = (columns, rows),
        XOffset = step.X,
        YOffset = step.Y,
        ZOffset = step.Z,
    };
}
