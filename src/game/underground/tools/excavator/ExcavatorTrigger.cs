namespace Moltra.Underground;

/// <summary>The wheel's bite: its own outline, a tenth larger, so that the ground cracks just before the wheel would strike it.</summary>
public sealed class ExcavatorTrigger : Component
{
    /// <summary>How much larger than the wheel's outline it is.</summary>
    public const float Scale = 1.1f;

    public required Excavator Excavator { get; init; }

    protected override void OnCreate() => Node.LocalScale = new Vector3(Scale, Scale, 1);

    protected override void OnTriggerEnter(Collider other) => Excavator.GetTriggeredEnter(other);

    protected override void OnTriggerExit(Collider other) => Excavator.GetTriggeredExit(other);
}
