namespace Moltra.World;

/// <summary>An entry of an area's location list, with the two points that guide arrows and camera visits aim at.</summary>
public sealed record InteractableInfo(Interactable Interactable, Node Pos, Node SecondPos);
