namespace Moltra.Underground;

/// <summary>A piece that lies hidden in a large stone or ore until that shatters.</summary>
public abstract class Fragment : VacuumTarget
{
    const float LoosePlaneZ = -0.25f;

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

    /// <summary>Sets it free among the other loose pieces.</summary>
    public void Release(Node? parent, float scale = 1)
    {
        Node.SetParent(parent);
        Node.Position = Node.Position with { Z = LoosePlaneZ };
        Node.LocalScale *= scale;
        Node.SetActive(true);
    }

    public void GetDestroyed()
    {
        SaveAsCollected();
        Node.Destroy();
    }

    protected abstract void SaveAsCollected();
}
