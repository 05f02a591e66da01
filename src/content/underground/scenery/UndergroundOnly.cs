namespace Moltra.Content;

/// <summary>Takes the painted sky away the moment the player goes up. The site lingers, and it would hide the surface.</summary>
sealed class UndergroundOnly(Node backdrop) : Component
{
    protected override void OnLateTick() => backdrop.SetActive(GameManager.Existing?.IsPlayerAtSite() != true);
}
