namespace Moltra.Sdk;

/// <summary>Follows a social login.</summary>
public interface IFacebookLogin
{
    void LoginStarted();

    void LoginSuccess(FacebookUserData userData);

    void LoginFailed(string error);
}
