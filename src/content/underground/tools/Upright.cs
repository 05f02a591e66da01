namespace Moltra.Content;

/// <summary>Keeps its node from turning with the wheel that it rides on.</summary>
sealed class Upright : Component
{
    protected override void OnLateTick() => Node.Rotation = Quaternion.Identity;
}
