namespace Moltra.Core;

/// <summary>What can lie on the ground to be picked up.</summary>
public enum PickableItemType
{
    Money,
    Ticket,
}
