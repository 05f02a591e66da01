namespace Moltra.Content;

/// <summary>An animated truck, 2.8 wide and 6 long, that faces +Z.</summary>
/// <param name="Root">Carries the animator, which leaves this node's own pose alone.</param>
/// <param name="Animator">Knows the triggers "Stop", "Start", "TurnRight" and "CloseDoors".</param>
/// <param name="LoadPosition">Where items land.</param>
/// <param name="Load">Its blend shape is the full load.</param>
public sealed record TruckModel(Node Root, Animator Animator, Node LoadPosition, MeshRenderer Load);
