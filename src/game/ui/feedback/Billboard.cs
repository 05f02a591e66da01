namespace Moltra.Ui;

/// <summary>Keeps its node parallel to the screen.</summary>
[ScriptOrder(1000)]
public sealed class Billboard : Component
{
    /// <summary>Holds the node at <see cref="WorldPositionOffset"/> from its parent, however the parent turns.</summary>
    public bool UseWorldPositionOffset { get; init; }

    public Vector3 WorldPositionOffset { get; init; }

    protected override void OnLateTick()
    {
        if (Camera.Main is { } camera) Node.Rotation = camera.Node.Rotation;
        if (UseWorldPositionOffset && Node.Parent is { } parent) Node.Position = parent.Position + WorldPositionOffset;
    }
}
