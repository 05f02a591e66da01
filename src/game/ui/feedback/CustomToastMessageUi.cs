/*
 * Spawns a toast for each message and keeps no track of it, since it despawns itself.
 */
namespace Moltra.Ui;

/// <summary>Shows pooled toasts, any number at once.</summary>
public sealed class CustomToastMessageUi : Component
{
    public required Node Container { get; init; }
    public required Template<CustomToastMessage> ToastTemplate { get; init; }

    /// <param name="position">In screen pixels.</param>
    public void ToastMessage(string message, Vector3 position)
    {
        // Without a toast from the template, the message is dropped silently.
        if (Extentions.Spawn(ToastTemplate, Vector3.Zero, Quaternion.Identity) is not { } toast) return;
        // Comes before the placing, because a change of parent that does not keep the world
        // position could move the toast.
        toast.Node.SetParent(Container, keepWorld: false);
        toast.ToastMessage(message, position, duration: 1, despawnAtTheEnd: true);
    }
}
