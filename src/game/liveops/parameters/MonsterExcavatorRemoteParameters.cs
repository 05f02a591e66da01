namespace Moltra.LiveOps;

/// <summary>The pacing of the monster excavator's offer.</summary>
public sealed class MonsterExcavatorRemoteParameters
{
    /// <summary>Seconds since it last disappeared.</summary>
    public int offerTimeFrequency = 90;

    /// <summary>Rows of two chunks dug since the last offer.</summary>
    public int offerDepthFrequency = 20;
}
