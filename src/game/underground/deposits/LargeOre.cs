namespace Moltra.Underground;

/// <summary>A cluster of ore in the ground, which bursts into small ores at the first touch of a tool.</summary>
public sealed class LargeOre : Component
{
    public required float CrackRange { get; init; }
    public required IReadOnlyList<SmallOre> SmallOres { get; init; }

    public int Id { get; set; }
    public bool HasShattered { get; private set; }

    /// <summary>All of it lies where the vacuum would take its pieces; until then the tools cannot break it.</summary>
    public bool IsWithinReach => Node.GetInParent<UndergroundController>()?.Reach.HoldsAll(Node.Position, CrackRange) == true;

    /// <param name="shatteredAtStart">It is restored as the record has it, wherever it lies.</param>
    public void Shatter(bool shatteredAtStart)
    {
        if (HasShattered || (!shatteredAtStart && !IsWithinReach)) return;

        DestroyCollidedDirtBlocks();
        foreach (var ore in SmallOres) ore.Release(Node);
        if (!shatteredAtStart) AudioManager.Instance.PlaySound(SoundNames.OreEngaged2, playOneShot: true);
        Vanish();
    }

    /// <summary>Takes it out of the ground for good, with all that is in it.</summary>
    public void GetDestroyed()
    {
        foreach (var ore in SmallOres) ore.GetDestroyed();
        Vanish();
    }

    void Vanish()
    {
        HasShattered = true;
        Node.SetActive(false);
        Node.Destroy();
        DataManager.Instance.SetLargeOreAsShattered(Id);
    }

    void DestroyCollidedDirtBlocks()
    {
        using var near = Ground.BlocksWithin(CrackRange, Node.Position);
        foreach (var collider in near)
            if (collider.Node.Get<DirtBlock>() is { HasCracked: false } block) block.GetDestroyed();
    }
}
