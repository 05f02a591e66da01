namespace Moltra.Content;

/// <summary>Dresses the whole depth of the shaft with a few sections of wall, each of which moves to its place nearest the camera.</summary>
sealed class BackWall : Component
{
    public const float SectionHeight = 11;

    /// <summary>Each hangs down from its own origin. Together they are taller than any view.</summary>
    public required IReadOnlyList<Node> Sections { get; init; }

    protected override void OnLateTick()
    {
        var inView = (Node.Position.Y - (Camera.Main?.Node.Position.Y ?? 0)) / SectionHeight - 0.5f;
        for (var index = 0; index < Sections.Count; index++)
        {
            var rounds = Math.Max(0, MathF.Round((inView - index) / Sections.Count));
            var place = new Vector3(0, -(index + rounds * Sections.Count) * SectionHeight, 0);
            if (Sections[index].LocalPosition != place) Sections[index].LocalPosition = place;
        }
    }
}
