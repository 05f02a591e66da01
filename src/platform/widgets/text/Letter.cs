namespace Moltra.Platform;

/// <summary>A character or an inline picture, with the style that the tags around it gave it.</summary>
/// <param name="Size">The em, in canvas units.</param>
/// <param name="Color">None takes the colour of the text as a whole.</param>
readonly record struct Letter(
    char Character, FontWeight Weight, float Size, Color? Color = null, Sprite? Sprite = null, string? Link = null)
{
    /// <summary>The side of an inline picture, in ems.</summary>
    public const float SpriteSide = 1.15f;

    public float Advance => Size * (Sprite is null ? FontFace.Of(Weight).Advance(Character) : SpriteSide);
}
