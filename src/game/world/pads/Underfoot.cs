namespace Moltra.World;

/// <summary>
/// The places whose triggers hold the player. Each trigger reaches a little beyond what is drawn, so two neighbours may both
/// hold a player who stands between them; he stands on the one that he is deepest in, and a pad that takes money, a ticket
/// or an advert takes it only from a player who stands on it.
/// </summary>
public static class Underfoot
{
    static readonly PerRun<List<Component>> places = new(() => []);

    static List<Component> Places => places.Value;

    /// <summary>The player has entered the trigger of <paramref name="place"/>, which takes him.</summary>
    public static void Enter(Component place)
    {
        if (!Places.Contains(place)) Places.Add(place);
    }

    public static void Leave(Component place) => Places.Remove(place);

    /// <summary>Whether the player, in the trigger of <paramref name="place"/>, stands on it rather than on a neighbour.</summary>
    public static bool Holds(Component place)
    {
        var feet = PlayerMovement.Instance.Node.Position;
        var (depth, order) = (DepthOf(place, feet), Places.IndexOf(place));
        for (var i = 0; i < Places.Count; i++)
        {
            // Of two that hold him as deep, the one that he entered first keeps him.
            var other = DepthOf(Places[i], feet);
            if (Places[i] != place && (other > depth || other == depth && i < order)) return false;
        }

        return true;
    }

    static float DepthOf(Component place, Vector3 feet)
    {
        var depth = float.NegativeInfinity;
        if (!place.Node.IsActive) return depth;
        foreach (var component in place.Node.Components)
            if (component is Collider { IsTrigger: true, Enabled: true } trigger) depth = MathF.Max(depth, trigger.DepthAcross(feet));
        return depth;
    }
}
