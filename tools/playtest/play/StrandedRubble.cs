namespace Moltra.Playtest;

/// <summary>
/// Counts the loose pieces of the dig site that have come to rest where the vacuum cannot take them at the rope's length: a haul
/// that the player can see and never get.
/// </summary>
sealed class StrandedRubble
{
    /// <summary>Slower than this, in units a second, a piece lies still.</summary>
    const float RestingSpeed = 0.05f;

    readonly HashSet<Node> stranded = [];

    public int Count => stranded.Count;

    /// <summary>Where each piece lay, for a report.</summary>
    public List<string> Cases { get; } = [];

    public void Glance()
    {
        if (LevelManager.Instance.GetUndergroundController() is not { } site || !site.Node.IsActive) return;

        var reach = site.Reach;
        var shaft = site.Shaft;
        foreach (var piece in shaft.CrackedDirtBlocks.Concat<VacuumTarget>(shaft.Deposits.SmallOres).Concat(shaft.Deposits.SmallStones))
        {
            if (!piece.Node.IsActive || !piece.BoxCollider.IsLive || piece.RigidBody.Velocity.Length() > RestingSpeed) continue;
            if (reach.Takes(piece) || !stranded.Add(piece.Node)) continue;

            var beyond = reach.DistanceFromHangingRoom(piece.Node.Position) - reach.NozzleReach;
            Cases.Add(FormattableString.Invariant(
                $"{piece.Node.Name} at {piece.Node.Position - site.Node.Position:0.00}, {beyond:0.00} beyond the reach of rope {reach.RopeLength}"));
        }
    }
}
