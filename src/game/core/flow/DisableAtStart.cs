namespace Moltra.Core;

/// <summary>Hides something that is there only for the author of a scene.</summary>
public sealed class DisableAtStart : Component
{
    public bool DisableObject { get; init; }
    public bool DisableRenderer { get; init; }

    protected override void OnStart()
    {
        if (DisableObject) Node.SetActive(false);
        if (DisableRenderer) Node.Get<MeshRenderer>()?.Enabled = false;
    }
}
