namespace Moltra.Underground;

/// <summary>Questions about the ground around a point of the dig site.</summary>
static class Ground
{
    // Cracking a block asks about its neighbours while the caller still walks its own answer, so each answer has a list of its own.
    static readonly PerRun<Stack<List<Collider>>> SpareLists = new(() => []);

    public static Found Within(float range, Vector3 center)
    {
        var colliders = SpareLists.Value.TryPop(out var spare) ? spare : [];
        Physics.OverlapSphere(center, range, colliders, Layers.Terrain | Layers.Debris);
        return new Found(colliders);
    }

    /// <summary>Like <see cref="Within"/>, after dividing the combined chunks in range so that their blocks are found.</summary>
    public static Found BlocksWithin(float range, Vector3 center)
    {
        using (var near = Within(range, center))
            foreach (var collider in near) collider.Node.Get<DirtBlockChunk>()?.BecomeDivided();
        return Within(range, center);
    }

    public static bool HasBlockWithin(float range, Vector3 center)
    {
        using var near = Within(range, center);
        foreach (var collider in near)
            if (collider.Node.Get<DirtBlock>() != null) return true;
        return false;
    }

    /// <summary>The colliders of an answer; disposing hands their list back.</summary>
    public readonly struct Found(List<Collider> colliders) : IDisposable
    {
        public List<Collider>.Enumerator GetEnumerator() => colliders.GetEnumerator();

        public void Dispose() => SpareLists.Value.Push(colliders);
    }
}
