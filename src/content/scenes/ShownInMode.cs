namespace Moltra.Content;

/// <summary>
/// Shows a node in one game mode only. The surface and the dig site share one space, where each would be in the other's way.
/// </summary>
sealed class ShownInMode(Node shown, GameMode mode) : Component
{
    protected override void OnLateTick() => shown.SetActive((GameManager.Existing?.GameMode ?? mode) == mode);
}
