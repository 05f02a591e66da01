namespace Moltra.Sdk;

/// <summary>The profile of a player who has logged in to the social network.</summary>
/// <param name="ProfilePicture">A PNG file's bytes.</param>
public sealed record FacebookUserData(string UserId, string FirstName, string LastName, byte[] ProfilePicture);
