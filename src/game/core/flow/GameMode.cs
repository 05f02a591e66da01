namespace Moltra.Core;

/// <summary>Where the player is: on the surface or in the dig site.</summary>
public enum GameMode
{
    ArcadeIdle,
    Underground,
}
