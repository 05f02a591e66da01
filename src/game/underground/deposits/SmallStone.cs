namespace Moltra.Underground;

/// <summary>A piece of a large stone. It is only in the way.</summary>
public sealed class SmallStone : Fragment
{
    protected override void SaveAsCollected() => DataManager.Instance.SetSmallStoneAsCollected(Id);
}
