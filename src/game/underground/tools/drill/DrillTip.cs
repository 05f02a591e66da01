/*
 * Passes each collision's start to Drill.GetTriggeredEnter, which sorts out what was struck.
 */
namespace Moltra.Underground;

/// <summary>The drill's striking head.</summary>
public sealed class DrillTip : Component
{
    public required Drill Drill { get; init; }

    protected override void OnCollisionEnter(Collision collision) => Drill.GetTriggeredEnter(collision);
}
