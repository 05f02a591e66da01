namespace Moltra.Underground;

/// <summary>A piece of a large ore, worth one item.</summary>
public sealed class SmallOre : Fragment
{
    protected override void SaveAsCollected() => DataManager.Instance.SetSmallOreAsCollected(Id);
}
