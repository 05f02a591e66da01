namespace Moltra.Underground;

/// <summary>A trigger around the shaft. A piece that strays into it is gone until the next start, as nothing is saved.</summary>
public sealed class OuterWall : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Get<VacuumTarget>()?.Node.SetActive(false);
}
