namespace Moltra.Underground;

/// <summary>A piece that lies hidden in a large stone or ore until that shatters.</summary>
public abstract class Fragment : VacuumTarget
{
    const float LoosePlaneZ = -0.25f;
    const float BurstRate = 5;

    public override void GetCollectedByVacuum(Node parent)
    {
        base.GetCollectedByVacuum(parent);
        SaveAsCollected();
    }

    public override void GetCollectedByMonsterExcavator(Node parent)
    {
        base.GetCollectedByMonsterExcavator(parent);
        SaveAsCollected();
    }

    /// <summary>Bursts it out of the stone or ore that held it.</summary>
    public void Release(Node holder, float scale = 1)
    {
        Node.SetParent(holder.Parent);
        Node.Position = Node.Position with { Z = LoosePlaneZ };
        Node.LocalScale *= scale;
        Node.SetActive(true);
        RigidBody.Velocity = ((Node.Position - holder.Position) with { Z = 0 } + Vector3.UnitY / 2) * BurstRate;
    }

    public void GetDestroyed()
    {
        SaveAsCollected();
        Node.Destroy();
    }

    protected abstract void SaveAsCollected();
}
