namespace Moltra.World;

/// <summary>The tags by which triggers tell bodies apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Worker = "Worker";
    public const string MachineSlot = "MachineSlot";
    public const string Block = "Block";
}
