namespace Moltra.World;

/// <summary>The truck of the later areas. It glides in a straight line, and orders the one resource that its sell point takes.</summary>
public sealed class ArmoredTruck : Truck
{
    const float ArrivalSeconds = 5;
    const float LeavingSeconds = 3.5f;

    protected override float LoadingArc => 3;

    protected override ResourceType OrderedResource => (MyDropArea as DropAreaMaterialSpecific)?.AcceptedResource ?? ResourceType.Dummy;

    protected override IEnumerable<Wait> DriveIn()
    {
        var drive = Node.MoveTo(MyDropArea.GetTruckPosition().Position, ArrivalSeconds).With(Ease.Linear);
        Sounds.PlayTruckComingSound(delay: 1, withIdleSound: true);
        yield return Wait.Until(() => !drive.IsActive);
        Park(idleFade: 0.5f);
        yield return Wait.For(LateAssignTruck());
    }

    protected override IEnumerable<Wait> DriveOff()
    {
        TriggerAnimation("CloseDoors");
        var drive = Node.MoveTo(EndPosition, LeavingSeconds).With(Ease.InSine);
        yield return Wait.Until(() => !drive.IsActive);
        ResetTruckAndMaterials(PoolTags.LaterAreaTruck);
    }
}
