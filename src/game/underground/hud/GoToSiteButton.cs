namespace Moltra.Underground;

/// <summary>The button that takes the player back to the surface.</summary>
public sealed class GoToSiteButton : HudButton;
