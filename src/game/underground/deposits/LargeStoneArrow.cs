namespace Moltra.Underground;

/// <summary>Marks a stone for a player who has never broken one, from the side on which the tool hangs.</summary>
public sealed class LargeStoneArrow : Component
{
    const float TurnRate = 10;

    UndergroundController? undergroundController;

    protected override void OnStart()
    {
        undergroundController = Node.GetInParent<UndergroundController>();
        if (Drill.FirstLargeStoneCrackHasBeenMade()) Node.SetActive(false);
    }

    protected override void OnTick()
    {
        if (undergroundController == null) return;

        var target = Rotations.Look(undergroundController.ActiveTool.Node.Position - Node.Position, -Vector3.UnitZ);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, target, Clock.DeltaTime * TurnRate);
    }
}
