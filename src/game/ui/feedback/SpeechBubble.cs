namespace Moltra.Ui;

/// <summary>A bubble in the world, over a character or a location.</summary>
public sealed class SpeechBubble : Bubble
{
    /// <summary>Keeps its heading at <see cref="GlobalYRotation"/> degrees, however its bearer turns.</summary>
    public bool FixedGlobalYRotaion { get; init; }

    public float GlobalYRotation { get; init; }

    protected override void OnCreate() => Enabled = FixedGlobalYRotaion;

    protected override void OnLateTick() => Node.Angles = Node.Angles with { Y = GlobalYRotation };
}
