namespace Moltra.Content;

/// <summary>An animated figure, 2.4 high, that faces +Z.</summary>
/// <param name="Root">Carries the animator, which leaves this node's own pose alone.</param>
/// <param name="Animator">See <see cref="CharacterAnimations"/>.</param>
/// <param name="Bag">The foot of the carried stack, at the scale of 100 that the back-pack expects.</param>
public sealed record CharacterModel(Node Root, Animator Animator, Node Bag);
