namespace Moltra.Sdk;

/// <summary>The stored half of a social profile.</summary>
public sealed class FacebookUserSaveModel
{
    public string userId = "";
    public string firstName = "";
    public string lastName = "";
}
