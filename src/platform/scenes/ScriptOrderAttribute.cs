namespace Moltra.Platform;

/// <summary>Components of lower order are created, started and ticked first. Without it the order is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
