namespace Moltra.Content;

/// <summary>A location with all that belongs to it on the ground. It is built around the origin, with its front to -Z.</summary>
public sealed record LocationPiece(Node Root, InteractableInfo Info)
{
    public Interactable Location => Info.Interactable;

    public LocationPiece At(float x, float z)
    {
        Root.At(x, 0, z);
        return this;
    }
}
