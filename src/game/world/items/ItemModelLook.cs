namespace Moltra.World;

/// <summary>What a pooled item model looked like when its template made it, for the next item that wears it.</summary>
sealed class ItemModelLook : Component
{
    readonly MeshRenderer? renderer;
    readonly Material? ownMaterial;
    readonly Vector3 ownPosition;
    readonly Quaternion ownRotation;

    ItemModelLook(Node model)
    {
        renderer = model.Get<MeshRenderer>();
        ownMaterial = renderer?.Material;
        ownPosition = model.LocalPosition;
        ownRotation = model.LocalRotation;
    }

    public static ItemModelLook Of(Node model) => model.Get<ItemModelLook>() ?? model.Add(new ItemModelLook(model));

    public void ResetPose() => Node.At(ownPosition).Scaled(1).LocalRotation = ownRotation;

    /// <param name="material">None gives the model its own material back.</param>
    public void Tint(Material? material)
    {
        if ((material ?? ownMaterial) is { } shown) renderer?.Material = shown;
    }
}
