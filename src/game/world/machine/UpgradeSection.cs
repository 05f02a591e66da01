namespace Moltra.World;

/// <summary>A station of a production line. It raises every item that passes by one level, and breaks a large ore in two.</summary>
public sealed class UpgradeSection : Component
{
    ProcessSection? processSection;

    public AudioSource? UpgradeAudioSource { get; init; }

    public void SwitchOn(ProcessSection line)
    {
        processSection = line;
        Node.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (processSection is null || !other.HasTag(Tags.MachineSlot) || other.Node.Get<MachineSlot>() is not { Item: { } item } slot)
            return;
        if (slot.DontUpdate)
        {
            slot.DontUpdate = false;
            return;
        }

        item.UpgradeLevel();
        if (AudioManager.CanPlaySound()) UpgradeAudioSource?.PlayOneShot();
        if (item.GetLevel() == 1 && item.IsLargeOre()) SpawnAnotherNextToIt(slot, item, processSection);
    }

    static void SpawnAnotherNextToIt(MachineSlot slot, Item ore, ProcessSection line) =>
        slot.ShareBelt(line.Conveyor.NextFreeSlot(), line.SpawnTwinOf(ore), line);
}
